namespace Gridlore.Game.Meta.Journey;

/// <summary>One week's pictures, found by the bundle's name. The weeks of a theme share its files.</summary>
public sealed class JourneyArtBundle(JourneyTheme theme)
{
    public static string PathOf(int week) => Path.Combine("assetbundles", "android", $"journeyassets.week_{week}");

    public static JourneyArtBundle Open(string path) =>
        new(JourneyTheme.All.FirstOrDefault(theme => theme.Weeks.Select(PathOf).Contains(path))
            ?? throw new FileNotFoundException("There is no such art bundle.", path));

    public Sprite FromAtlas(string name) => theme.Drawing(name);
}
