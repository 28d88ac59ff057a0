namespace Gridlore.Game.Meta.Achievements;

/// <summary>Says whether a new player has an achievement. It is asked on the first launch only.</summary>
public abstract class AchievementAvailableCheck
{
    public abstract bool CheckAchievementCanBeStarted();
}

/// <summary>An answer that never changes.</summary>
public sealed class AchievementAvailableFromStart(bool availableFromStart = true) : AchievementAvailableCheck
{
    public override bool CheckAchievementCanBeStarted() => availableFromStart;
}

/// <summary>Passes once all of some other achievements are collected.</summary>
public sealed class AchievementNeedsAchievementsFinished(
    Func<AchievementsDatabase> database, params AchievementPrototype[] achievementsThatUserNeedsToHaveFinishedBeforeAwardingThis)
    : AchievementAvailableCheck
{
    public override bool CheckAchievementCanBeStarted() =>
        achievementsThatUserNeedsToHaveFinishedBeforeAwardingThis.All(database().CheckUserHasCompletedRuntimeAchievementWithPrototype);
}
