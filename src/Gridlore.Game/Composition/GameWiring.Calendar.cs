/*
 * Builds the calendar tab for phone and tablet, the data behind it and the steps that open a date.
 * CalendarData holds both views, and the views hold the shared DateOpener, which in turn holds the
 * two unlock popups. The views never read CalendarData while being built; if they did, the first
 * read would recurse. Month changes and the classic and mini switch travel as shared events, so
 * both views and the data see the same ones.
 */
using Gridlore.Game.Meta.Calendar;
using Gridlore.Game.Meta.Screens;

namespace Gridlore.Game.Composition;

// The calendar tab, and the popups that stand before a paid date.
public sealed partial class GameWiring
{
    /// <summary>
    /// The opener and both popups take the same Prices.ArchiveDate, so the price on a popup cannot
    /// drift from the opener's.
    /// </summary>
    private UnlockPuzzleFirstTimePopupCaseNoMoney UnlockDateWithoutCoinsPopup =>
        field ??= new() { Header = new(Weekdays), Coins = Coins, UnlockPuzzleCalendarPrice = Prices.ArchiveDate };

    private UnlockPuzzleFirstTimePopup UnlockDatePopup =>
        field ??= new() { Header = new(Weekdays), PopupsData = PopupsData, UnlockPuzzleCalendarPrice = Prices.ArchiveDate };

    /// <summary>
    /// Wraps the two cached views, the same ones that CalendarData is given.
    /// </summary>
    private DeviceTwins CalendarTab => field ??= new(CalendarViewPhone, CalendarViewTablet);

    /// <summary>
    /// Cached apart from the tablet view, since the flag is set in the constructor and
    /// NewCalendarView makes a new view at each call.
    /// </summary>
    private MainCalendarView CalendarViewPhone => field ??= NewCalendarView(isTablet: false);
    private MainCalendarView CalendarViewTablet => field ??= NewCalendarView(isTablet: true);

    private CalendarData CalendarData => field ??= new()
    {
        CrosswordYearContainers = Database.GridloreYearlyPacks.GridloreInAllYears,
        GoToNextMonthEvent = Events.GoToNextMonth,
        GoToPreviousMonthEvent = Events.GoToPreviousMonth,
        OpenClassicCalendarTabEvent = Events.OpenClassicCalendar,
        CalendarTabEvent = Events.GoToCalendar,
        OpenMiniCalendarTabEvent = Events.OpenMiniCalendar,
        OnVipChanged = Events.VipChanged,
        DateChanged = Events.DayChanged,
        CalendarViewPhone = CalendarViewPhone,
        CalendarViewTablet = CalendarViewTablet,
        AppTime = AppTime,
        UserData = UserData,
        TodaysCrosswordModelMini = Variables.TodaysMini,
        TodaysCrosswordModelClassic = Variables.TodaysClassic,
        TutorialData = TutorialData,
    };

    /// <summary>
    /// One opener serves both views, their day cells and their tutorials, so a tap on a date goes
    /// through the same rules wherever it is made.
    /// </summary>
    private CalendarDateOpener DateOpener => field ??= new()
    {
        AppTime = AppTime,
        UserData = UserData,
        VipSystem = VipSystem,
        CommonFunctionalities = CommonFunctionalities,
        UnlockPuzzleCalendarPrice = Prices.ArchiveDate,
        UnlockPuzzleFirstTimePopup = UnlockDatePopup,
        UnlockPuzzleFirstTimePopupCaseNoMoney = UnlockDateWithoutCoinsPopup,
    };

    /// <summary>
    /// The day template is passed as a method, so the grid and the tutorial make their own cells
    /// instead of sharing one.
    /// </summary>
    private MainCalendarView NewCalendarView(bool isTablet) => new(isTablet)
    {
        CalendarGoToNextMonthAction = Events.GoToNextMonth,
        CalendarGoToPreviousMonthAction = Events.GoToPreviousMonth,
        OnVipChanged = Events.VipChanged,
        VipSystem = VipSystem,
        AppTime = AppTime,
        Opener = DateOpener,
        DayTemplate = NewCalendarDay,
        ModeSwitch = new()
        {
            OpenClassicCalendarTabEvent = Events.OpenClassicCalendar,
            OpenMiniCalendarTabEvent = Events.OpenMiniCalendar,
            VipSystem = VipSystem,
            OnVipChanged = Events.VipChanged,
        },
        VipSubscribedCalendarView = new() { VipSystem = VipSystem, AppTime = AppTime },
        Tutorial = new()
        {
            OnFullyEnterCalendarEvent = Events.FullyEnterCalendar,
            FullyEnterGameplayEvent = Events.GameMovedIn,
            Opener = DateOpener,
            DayTemplate = NewCalendarDay,
        },
    };

    private MainCalendarSingleDateView NewCalendarDay() => new() { AppTime = AppTime, UserData = UserData, Opener = DateOpener };
}
