/*
 * Builds the home tab, its hand-picked puzzle boxes and the popups that may prompt the player
 * there. The three boxes and the in-progress section share one HandPickedSelection, which draws on
 * one HandPickedArchive, so they all choose from the same state. Home reads Navigation while being
 * built, so Navigation must not read Home; it gets by with the empty MainMenu frame.
 */
using Gridlore.Game.Meta.Home;
using Gridlore.Game.Meta.Home.HandPicked;
using Gridlore.Game.Meta.Prompts;

namespace Gridlore.Game.Composition;

// The home tab and the puzzles that it picks.
public sealed partial class GameWiring
{
    /// <summary>
    /// The three boxes come from separate calls and are alike in setup, differing only in the slot
    /// they fill. The in-progress cards are made by a lambda, a new one at each call.
    /// </summary>
    public HomeView Home => field ??= new()
    {
        Journey = new() { JourneyData = JourneyData, JourneyYearlyData = JourneyYearlyData, UserData = UserData, GoToJourney = Events.GoToJourney },
        Achievement = new(Achievements, NewAchievementItem().OnColor()),
        Today = new()
        {
            TodaysClassicCrossword = Variables.TodaysClassic,
            TodaysMiniCrossword = Variables.TodaysMini,
            GoToGameEvent = Events.GoToGame,
            SetCurrentGameplayCrosswordEvent = Events.SetCrossword,
            CurrentMonthlyCrosswordPack = Variables.CurrentMonth,
            IsCrosswordCalendar = Variables.IsCalendarCrossword,
            Database = Database,
            AppTime = AppTime,
            Pulse = HomePulse,
        },
        FreeBox = NewHandPickedBox(),
        PaidBox = NewHandPickedBox(),
        PackBox = NewHandPickedBox(),
        InProgress = new()
        {
            Tracking = LatestSolvedTracking,
            Selection = HandPickedSelection,
            CardTemplate = () => new()
            {
                GoToGameEvent = Events.GoToGame,
                SetCurrentGameplayCrosswordEvent = Events.SetCrossword,
                IsCalendarCrossword = Variables.IsCalendarCrossword,
            },
        },
        Pulse = HomePulse,
        ScrollSystem = Navigation,
        Streak = DailyStreak,
        PacksController = PacksController,
        Database = Database,
        InGameplay = Variables.InGameplay,
        DateChangedEvent = Events.DayChanged,
        GoToHomeEvent = Events.GoToHome,
        FullyEnterHome = Events.FullyEnterHome,
        GoToJourney = Events.GoToJourney,
        VipChanged = Events.VipChanged,
    };

    /// <summary>
    /// The selection and its two case providers get the same archive. The rewarded provider also
    /// gets VideoBoxTapped, the event through which it hears from the boxes.
    /// </summary>
    public FeaturedFreePuzzleSelectionSystem HandPickedSelection => field ??= new(HandPickedArchive)
    {
        VipCaseProvider = new(HandPickedArchive, VipSystem),
        RewardedCaseProvider = new(HandPickedArchive)
        {
            OnGoToCrosswordFromHandPickedForYouWithRewarded = VideoBoxTapped,
            DateChangedEvent = Events.DayChanged,
        },
        DateChangedEvent = Events.DayChanged,
        OnCrosswordFinished = Events.CrosswordFinished,
        CurrentCrosswordModel = Variables.CurrentCrossword,
        IsCalendarCrossword = Variables.IsCalendarCrossword,
    };

    public RateUsPopup RateUsPopup => field ??= new() { AppTime = AppTime };

    private UpdateTheAppPopup UpdateTheAppPopup => field ??= new() { AppTime = AppTime, Database = Database };

    /// <summary>
    /// Private link between the boxes and the rewarded provider. The two sides name it differently,
    /// Free on the box and WithRewarded on the provider, but both must hold this one object or a
    /// tap would go unheard.
    /// </summary>
    private GridloreGameEvent VideoBoxTapped { get; } = new();

    /// <summary>
    /// Shared by Home and its Today section, so that both work with a single pulse.
    /// </summary>
    private HomePulse HomePulse { get; } = new(new GenericGrowAndShrinkAnimation(1.03f, 0.9f, Ease.InOutSine));

    /// <summary>
    /// Holds the same HandPickedCrosswordIds variable that the boxes are given, so a puzzle started
    /// from a box is known to the archive.
    /// </summary>
    private FeaturedArchive HandPickedArchive => field ??= new(Database, AppTime, UserData, Variables.HandPickedCrosswordIds);

    /// <summary>
    /// Reading this builds Home too. FurnishedMenu attaches it to Home, and MenuLayout and
    /// LayoutResolver hold the same instance.
    /// </summary>
    private HomeMenuLayoutController HomeLayout => field ??= new(Home, new HomeContainerLayoutData(0.245f));

    /// <summary>
    /// Takes the calendar's Prices.ArchiveDate, so a past puzzle has one price in both places.
    /// </summary>
    private HandPickedForYouView NewHandPickedBox() => new()
    {
        Selection = HandPickedSelection,
        CommonFunctionalities = CommonFunctionalities,
        PriceToUnlockCalendarPuzzle = Prices.ArchiveDate,
        CrosswordIdsStartedFromHandPickedForYou = Variables.HandPickedCrosswordIds,
        OnGoToCrosswordFromHandPickedForYouFree = VideoBoxTapped,
        Weekdays = Weekdays,
        VipSystem = VipSystem,
    };
}
