/*
 * Draws a toggle as a knob on a pill track, with ShowValue matching both to IsOn.
 */
namespace Norrix.Look;

/// <summary>An on/off switch whose knob slides.</summary>
public sealed class Switch : Toggle
{
    public const float Width = 132;
    public const float Height = 76;

    /// <summary>How far the knob stands from the middle, either way.</summary>
    public const float Travel = (Width - Height) / 2;

    private const float SlideSeconds = 0.12f;

    public Image Track { get; } = Ui.Box(Palette.Faint, Image.Round).Sized(Width, Height);
    /// <summary>
    /// The knob is 76 - 16 = 60 across and starts 28 left of the middle, the off side, which leaves
    /// 8 around it.
    /// </summary>
    public Image Knob { get; } = Ui.Circle(Color.White, Height - Space.S).At(Spot.Center, -Travel);

    protected override SceneObject Build() => Track.Holding(Knob);

    protected override void ShowValue()
    {
        Track.Color = IsOn ? Palette.Green : Palette.Faint;
        var x = IsOn ? Travel : -Travel;
        // A slide still under way would pull the knob back to its old side.
        Knob.KillTweens();
        if (IsRunning) Knob.SlideXTo(x, SlideSeconds);
        else Knob.SceneObject.X = x;
    }
}
