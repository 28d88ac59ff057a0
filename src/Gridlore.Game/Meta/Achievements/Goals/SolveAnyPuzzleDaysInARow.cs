namespace Gridlore.Game.Meta.Achievements.Goals;

/// <summary>Asks for a finished board on each of several days in a row.</summary>
public sealed class SolveAnyPuzzleDaysInARowPrototype(
    GridloreGameEvent onDateChangedEvent, LastDaysGridloreSolvedTrackingSystem solvedDays, int targetProgress) : AchievementProgressPrototype
{
    public override AchievementProgressRuntime GenerateInitialProgressRuntime() =>
        new SolveAnyPuzzleDaysInARowRuntime(onDateChangedEvent, solvedDays, targetProgress);
}

/// <summary>The length of the run of days that ends today or yesterday.</summary>
public sealed class SolveAnyPuzzleDaysInARowRuntime(GridloreGameEvent dateChanged, LastDaysGridloreSolvedTrackingSystem solvedDays, int target)
    : SummingProgressRuntime(solvedDays.UniquePuzzleSolvedForThisDayEvent, target)
{
    private GameEventListener? m_OnDateChangedEventListener;

    public override void StartTrackingAchievement()
    {
        m_OnDateChangedEventListener = dateChanged.Listen(ClearProgressIfNoProgressYesterdayOrToday);
        base.StartTrackingAchievement();
        ClearProgressIfNoProgressYesterdayOrToday();
    }

    public override void StopTrackingProgress()
    {
        base.StopTrackingProgress();
        dateChanged.UnRegisterListener(m_OnDateChangedEventListener);
    }

    private void ClearProgressIfNoProgressYesterdayOrToday()
    {
        if (!solvedDays.IsAheadOfTheClock && !solvedDays.CheckCrosswordHasBeenSolvedEitherTodayOrYesterday()) CurrentProgress = 0;
    }
}
