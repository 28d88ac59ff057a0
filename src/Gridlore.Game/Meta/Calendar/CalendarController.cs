/*
 * Turns calendar events into a drawn month. CreateCalendarForDate does the drawing: it refuses
 * months that have not begun, settles the date, finds the month's pack and passes both to the
 * phone's or tablet's view. The month being looked at and the last mode are kept in fields, so
 * that RefreshView can draw the same page again and Step can move on from it. A change of date
 * resets the month to today's and picks today's two puzzles anew.
 */
using Gridlore.Game.Board.Tutorial;
using Gridlore.Game.Services.Reporting;

namespace Gridlore.Game.Meta.Calendar;

/// <summary>Decides which month the calendar draws, in which mode, and which two puzzles are today's.</summary>
public sealed class CalendarController
{
    private readonly CalendarData m_Data;
    private readonly GridloreDatabase m_GridloreDatabase;
    /// <summary>
    /// Keyed by year, so two containers for the same year would make the constructor throw.
    /// </summary>
    private readonly Dictionary<int, CrosswordPacksInYear> m_YearToCrosswordPack;
    private int m_MonthCurrentlyIterating;
    private int m_YearCurrentlyIterating;
    /// <summary>
    /// Lets paging and refreshing keep the mode that was drawn last.
    /// </summary>
    private bool m_WasLastShowingMini;

    public CalendarController(CalendarData data, GridloreDatabase database)
    {
        (m_Data, m_GridloreDatabase) = (data, database);
        data.GoToNextMonthEvent.Listen(CreateCalendarViewForNextMonth);
        data.GoToPreviousMonthEvent.Listen(CreateCalendarViewForPreviousMonth);
        data.OpenMiniCalendarTabEvent.Listen(() => CreateCalendarForCurrentDate(showMiniPuzzles: true), GridloreGameEvent.AfterOthers);
        data.OpenClassicCalendarTabEvent.Listen(() => CreateCalendarForCurrentDate(showMiniPuzzles: false));
        data.CalendarTabEvent.Listen(RefreshView, GridloreGameEvent.AfterOthers);
        data.OnVipChanged.Listen(_ => RefreshView());
        data.DateChanged.Listen(SetTodaysVariables);
        // Runs after SetTodaysVariables, which has by then moved the month to the new date; drawn
        // earlier, the view would show the old month.
        data.DateChanged.Listen(RefreshViewInSight, GridloreGameEvent.AfterOthers);
        m_YearToCrosswordPack = data.CrosswordYearContainers.ToDictionary(container => container.Year);
        // Needs the dictionary above, because PackFor looks the year up in it.
        SetTodaysVariables();
        CurrentCalendarView.ReadAhead(PackFor(Today.Year, Today.Month)?.GridloreInPack ?? []);
    }

    private MainCalendarView CurrentCalendarView => LayoutUtils.IsPhone ? m_Data.CalendarViewPhone : m_Data.CalendarViewTablet;
    private CrosswordDate Today => m_Data.AppTime.CurrentDate;

    public static bool DoesYearExistInApp(int year) => Constants.YEARS_APP_CONTAINS.Contains(year);

    /// <summary>
    /// Checks the upper end only: 31 fails for April and 30 passes. The month must be 1 to 12, or
    /// DaysInMonth throws.
    /// </summary>
    public static bool IsDateValid(int year, int month, int day) => day <= DateTime.DaysInMonth(year, month);

    public void SetTodaysVariables()
    {
        SetCurrentDateIterating();
        SetTodaysGridlore();
    }

    public void SetCurrentDateIterating() => (m_YearCurrentlyIterating, m_MonthCurrentlyIterating, _) = Today;

    public void SetTodaysGridlore()
    {
        if (PackFor(Today.Year, Today.Month) is { } pack) GetTodaysGridlore(pack);
        else m_Data.TodaysCrosswordModelMini.Value = m_Data.TodaysCrosswordModelClassic.Value = null;
    }

    /// <summary>
    /// On the day of installing, today's puzzles are the fixed first-launch pair. On other days the
    /// lists are read by day, counted from zero: the 14th takes index 13, so both lists must reach
    /// at least today.
    /// </summary>
    public void GetTodaysGridlore(MonthlyGridlorePack pack) =>
        (m_Data.TodaysCrosswordModelMini.Value, m_Data.TodaysCrosswordModelClassic.Value) = Today == m_Data.UserData.UserInstallDate
            ? (m_GridloreDatabase.FirstLaunchMinipuzzle, m_GridloreDatabase.FirstLaunchClassicPuzzle)
            : (pack.MiniGridloreInMonthlyPack[Today.Day - 1], pack.GridloreInPack[Today.Day - 1]);

    /// <summary>Returns false, drawing nothing, for a month that has not begun or has no puzzles.</summary>
    public bool CreateCalendarForDate(int year, int month, int day, bool showMiniPuzzles)
    {
        if (TryingToCreateFutureMonth(year, month)) return false;

        // Asked once, before the tutorial is marked as done. The same answer then picks the date
        // and tells the view whether to run the tutorial.
        var willDoTutorial = TutorialController.Instance.IsEligibleForCalendarTutorial;
        if (willDoTutorial) TutorialSpecialAnalytics.StartedCalendarTutorial = true;
        m_Data.TutorialData.Data.HasDoneCalendarTutorial = true;
        m_WasLastShowingMini = showMiniPuzzles;

        // Callers pass today's day for whichever month they open, so on the 31st a page back to a
        // month of 30 days is drawn for its 30th. Without this the DateTime constructor would
        // throw.
        if (!IsDateValid(year, month, day)) day = DateTime.DaysInMonth(year, month);
        var date = GetDateTimeToUse(willDoTutorial, new DateTime(year, month, day));
        // Looked up from the settled date, not from the arguments, since the tutorial may have
        // moved it to another month.
        if (PackFor(date.Year, date.Month) is not { } pack) return false;

        CurrentCalendarView.CreateCalendarForDateTime(date, pack, showMiniPuzzles, willDoTutorial, CheckPreviousMonthExists(date));
        // Reads what one more click would show: the month before in this mode, and this month in
        // the other mode.
        CurrentCalendarView.ReadAhead([.. PackBefore(date)?.Puzzles(showMiniPuzzles) ?? [], .. pack.Puzzles(!showMiniPuzzles)]);
        return true;
    }

    public void CreateCalendarViewForPreviousMonth() => Step(months: -1);

    public void CreateCalendarViewForNextMonth() => Step(months: 1);

    /// <summary>Once the puzzles have run out, the calendar opens on their last month.</summary>
    public void CreateCalendarForCurrentDate(bool showMiniPuzzles)
    {
        // Starts from the month last paged to, which is today's only until the player turns a
        // page.
        if (CreateCalendarForDate(m_YearCurrentlyIterating, m_MonthCurrentlyIterating, Today.Day, showMiniPuzzles)) return;

        (m_YearCurrentlyIterating, m_MonthCurrentlyIterating, var lastDay) = Constants.DateUntilWeHavePuzzles;
        CreateCalendarForDate(m_YearCurrentlyIterating, m_MonthCurrentlyIterating, lastDay, showMiniPuzzles);
    }

    public void RefreshView() => CreateCalendarForCurrentDate(m_WasLastShowingMini);

    /// <summary>The tutorial opens the calendar on the puzzle that it gives away: the latest that is still locked.</summary>
    public DateTime GetDateTimeToUse(bool willDoTutorial, DateTime normalDateTime) =>
        willDoTutorial && m_GridloreDatabase.TryGetLastLockedClassicCrosswordInCalendarGoingBackwards(new(normalDateTime), out var puzzle)
            ? puzzle.DateOfCrossword.CrosswordDateToDateTime()
            : normalDateTime;

    public bool CheckPreviousMonthExists(DateTime currentDateTime) => PackBefore(currentDateTime) is not null;

    /// <summary>
    /// Compares with the first of the month, so the running month passes: on 15 May, 1 May is not
    /// ahead but 1 June is.
    /// </summary>
    public bool TryingToCreateFutureMonth(int year, int month) => Today.IsBeforeDate(new CrosswordDate(year, month, 1));

    private void Step(int months)
    {
        // Counting from the first lets AddMonths cross the year cleanly: January less one month is
        // December of the year before.
        var target = new DateTime(m_YearCurrentlyIterating, m_MonthCurrentlyIterating, 1).AddMonths(months);
        // The fields move only once the month is drawn, so a refused step leaves the player where
        // they were.
        if (!CreateCalendarForDate(target.Year, target.Month, Today.Day, m_WasLastShowingMini)) return;

        (m_YearCurrentlyIterating, m_MonthCurrentlyIterating) = (target.Year, target.Month);
    }

    // Or the cell that still says "Today" after midnight would charge for its puzzle.
    private void RefreshViewInSight()
    {
        if (CurrentCalendarView.SceneObject.IsShown) RefreshView();
    }

    private MonthlyGridlorePack? PackBefore(DateTime date) => PackFor(date.AddMonths(-1).Year, date.AddMonths(-1).Month);

    /// <summary>
    /// Null stands for no puzzles, whether the year is not in the app, has no container, or lacks
    /// this month.
    /// </summary>
    private MonthlyGridlorePack? PackFor(int year, int month) =>
        DoesYearExistInApp(year) && m_YearToCrosswordPack.TryGetValue(year, out var months) && months.TryGetMonthlyPackForMonth(month, out var pack)
            ? pack
            : null;
}
