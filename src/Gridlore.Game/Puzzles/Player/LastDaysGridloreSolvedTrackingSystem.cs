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

    public void AddCurrentDateToFinishedGridloreTracking()
    {
        if (!CheckSameDayExistsInList(AppTime.CurrentDate)) UniquePuzzleSolvedForThisDayEvent.Raise(1);
        m_LastFinishedGridloreDates.Add(AppTime.CurrentDate);
    }

    public bool CheckSameDayExistsInList(CrosswordDate date) => m_LastFinishedGridloreDates.Contains(date);

    public bool CheckCrosswordHasBeenSolvedEitherTodayOrYesterday() =>
        CheckSameDayExistsInList(AppTime.CurrentDate) || CheckSameDayExistsInList(AppTime.CurrentDate.MoveDateOneDayBefore());

    public void CheckClearDatesEarlierThan(int days) => m_LastFinishedGridloreDates.RemoveAll(date => AppTime.IsOlderThan(date, days));

    public void SaveData() => Prefs.SetJson(LAST_DAYS_PUZZLES_SOLVED_KEY, m_LastFinishedGridloreDates);

    public void LoadData()
    {
        m_LastFinishedGridloreDates = SafeRead.Entry<List<CrosswordDate>>(LAST_DAYS_PUZZLES_SOLVED_KEY).Or([]);
        CheckClearDatesEarlierThan(LastDaysSolvedToTrack);
    }
}
