/*
 * Names the type styles that Ui.Label copies into a new label, so restyling that label afterwards
 * leaves the shared style as it was.
 */
namespace Norrix.Look;

/// <summary>A size, weight and colour of type.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color)
{
    /// <summary>Text that does not fit shrinks, but never below this.</summary>
    public const float Smallest = 27;

    public static TextStyle Display { get; } = new(88, FontWeight.Black, Palette.Ink);
    public static TextStyle Title { get; } = new(60, FontWeight.Black, Palette.Ink);
    public static TextStyle Heading { get; } = new(50, FontWeight.Bold, Palette.Ink);
    public static TextStyle Strong { get; } = new(44, FontWeight.Bold, Palette.Ink);
    public static TextStyle Body { get; } = new(44, FontWeight.Regular, Palette.Ink);
    public static TextStyle Note { get; } = new(38, FontWeight.Regular, Palette.Muted);
    public static TextStyle Tag { get; } = new(32, FontWeight.Bold, Palette.Ink);
    public static TextStyle Caption { get; } = new(32, FontWeight.Medium, Palette.Muted);
    /// <summary>
    /// Already at the floor, so it cannot shrink: InSize sets the minimum to the lesser of the size
    /// and Smallest, here 27 for both, while Tag can go from 32 down to 27.
    /// </summary>
    public static TextStyle Small { get; } = new(Smallest, FontWeight.Medium, Palette.Muted);
}
