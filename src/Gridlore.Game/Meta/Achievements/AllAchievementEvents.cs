namespace Gridlore.Game.Meta.Achievements;

/// <summary>The channels on which the game reports whatever an achievement may count. A replayed board reports no finish.</summary>
public sealed class AllAchievementEvents
{
    // Finished boards.
    public GridloreGameEvent ClassicCrosswordSolvedForFirstTime { get; } = new();
    public IntGameEvent ClassicCrosswordSolved { get; } = new();
    public GridloreGameEvent MiniCrosswordSolvedForFirstTime { get; } = new();
    public IntGameEvent SolveAMiniPuzzle { get; } = new();
    public IntGameEvent CrosswordSolvedWithThreeStars { get; } = new();
    public GridloreGameEvent SolveClassicArchivedPuzzle { get; } = new();

    /// <summary>Carries the weekday of the puzzle's own date, whenever it was played.</summary>
    public DayOfWeekGameEvent ClassicCrosswordFinishedOfDay { get; } = new();

    // Power-ups, paid or free.
    public IntGameEvent PayForRevealWord { get; } = new();
    public IntGameEvent PayForSeeWrong { get; } = new();
    public IntGameEvent PayToUsePlus5Letters { get; } = new();
    public IntGameEvent PayToUsePlus7Letters { get; } = new();
    public IntGameEvent PayToUsePlus10Letters { get; } = new();
    public IntGameEvent StartGameWithAtLeastOneBooster { get; } = new();

    // Worked out by the invoker.
    public GridloreGameEvent SolveAllPuzzlesInAMonth { get; } = new();
    public GridloreGameEvent ThreeStarAllPuzzlesInAMonth { get; } = new();
    public GridloreGameEvent UseAllPowerupsAtLeastOnce { get; } = new();

    // Nothing raises these: an achievement that listened to one could never be earned.
    public IntGameEvent SolveAClassicPuzzleUniquePerDay { get; } = new();
    public GridloreGameEvent SolveAllPuzzlesInAMonthWith3Stars { get; } = new();
    public IntGameEvent WatchARewardedVideoAd { get; } = new();
    public IntGameEvent ShareWithAFriend { get; } = new();
}
