using Gridlore.Game.Meta.Calendar;
using Gridlore.Game.Meta.Screens;

namespace Gridlore.Game.Composition;

// The calendar tab, and the popups that stand before a paid start.
public sealed partial class GameWiring
{
    public PlayAgainPopup PlayAgainPopup => field ??= new()
    {
        CurrentCrosswordModel = Variables.CurrentCrossword,
        CurrentPack = Variables.CurrentPack,
        PopupsData = PopupsData,
        Weekdays = Weekdays,
        ReplayPuzzlePrice = Prices.Replay,
    };

    private DeviceTwins CalendarTab => field ??= new(CalendarViewPhone, CalendarViewTablet);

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

    private static MainCalendarView NewCalendarView(bool isTablet) => new();
}
