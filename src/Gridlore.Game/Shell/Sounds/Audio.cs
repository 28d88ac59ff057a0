/*
 * Named methods each pick a clip for one moment of play, and all of them end in PlaySound, where
 * the player's setting decides.
 */
namespace Gridlore.Game.Shell.Sounds;

/// <summary>Plays the game's sound effects, unless the player has switched them off.</summary>
public sealed class Audio : SingletonComponent<Audio>
{
    public required BoolVariable HasSoundsOn { private get; init; }
    public required GridloreGameEvent OnFullyEnterGameplayEvent { private get; init; }

    /// <summary>
    /// Until this runs, entering gameplay stays silent, since that sound is tied to the event here.
    /// </summary>
    public void Initialize() => OnFullyEnterGameplayEvent.Listen(PlayGoToCrosswordSound);

    public void PlaySound(Sound clip)
    {
        // Read at each call, so a changed setting counts from the next clip on.
        if (HasSoundsOn.Value) clip.Play();
    }

    public void PlayMenuSwapSound() => Play("swap-menu");
    public void PlayGoToCrosswordSound() => Play("enter-crossword");
    public void PlayToggleClip() => Play("toggle");
    public void PlayShowLettersPowerup() => Play("reveal-letters");
    public void PlayUseShowWordPowerup() => Play("reveal-word");
    public void PlayTreasureWordClip() => Play("treasure-word");
    public void PlayBackspaceSound() => Play("backspace");
    public void PlayPixelArtAnimationSound() => Play("mosaic");
    public void PlayStarSmallSound() => Play("star-small");
    public void PlayStarBigSound() => Play("star-big");

    /// <summary>
    /// Takes the bare file name: "toggle" becomes sounds/toggle.wav.
    /// </summary>
    private void Play(string name) => PlaySound(new Sound($"sounds/{name}.wav"));
}
