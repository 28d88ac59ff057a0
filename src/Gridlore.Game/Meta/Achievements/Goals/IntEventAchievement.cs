namespace Gridlore.Game.Meta.Achievements.Goals;

/// <summary>Asks for the values of an event to add up to a target.</summary>
public sealed class IntEventAchievementProgressPrototype(IntGameEvent eventThatTriggersThisProgress, int targetProgress)
    : AchievementProgressPrototype
{
    public override AchievementProgressRuntime GenerateInitialProgressRuntime() =>
        new IntEventAchievementProgressRuntime(eventThatTriggersThisProgress, targetProgress);
}

/// <summary>The sum so far.</summary>
public sealed class IntEventAchievementProgressRuntime(IntGameEvent progressEvent, int target) : SummingProgressRuntime(progressEvent, target);
