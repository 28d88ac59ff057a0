namespace Gridlore.Game.Meta.Achievements.Goals;

/// <summary>The settings of one way to measure an achievement.</summary>
public abstract class AchievementProgressPrototype
{
    public abstract AchievementProgressRuntime GenerateInitialProgressRuntime();
}
