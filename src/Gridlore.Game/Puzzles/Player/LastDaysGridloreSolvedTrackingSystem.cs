namespace Gridlore.Game.Puzzles.Player;

/// <summary>The recent days on which boards were finished, with one entry for each board.</summary>
public sealed class LastDaysGridloreSolvedTrackingSystem : IDataPersistable
{
    public const string LAST_DAYS_PUZZLES_SOLVED_KEY = "LAST_DAYS_PUZZLES_SOLVED_KEY";

    private List<CrosswordDate> m_LastFinishedGridloreDates = [];

    public required AppTime AppTime { private get; init; }
    public required int LastDaysSolvedToTrack { private get; init; }

    /// <summary>Raised with 1 for the first board of a day, before that day is listed.</summary>
    public required IntGameEvent UniquePuzzleSolvedForThisDayEvent { get; init; }

    /// <summary>
    /// A listed day lies after today: the clock was set back since. The run then waits for the clock, neither ending nor growing,
    /// since only a gap forward breaks it.
    /// </summary>
    public bool IsAheadOfTheClock => m_LastFinishedGridloreDates.Exists(AppTime.IsAhead);

    /// <summary>The clock lies so far from the listed days that only a clock set wrong explains it: they wait, whole, to be kept aside.</summary>
    private bool IsFarFromTheClock => AppTime.IsFarFrom(LastDayOf(m_LastFinishedGridloreDates));

    /// <summary>A board finished under a clock set back, or far from the listed days, belongs to no day of the run.</summary>
    public void AddCurrentDateToFinishedGridloreTracking()
    {
        if (IsAheadOfTheClock || IsFarFromTheClock) return;

        if (!CheckSameDayExistsInList(AppTime.CurrentDate)) UniquePuzzleSolvedForThisDayEvent.Raise(1);
        m_LastFinishedGridloreDates.Add(AppTime.CurrentDate);
    }

    public bool CheckSameDayExistsInList(CrosswordDate date) => m_LastFinishedGridloreDates.Contains(date);

    public bool CheckCrosswordHasBeenSolvedEitherTodayOrYesterday() =>
        CheckSameDayExistsInList(AppTime.CurrentDate) || CheckSameDayExistsInList(AppTime.CurrentDate.MoveDateOneDayBefore());

    /// <summary>
    /// Settles the listed days, with the run counted from them, against the clock, at each launch and change of date. Days that the
    /// clock lies far from are kept aside with the run's length, which the clock's own days then replace, and days kept so come back
    /// with their run once the clock is near them again.
    /// </summary>
    /// <param name="run">The length of the run as it stands.</param>
    /// <param name="putBackRun">Sets and saves the length of a run taken back, in the same flush as its days.</param>
    public void CatchUpWithTheClock(int run, Action<int> putBackRun)
    {
        var back = AppTime.TakeBackOrKeepAside(
            LAST_DAYS_PUZZLES_SOLVED_KEY, new RunOfDays(m_LastFinishedGridloreDates, run), kept => LastDayOf(kept.Days),
            kept => FirstDayOf(kept.Days), run > 0, IsSound,
            kept =>
            {
                Prefs.SetJson(LAST_DAYS_PUZZLES_SOLVED_KEY, kept.Days);
                putBackRun(kept.Length);
            });
        if (back is not null) m_LastFinishedGridloreDates = back.Days;
        else if (IsFarFromTheClock) m_LastFinishedGridloreDates = [];
    }

    /// <summary>
    /// A run that a new day ends waits aside with its days, in case the clock was set ahead and comes back. One whose days a clock far
    /// from them has kept aside already has nothing more to keep.
    /// </summary>
    public void KeepAside(int run)
    {
        if (run == 0 || m_LastFinishedGridloreDates.Count == 0) return;

        AppTime.KeepAside(LAST_DAYS_PUZZLES_SOLVED_KEY, new RunOfDays([.. m_LastFinishedGridloreDates], run), IsSound);
    }

    /// <summary>
    /// Only the days of the window are saved, unless the clock lies far from them: those are kept whole, for the run that they hold
    /// to be kept aside as it was.
    /// </summary>
    public void SaveData()
    {
        var days = IsFarFromTheClock ? m_LastFinishedGridloreDates : m_LastFinishedGridloreDates.FindAll(IsInTheWindow);
        Prefs.SetJson(LAST_DAYS_PUZZLES_SOLVED_KEY, days);
    }

    /// <remarks>
    /// A list that is missing or damaged starts again from yesterday, taken as a day with a finished board: what came before this
    /// launch cannot be known, and ending the run that the achievements counted would punish the player for a fault of this record
    /// alone. So does the backup's older copy of a damaged one, with its own days, since it cannot know those that came after it.
    /// From here on the days are seen again, and the list is saved with that day in it, so a relaunch keeps the run too.
    /// The list is read as it was saved, so that a copy of it kept aside by a launch cut short is known for one.
    /// </remarks>
    public void LoadData()
    {
        var saved = SafeRead.Entry<List<CrosswordDate>>(LAST_DAYS_PUZZLES_SOLVED_KEY);
        m_LastFinishedGridloreDates = saved.IsFound && !saved.IsOlderCopy
            ? saved.Value
            : [.. saved.Or([]), AppTime.CurrentDate.MoveDateOneDayBefore()];
    }

    private static bool IsSound(RunOfDays run) => run.Days is not null && run.Length >= 0;

    /// <summary>The latest real day of a list, or no day.</summary>
    private static CrosswordDate LastDayOf(List<CrosswordDate> days) =>
        days.Where(day => day.IsRealDate()).DefaultIfEmpty().MaxBy(day => (day.Year, day.Month, day.Day));

    /// <summary>The earliest real day of a list, or no day.</summary>
    private static CrosswordDate FirstDayOf(List<CrosswordDate> days) =>
        days.Where(day => day.IsRealDate()).DefaultIfEmpty().MinBy(day => (day.Year, day.Month, day.Day));

    private bool IsInTheWindow(CrosswordDate date) => !AppTime.IsOlderThan(date, LastDaysSolvedToTrack);
}
