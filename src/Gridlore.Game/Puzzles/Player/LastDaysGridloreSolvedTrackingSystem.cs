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

    /// <summary>A board finished under a clock set back belongs to no day of the run.</summary>
    public void AddCurrentDateToFinishedGridloreTracking()
    {
        if (IsAheadOfTheClock) return;

        if (!CheckSameDayExistsInList(AppTime.CurrentDate)) UniquePuzzleSolvedForThisDayEvent.Raise(1);
        m_LastFinishedGridloreDates.Add(AppTime.CurrentDate);
    }

    public bool CheckSameDayExistsInList(CrosswordDate date) => m_LastFinishedGridloreDates.Contains(date);

    public bool CheckCrosswordHasBeenSolvedEitherTodayOrYesterday() =>
        CheckSameDayExistsInList(AppTime.CurrentDate) || CheckSameDayExistsInList(AppTime.CurrentDate.MoveDateOneDayBefore());

    /// <summary>Also forgets the days listed by a clock set far ahead, which would otherwise hold the run up for as long.</summary>
    public void CheckClearDatesEarlierThan(int days) =>
        m_LastFinishedGridloreDates.RemoveAll(date => AppTime.IsOlderThan(date, days) || AppTime.IsFarAhead(date));

    public void SaveData() => Prefs.SetJson(LAST_DAYS_PUZZLES_SOLVED_KEY, m_LastFinishedGridloreDates);

    /// <remarks>
    /// A list that is missing or damaged starts again from yesterday, taken as a day with a finished board: what came before this
    /// launch cannot be known, and ending the run that the achievements counted would punish the player for a fault of this record
    /// alone. From here on the days are seen again, and the list is saved with that day in it, so a relaunch keeps the run too.
    /// </remarks>
    public void LoadData()
    {
        var saved = SafeRead.Entry<List<CrosswordDate>>(LAST_DAYS_PUZZLES_SOLVED_KEY);
        m_LastFinishedGridloreDates = saved.IsFound ? saved.Or([]) : [AppTime.CurrentDate.MoveDateOneDayBefore()];
        CheckClearDatesEarlierThan(LastDaysSolvedToTrack);
    }
}
