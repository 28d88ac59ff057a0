namespace Gridlore.Game.Puzzles.Player;

/// <summary>The recent days on which boards were finished, with one entry for each board.</summary>
public sealed class LastDaysGridloreSolvedTrackingSystem : IDataPersistable
{
    public const string LAST_DAYS_PUZZLES_SOLVED_KEY = "LAST_DAYS_PUZZLES_SOLVED_KEY";

    private List<CrosswordDate> m_LastFinishedGridloreDates = [];

    /// <summary>The day of the launch that found the list missing or damaged. In doubt, it counts as a day with a finished board.</summary>
    private CrosswordDate? m_DayOfLostList;

    public required AppTime AppTime { private get; init; }
    public required int LastDaysSolvedToTrack { private get; init; }

    /// <summary>Raised with 1 for the first board of a day, before that day is listed.</summary>
    public required IntGameEvent UniquePuzzleSolvedForThisDayEvent { get; init; }

    public void AddCurrentDateToFinishedGridloreTracking()
    {
        if (!CheckSameDayExistsInList(AppTime.CurrentDate)) UniquePuzzleSolvedForThisDayEvent.Raise(1);
        m_LastFinishedGridloreDates.Add(AppTime.CurrentDate);
    }

    public bool CheckSameDayExistsInList(CrosswordDate date) => m_LastFinishedGridloreDates.Contains(date);

    /// <remarks>
    /// After the list was lost, this launch's day counts as one with a finished board, so a run that the achievements counted goes on
    /// unless a whole day passes without one. Ending it at once would take a run that the player may well have, for a fault of this
    /// record alone.
    /// </remarks>
    public bool CheckCrosswordHasBeenSolvedEitherTodayOrYesterday() =>
        IsSolvedOrLost(AppTime.CurrentDate) || IsSolvedOrLost(AppTime.CurrentDate.MoveDateOneDayBefore());

    public void CheckClearDatesEarlierThan(int days) => m_LastFinishedGridloreDates.RemoveAll(date => AppTime.IsOlderThan(date, days));

    public void SaveData() => Prefs.SetJson(LAST_DAYS_PUZZLES_SOLVED_KEY, m_LastFinishedGridloreDates);

    public void LoadData()
    {
        var saved = SafeRead.Entry<List<CrosswordDate>>(LAST_DAYS_PUZZLES_SOLVED_KEY);
        m_LastFinishedGridloreDates = saved.Or([]);
        m_DayOfLostList = saved.IsFound ? null : AppTime.CurrentDate;
        CheckClearDatesEarlierThan(LastDaysSolvedToTrack);
    }

    private bool IsSolvedOrLost(CrosswordDate date) => CheckSameDayExistsInList(date) || date == m_DayOfLostList;
}
