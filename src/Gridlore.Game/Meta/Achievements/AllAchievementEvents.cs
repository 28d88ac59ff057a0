namespace Gridlore.Game.Meta.Achievements;

// Awaits: awards (only the board's events are here)
public sealed class AllAchievementEvents
{
    public IntGameEvent ClassicCrosswordSolved { get; } = new();
    public IntGameEvent SolveAMiniPuzzle { get; } = new();
    public IntGameEvent CrosswordSolvedWithThreeStars { get; } = new();
    public GridloreGameEvent ClassicCrosswordSolvedForFirstTime { get; } = new();
    public GridloreGameEvent MiniCrosswordSolvedForFirstTime { get; } = new();
    public GridloreGameEvent SolveClassicArchivedPuzzle { get; } = new();
    public DayOfWeekGameEvent ClassicCrosswordFinishedOfDay { get; } = new();
    public IntGameEvent PayForRevealWord { get; } = new();
    public IntGameEvent PayForSeeWrong { get; } = new();
    public IntGameEvent PayToUsePlus5Letters { get; } = new();
    public IntGameEvent PayToUsePlus7Letters { get; } = new();
    public IntGameEvent PayToUsePlus10Letters { get; } = new();
    public IntGameEvent StartGameWithAtLeastOneBooster { get; } = new();
}
