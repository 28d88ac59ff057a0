/*
 * Collects different weekdays in a set, whose size is the progress that the base class compares
 * with the target. The event brings a weekday, and AddToProgress adds it and checks for
 * completion, which reports the achievement and ends the listening. The whole set is saved, not
 * just its size, so a weekday from before a restart is not counted twice.
 */
namespace Gridlore.Game.Meta.Achievements.Goals;

/// <summary>Asks for calendar classics of so many different weekdays, from any weeks.</summary>
public sealed class SolveClassicPuzzleForEachDayOfWeekProgressPrototype(DayOfWeekGameEvent dayEventThatTriggersThisProgress, int targetProgress)
    : AchievementProgressPrototype
{
    public override AchievementProgressRuntime GenerateInitialProgressRuntime() =>
        new SolveClassicPuzzleForEachDayOfWeekProgressRuntime(dayEventThatTriggersThisProgress, targetProgress);
}

/// <summary>The weekdays so far. A next tier starts without any.</summary>
public sealed class SolveClassicPuzzleForEachDayOfWeekProgressRuntime(DayOfWeekGameEvent dayFinished, int target) : CountingProgressRuntime(target)
{
    private GameEventListener<DayOfWeek>? m_ProgressListener;
    private HashSet<DayOfWeek> m_DaysOfWeekFinished = [];

    protected override int Count => m_DaysOfWeekFinished.Count;

    public override void StartTrackingAchievement() => m_ProgressListener = dayFinished.Listen(AddToProgress);

    public override void StopTrackingProgress() => dayFinished.UnRegisterListener(m_ProgressListener);

    public override byte[] GetProgressSaveData() => AchievementHelperFunctions.ObjectToByteArray(m_DaysOfWeekFinished);

    public override void ParseSaveData(byte[] data) => m_DaysOfWeekFinished = AchievementHelperFunctions.ByteArrayTo<HashSet<DayOfWeek>>(data);

    public override void CopyProgressFrom(AchievementProgressRuntime other) { }

    private void AddToProgress(DayOfWeek day)
    {
        // A repeated weekday changes nothing: Monday, Monday, Friday counts 2. A target above 7
        // could thus not be met.
        m_DaysOfWeekFinished.Add(day);
        CheckCompleteProgress();
    }
}
