namespace Gridlore.Game.Meta.Journey;

/// <summary>A landscape that serves a few weeks of its season. Its drawings are in content/art/journey/, in a folder of its own.</summary>
public sealed record JourneyTheme(string Title, Color ProgressColor, Color GradientColor1, Color GradientColor2, int[] Weeks)
{
    /// <summary>The last week of one year and the first of the next are the same days, so they look alike.</summary>
    public static IReadOnlyList<JourneyTheme> All { get; } =
    [
        Of("Snowy Peaks", 0x4A32AC, 0x5B3FCB, 0x3E86E8, [1, 4, 7, 50, 53, 54]),
        Of("Northern Lights", 0x111B45, 0x1A2A63, 0x17738A, [2, 5, 8, 51]),
        Of("Glacier Bay", 0x12558F, 0x1769B0, 0x35A9CF, [3, 6, 9, 49, 52]),
        Of("Blossom Valley", 0x8A2F7C, 0xA63E96, 0xE9779C, [10, 13, 16, 19, 22]),
        Of("Tulip Fields", 0x2150B5, 0x2B66D6, 0x4DB2E0, [11, 14, 17, 20]),
        Of("Bamboo Grove", 0x0B4F4C, 0x0F6660, 0x4A9E6B, [12, 15, 18, 21]),
        Of("Palm Island", 0x0A5E9C, 0x0E78BD, 0x1FB8C4, [23, 26, 29, 32, 35]),
        Of("Coral Reef", 0x0B4A80, 0x1288B8, 0x1B3F94, [24, 27, 30, 33]),
        Of("Desert Dunes", 0x5E2670, 0x7A3288, 0xE0705A, [25, 28, 31, 34]),
        Of("Maple Woods", 0x6B2239, 0x8A2D45, 0xCF6A3C, [36, 39, 42, 46, 48]),
        Of("Mushroom Forest", 0x173C4D, 0x1E5061, 0x3C8A78, [37, 40, 43, 47]),
        Of("Pumpkin Hollow", 0x24164D, 0x32206B, 0x93468C, [38, 41, 44, 45]),
    ];

    public Sprite Drawing(string name) => Art.Named($"journey/{Title.ToLowerInvariant().Replace(' ', '-')}/{name}");

    private static JourneyTheme Of(string title, uint progress, uint top, uint bottom, int[] weeks) =>
        new(title, Color.Rgb(progress), Color.Rgb(top), Color.Rgb(bottom), weeks);
}
