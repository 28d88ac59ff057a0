/*
 * Turns finished months and used power-ups into achievement events, by flags in m_Data that are
 * saved so that they outlast a restart. It also drives the timer of the videos achievement: each
 * frame ticks it, and when its window ends, the reset event leads to RecreateRecurringAchievement,
 * which swaps the achievement in the database. Initialize must run before a reset can be heard
 * here, and LoadData before the flags are used.
 */
using Gridlore.Game.Board.PowerUps;
using Gridlore.Game.Meta.Achievements.Goals;

namespace Gridlore.Game.Meta.Achievements;

/// <summary>Raises the achievement events that follow from others, and renews the achievement for watching videos.</summary>
public sealed class AchievementsEventsInvoker : SingletonComponent<AchievementsEventsInvoker>, IDataPersistable
{
    public const string ACHIEVEMENTS_INVOKER_SAVE_KEY = "ACHIEVEMENTS_INVOKER_SAVE_KEY";

    private AchievementsInvokerSaveData m_Data = new();

    public required AllAchievementEvents AllAchievementEvents { private get; init; }
    public required RewardedRecurringAdTrackingSystem RewardedAdRecurringAdTrackingSystem { private get; init; }
    public required AchievementsDatabase AchievementsDatabase { private get; init; }
    public required AchievementPrototype RewardedAchievementPrototype { private get; init; }

    public void Initialize() => RewardedAdRecurringAdTrackingSystem.MustResetRewardedAdEvent.Listen(RecreateRecurringAchievement);

    /// <summary>Each of the two month events is raised once in the player's life.</summary>
    public void TryTriggerMonthFinishedEvent(bool threeStarredAllPuzzles)
    {
        // A first month without three stars raises only the event for all puzzles, and a later one
        // with them only the three-star event. If the first month has them, both are raised, the
        // three-star event first.
        if (threeStarredAllPuzzles && !m_Data.CalendarAchievementCompletedAllWithThreeStarsHasBeenTriggered)
        {
            m_Data.CalendarAchievementCompletedAllWithThreeStarsHasBeenTriggered = true;
            AllAchievementEvents.ThreeStarAllPuzzlesInAMonth.Raise();
        }

        if (m_Data.CalendarAchievementCompletedAllHasBeenTriggered) return;

        AllAchievementEvents.SolveAllPuzzlesInAMonth.Raise();
        m_Data.CalendarAchievementCompletedAllHasBeenTriggered = true;
    }

    public void TriggerPowerupUsedOfType(PowerupType powerupType)
    {
        switch (powerupType)
        {
            case PowerupType.SHOW_WRONG: m_Data.HasShowWrongPowerupBeenUsed = true; break;
            case PowerupType.REVEAL_LETTERS: m_Data.HasRevealLettersPowerupBeenused = true; break;
            case PowerupType.SHOW_WORD: m_Data.HasRevealWordPowerupBeenUsed = true; break;
            default: throw new ArgumentOutOfRangeException(nameof(powerupType), powerupType, null);
        }

        // Once all three flags are true, each further use raises the event again, also after a
        // restart. A single-event achievement stops listening when it completes, so the repeats do
        // not reach it.
        if (m_Data is { HasShowWrongPowerupBeenUsed: true, HasRevealLettersPowerupBeenused: true, HasRevealWordPowerupBeenUsed: true })
        {
            AllAchievementEvents.UseAllPowerupsAtLeastOnce.Raise();
        }
    }

    public void SaveData() => Prefs.SetJson(ACHIEVEMENTS_INVOKER_SAVE_KEY, m_Data);

    public void LoadData() => m_Data = SafeRead.Entry<AchievementsInvokerSaveData>(ACHIEVEMENTS_INVOKER_SAVE_KEY).Or(new());

    protected override void OnFrame() => RewardedAdRecurringAdTrackingSystem.Tick();

    private void RecreateRecurringAchievement()
    {
        var achievement = AchievementsDatabase.FindAchivementByPrototypeId(RewardedAchievementPrototype.PrototypeId);
        // A completed one stays until it is collected, or its reward would be lost; one in
        // progress or already collected is replaced.
        if (achievement is { IsCompleted: true, IsCollected: false }) return;

        // The old one goes first: a lookup by id returns the first match, and would go on finding
        // it if it stayed.
        AchievementsDatabase.RemoveAchievementFromRuntime(achievement);
        AchievementsDatabase.AddRuntimeAchievementAndStartTrackingIt(achievement.Renew());
    }

    private sealed class AchievementsInvokerSaveData
    {
        public bool CalendarAchievementCompletedAllHasBeenTriggered { get; set; }
        public bool CalendarAchievementCompletedAllWithThreeStarsHasBeenTriggered { get; set; }
        public bool HasRevealWordPowerupBeenUsed { get; set; }
        public bool HasShowWrongPowerupBeenUsed { get; set; }
        public bool HasRevealLettersPowerupBeenused { get; set; }
    }
}
