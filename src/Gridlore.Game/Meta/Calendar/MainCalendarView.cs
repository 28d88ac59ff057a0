/*
 * Draws one month of puzzles as a grid of day cells, with the trophy, the month's title, the VIP
 * strip and the page buttons around it. CreateCalendarForDateTime is the way in: it sets the
 * surroundings, loads the month's records, checks them for the trophy and then fills the cells.
 * Paging goes outward: TurnPage only raises an event, and the new month arrives through another
 * call of CreateCalendarForDateTime. A tap on a day goes to the Opener with that day's puzzle and
 * date.
 */
using System.Globalization;
using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Meta.Offers;
using Gridlore.Game.Meta.Vip;

namespace Gridlore.Game.Meta.Calendar;

/// <summary>The calendar tab: a month of daily puzzles under its trophy. The <see cref="CalendarController"/> says which.</summary>
public sealed partial class MainCalendarView(bool isTablet) : View
{
    private const int DaysInAWeek = 7;
    private const int MostWeeks = 6;
    private const int FewestWeeks = 5;
    private const int PuzzlesReadInAFrame = 2;

    private Routine? m_ReadingAhead;

    public required GridloreGameEvent CalendarGoToNextMonthAction { private get; init; }
    public required GridloreGameEvent CalendarGoToPreviousMonthAction { private get; init; }
    public required BoolGameEvent OnVipChanged { private get; init; }
    public required VIPSystem VipSystem { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required CalendarDateOpener Opener { private get; init; }
    public required Func<MainCalendarSingleDateView> DayTemplate { private get; init; }
    public required CalendarClassicMiniButtonView ModeSwitch { private get; init; }
    public required VIPSubscribedCalendarView VipSubscribedCalendarView { private get; init; }
    public required CalendarTutorial Tutorial { private get; init; }

    /// <summary>
    /// Tests the first of the month against the limit, so a month that is only partly covered still
    /// passes: with a limit of 10 June, June gives false and July true.
    /// </summary>
    public static bool TryingToCreateFutureMonth(int year, int month) =>
        Constants.DateUntilWeHavePuzzles.IsBeforeDate(new CrosswordDate(year, month, 1));

    /// <summary>
    /// Steps back to the first of the month: from the 17th it adds 1 - 17 = -16 days.
    /// </summary>
    public static DayOfWeek GetFirstDayOfMonth(DateTime dateTime) => dateTime.AddDays(1 - dateTime.Day).DayOfWeek;

    public static void SetDataToDefaultGridlore(MonthlyGridlorePack pack, bool showMiniPuzzles) =>
        pack.Puzzles(showMiniPuzzles).LoadDataToAssetOfType(CrosswordType.DEFAULT);

    /// <summary>A month that is found complete also earns its achievements.</summary>
    public static bool CheckAllPuzzlesDone(MonthlyGridlorePack pack, bool isMini)
    {
        var puzzles = pack.Puzzles(isMini);
        // Beyond this line the check has a side effect: the achievement event is tried again each
        // time a complete month is drawn.
        if (!puzzles.All(puzzle => puzzle.IsFinished)) return false;

        var isFlawless = puzzles.All(puzzle => puzzle.StarsAwardedForCrossword == CrosswordModel.MostStars);
        AchievementsEventsInvoker.Instance.TryTriggerMonthFinishedEvent(isFlawless);
        return true;
    }

    /// <summary>Each day's cell holds the month's own puzzle for that day, also on the install day, when the home offers others.</summary>
    public void CreateCalendarForDateTime(
        DateTime dateTime, MonthlyGridlorePack pack, bool showMiniPuzzles, bool doingTutorial, bool previousMonthExists)
    {
        ShowMonthButtons(dateTime, previousMonthExists);
        VipSubscribedCalendarView.SceneObject.Active = VipSystem.IsOn && !showMiniPuzzles;
        VipSubscribedCalendarView.SetVipContainerUI();
        // Comes before IsWaiting is read, so that the offer is decided by the tutorial's state for
        // this pack.
        Tutorial.CancelUnlessIn(pack);
        if (!doingTutorial && !Tutorial.IsWaiting) TabOffer.Make();

        // Must come before the trophy and the cells, which both read these puzzles.
        SetDataToDefaultGridlore(pack, showMiniPuzzles);
        m_CurrentSelectedMonthText.Text = dateTime.ToString("MMMM yyyy", CultureInfo.CurrentCulture);
        m_CupImage.Sprite = CalendarChaliceSprites.For(dateTime.Month, CheckAllPuzzlesDone(pack, showMiniPuzzles));
        CreateDaysForCurrentDateTime(dateTime, pack.Puzzles(showMiniPuzzles), doingTutorial);
    }

    /// <summary>Loads the records that the next tap is likely to need, a few in each frame: a solved month takes longer than one.</summary>
    public void ReadAhead(CrosswordModel[] puzzles)
    {
        // Turning to another month drops what is left of the previous reading, so two never run
        // side by side.
        m_ReadingAhead?.Stop();
        m_ReadingAhead = Run(ReadSlowly(puzzles));
    }

    public void GrantVIP()
    {
        VipSystem.SetVIPState(true);
        VipSystem.ResetNumberOfUnlockedForTheDay();
    }

    protected override void OnStart()
    {
        OnVipChanged.Listen(ShowVipOffer);
        // The event tells of later changes only, so the present state is applied by hand.
        ShowVipOffer(VipSystem.IsOn);
        When(Wait.EndOfFrame, Layout);
    }

    private static IEnumerable<Wait> ReadSlowly(CrosswordModel[] puzzles)
    {
        // The wait comes before each pair, so nothing is read in the frame of the call; 31 puzzles
        // make 16 chunks and take 16 frames.
        foreach (var few in puzzles.Chunk(PuzzlesReadInAFrame))
        {
            yield return Wait.Frame;
            foreach (var puzzle in few) puzzle.TryLoadCrosswordProgress();
        }
    }

    private static void TurnPage(GridloreGameEvent step)
    {
        Audio.Instance.PlayToggleClip();
        step.Raise();
    }

    private void ShowVipOffer(bool isVip) => m_VIPButton.SceneObject.Active = !isVip;

    private void ShowMonthButtons(DateTime dateTime, bool previousMonthExists)
    {
        // AddMonths shortens the day where it must, 31 January giving 28 or 29 February, so the
        // next month is never skipped; the day is then set to 1 for the comparisons below.
        var next = new CrosswordDate(dateTime.AddMonths(1)) with { Day = 1 };
        m_MoveToPreviousMonthButton.SceneObject.Active = previousMonthExists;
        m_MoveToNextMonthButton.SceneObject.Active = !TryingToCreateFutureMonth(next.Year, next.Month);
        // A month that has puzzles but has not begun can still be turned to; its button is merely
        // faded.
        m_NextMonthFade.Alpha = AppTime.CurrentDate.IsBeforeDate(next) ? FadedAlpha : 1;
    }

    private void CreateDaysForCurrentDateTime(DateTime dateTime, CrosswordModel[] puzzles, bool doingTutorial)
    {
        var firstIndex = (int)GetFirstDayOfMonth(dateTime);
        var days = DateTime.DaysInMonth(dateTime.Year, dateTime.Month);
        // A 31-day month that starts on a Friday (5) needs 5 + 31 = 36 cells, more than 35, and
        // gets six weeks; from a Thursday it needs just 35 and gets five. A shorter month still
        // gets five.
        var weeks = firstIndex + days > DaysInAWeek * FewestWeeks ? MostWeeks : FewestWeeks;
        if (isTablet) FillCardWith(weeks);
        foreach (var (index, cell) in m_AllCalendarDayViews.Index())
        {
            // With the first on a Wednesday (3), index 0 gives day -2 and index 3 gives day 1. The
            // puzzles must be in day order, one for each day, as day - 1 is their index.
            var day = index - firstIndex + 1;
            // The second test empties the sixth row of a five-week month, which would otherwise
            // show days of the next month.
            if (day < 1 || index >= weeks * DaysInAWeek) cell.SetEmptyCell();
            else if (day > days) cell.SetupCalendarBoxForNextMonth(day - days);
            else SetIndex(cell, dateTime, day, puzzles[day - 1], doingTutorial);
        }
    }

    private void SetIndex(MainCalendarSingleDateView cell, DateTime dateTime, int day, CrosswordModel puzzle, bool doingTutorial)
    {
        var date = new CrosswordDate(dateTime.Year, dateTime.Month, day);
        cell.SetupCalendarButtonIndex(() => Opener.Tap(puzzle, date), dateTime, day, puzzle, isFutureDate: AppTime.CurrentDate.IsBeforeDate(date));
        // In the tutorial the day of the date passed in matters, not just its month: it picks the
        // cell to point at.
        if (doingTutorial && day == dateTime.Day) Tutorial.WaitToPointAt(cell, puzzle, date);
    }
}
