namespace Gridlore.Game.Meta.Achievements;

/// <summary>An achievement's drawing, the colour of its disc and bar, and its rank among its tiers (0 if it has none).</summary>
public sealed record AchievementArt(string Drawing, Color Color, int Tier = 0)
{
    public Sprite Sprite => Art.Named($"achievements/{Drawing}");
}
