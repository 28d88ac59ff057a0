namespace Norrix.Engine.Audio;

/// <summary>A short clip that ships with the application.</summary>
/// <param name="Resource">The WAV file's path under content/.</param>
public sealed record Sound(string Resource)
{
    /// <summary>Plays the clip once, over whatever else is playing. Without a speaker, nothing happens.</summary>
    public void Play(float volume = 1) => Launch.Current.FindService<ISpeaker>()?.Play(this, Math.Clamp(volume, 0, 1));
}
