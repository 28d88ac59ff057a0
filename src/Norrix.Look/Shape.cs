/*
 * Gathers the sizes and the card shadow that the widget builders share.
 */
namespace Norrix.Look;

/// <summary>The theme's corners, edges and shadow.</summary>
public static class Shape
{
    public const float TileRadius = 22;
    public const float CardRadius = 36;
    public const float PopupRadius = 56;
    public const float PopupWidth = 900;
    public const float ButtonHeight = 128;
    public const float SmallButtonHeight = 84;
    /// <summary>
    /// Pads a PillButton's face below, or above while pressed, so it sinks by 8 within an unchanged
    /// height.
    /// </summary>
    public const float ButtonEdge = 8;
    public const float Hairline = 2;

    public static Shadow CardShadow { get; } = new(Palette.Ink.WithAlpha(0.1f), Blur: 12, Drop: 6);
}
