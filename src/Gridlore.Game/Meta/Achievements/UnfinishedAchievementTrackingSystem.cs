/*
 * Counts the achievements that are completed but not yet collected, and publishes the number as a
 * variable and as an event. Setup hands over the database and takes the first count; after that,
 * each collected achievement and each call to SomeAchievementProgressFinished makes Recount start
 * again from the whole list.
 */
namespace Gridlore.Game.Meta.Achievements;

/// <summary>Publishes how many achievements wait to be collected.</summary>
public sealed class UnfinishedAchievementTrackingSystem : SingletonComponent<UnfinishedAchievementTrackingSystem>
{
    private AchievementsDatabase? m_AchievementsDatabase;

    public required IntGameEvent AchievementFinishedAndNotCollectedFinishedEvent { private get; init; }
    public required IntVariable NumberOfAchievementsFinishedAndNotCollected { private get; init; }
    public required GridloreGameEvent OnAchievementCollectedGameEvent { private get; init; }

    public void Setup(AchievementsDatabase database)
    {
        m_AchievementsDatabase = database;
        OnAchievementCollectedGameEvent.Listen(Recount);
        Recount();
    }

    public void SomeAchievementProgressFinished() => Recount();

    private void Recount()
    {
        // Before Setup there is no database, and the count is then 0.
        var waiting = m_AchievementsDatabase?.AllAchievementsRuntime.Count(it => it is { IsCompleted: true, IsCollected: false }) ?? 0;
        // Set before the event is raised, so that a listener that reads the variable finds the new
        // count.
        NumberOfAchievementsFinishedAndNotCollected.Value = waiting;
        AchievementFinishedAndNotCollectedFinishedEvent.Raise(waiting);
    }
}
