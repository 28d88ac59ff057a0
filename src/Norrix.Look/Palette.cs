namespace Norrix.Look;

/// <summary>The colours of the theme: warm paper, white cards and one strong colour for each action.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x1D2340);
    public static readonly Color Muted = Color.Rgb(0x667091);
    public static readonly Color Faint = Color.Rgb(0xBCC1D1);
    public static readonly Color Paper = Color.Rgb(0xF4F2EC);
    public static readonly Color Well = Color.Rgb(0xE8E5DB);
    public static readonly Color Card = Color.White;
    public static readonly Color Line = Color.Rgb(0xDEDBD1);
    public static readonly Color Overlay = Color.Rgb(0x0E1226);

    public static readonly Color Blue = Color.Rgb(0x2F5FE3);
    public static readonly Color Orange = Color.Rgb(0xF2762E);
    public static readonly Color Green = Color.Rgb(0x1E9E6A);
    public static readonly Color Gold = Color.Rgb(0xFFC83D);
    public static readonly Color GoldEdge = Color.Rgb(0xD99400);
    public static readonly Color Violet = Color.Rgb(0x5B3FCB);
    public static readonly Color Sky = Color.Rgb(0x3E86E8);

    public static readonly Color Cursor = Color.Rgb(0xFFD84D);
    public static readonly Color Word = Color.Rgb(0xCFE0FF);
    public static readonly Color Wrong = Color.Rgb(0xD93636);

    private static readonly Dictionary<Color, Color> s_Edges = new()
    {
        [Blue] = Color.Rgb(0x2147B3),
        [Orange] = Color.Rgb(0xC4571A),
        [Green] = Color.Rgb(0x157A51),
        [Gold] = GoldEdge,
        [Card] = Line,
    };

    /// <summary>The darker tone that shows below a button of this colour.</summary>
    public static Color EdgeOf(Color face) => s_Edges.TryGetValue(face, out var edge) ? edge : face.Darker(0.22f);

    /// <summary>The pale ground for an icon of this colour.</summary>
    public static Color Wash(Color color) => color.Lighter(0.86f);

    /// <summary>White or ink, whichever reads better on this colour.</summary>
    public static Color TextOn(Color ground) => 0.3f * ground.R + 0.59f * ground.G + 0.11f * ground.B > 0.7f ? Ink : Color.White;
}
