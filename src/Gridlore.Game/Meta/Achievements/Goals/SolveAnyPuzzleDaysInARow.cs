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
        m_OnDateChangedEventListener = dateChanged.Listen(CatchUpWithTheClock);
        base.StartTrackingAchievement();
        CatchUpWithTheClock();
    }

    public override void StopTrackingProgress()
    {
        base.StopTrackingProgress();
        dateChanged.UnRegisterListener(m_OnDateChangedEventListener);
    }

    /// <summary>
    /// A run whose days the clock lies far from waits aside with them, and one that waited so comes back; then a run without a board
    /// today or yesterday ends, and waits aside too, since the day that ends it may be that of a clock set ahead.
    /// </summary>
    private void CatchUpWithTheClock()
    {
        solvedDays.CatchUpWithTheClock(CurrentProgress, PutBack);
        if (solvedDays.IsAheadOfTheClock || solvedDays.CheckCrosswordHasBeenSolvedEitherTodayOrYesterday()) return;

        solvedDays.KeepAside(CurrentProgress);
        CurrentProgress = 0;
    }

    /// <summary>Saved at once, in the flush that takes its days back, so that a launch cut short loses neither.</summary>
    private void PutBack(int run)
    {
        CurrentProgress = run;
        AchievementsDatabase.Instance.SaveData();
    }
}
