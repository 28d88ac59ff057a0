/*
 * Builds the weekly journey: its data, controller, map, rewards, bottom bars and popups.
 * JourneyController holds the data, the view and the reward objects, and follows play through
 * shared events: a finished crossword, the return from the board, a new day. The view knows
 * nothing of the controller, so either can be read first. FurnishedJourney joins the parts in the
 * sheet and must run once, since it also registers a listener.
 */
using Gridlore.Game.Meta.Journey;
using Gridlore.Game.Meta.Journey.Map;
using Gridlore.Game.Meta.Prompts;
using Gridlore.Game.Meta.Screens;

namespace Gridlore.Game.Composition;

// The weekly journey.
public sealed partial class GameWiring
{
    /// <summary>
    /// The one holder of the current journey. The controller, view, reward checker and home section
    /// all read it, so a new journey has to be put into this object, not into a new one.
    /// </summary>
    public JourneyDataVariable JourneyData => field ??= new() { AppTime = AppTime };

    public JourneyYearlyData JourneyYearlyData => field ??= new() { CurrentJourneyData = JourneyData, UserData = UserData };

    /// <summary>
    /// ReturnedToJourney is the event that BoardSlides gets for the end of its slide back, and
    /// FullyEnterJourney is the one that Navigation gets. The controller can thus wait for the
    /// animation instead of reacting as soon as the game is left.
    /// </summary>
    public JourneyController JourneyController => field ??= new()
    {
        JourneyDataVariable = JourneyData,
        PlayerLevel = PlayerLevel,
        AppTime = AppTime,
        CrosswordDatabase = Database,
        PuzzleSelector = new(Database, Variables.JourneyCrosswordIds),
        PricesSelector = new(Database),
        OnJourneyCreated = Events.JourneyCreated,
        OnUnlockJourney = Events.JourneyUnlocked,
        OnCrosswordCompleted = Events.CrosswordFinished,
        OnLeaveGameEvent = Events.LeaveGame,
        OnReturnFromGameToJourneyAnimationComplete = Events.ReturnedToJourney,
        OnFullyEnterJourney = Events.FullyEnterJourney,
        DayChangedEvent = Events.DayChanged,
        JourneyView = JourneyView,
        Coins = Coins,
        PriceForUnlockClassicJourneyStop = Prices.JourneyStop,
        SetCrosswordEvent = Events.SetCrossword,
        GoToGameEvent = Events.GoToGame,
        GoToStoreEvent = Events.GoToStore,
        CurrentCrossword = Variables.CurrentCrossword,
        CrosswordTypeVariable = Variables.CurrentCrosswordType,
        JourneyRewardChecker = JourneyRewardChecker,
        JourneyRewardPopup = JourneyRewardPopup,
    };

    /// <summary>
    /// Shows the same Prices.JourneyStop that the controller uses for unlocking a stop.
    /// </summary>
    public JourneyView JourneyView => field ??= new()
    {
        GoToJourneyEvent = Events.GoToJourney,
        CoinsChanged = Events.CoinsChanged,
        JourneyData = JourneyData,
        JourneyYearlyData = JourneyYearlyData,
        JourneyUnlockPrice = Prices.JourneyStop,
    };

    /// <summary>
    /// Every subscriber table is exactly twice its plain one: 60, 100, 160 against 30, 50, 80, for
    /// example. JourneyInfoPopup promises VIPs twice the coins, so change the tables in pairs.
    /// HasSubscription is kept up to date by the listener in FurnishedJourney.
    /// </summary>
    private JourneyRewardChecker JourneyRewardChecker => field ??= new()
    {
        JourneyDataVariable = JourneyData,
        RewardLogic = new()
        {
            HasSubscription = Variables.HasSubscription,
            FirstAwardWithSubscriptionChances = ChestOf(60, 100, 160),
            FirstAwardWithoutSubscriptionChances = ChestOf(30, 50, 80),
            SecondAwardWithSubscriptionChances = ChestOf(120, 180, 240),
            SecondAwardWithoutSubscriptionChances = ChestOf(60, 90, 120),
            ThirdAwardWithSubscriptionChances = ChestOf(300, 400, 600),
            ThirdAwardWithoutSubscriptionChances = ChestOf(150, 200, 300),
        },
    };

    /// <summary>
    /// The coins end at the map's own icon, so building the popup also builds JourneyView.
    /// </summary>
    private JourneyRewardPopup JourneyRewardPopup => field ??= new() { Coins = Coins, EndPositionOfCoins = JourneyView.CoinIcon };

    /// <summary>
    /// Two bars from separate calls, one for each kind of device, with the same setup.
    /// </summary>
    private DeviceTwins JourneyBottomBars => field ??= new(NewJourneyBottomBar(), NewJourneyBottomBar());

    private JourneyLayoutController JourneyLayout => field ??= new()
    {
        Map = JourneyView,
        JourneyBottomBars = JourneyBottomBars,
        OnEnterJourney = Events.GoToJourney,
        OnAdStatusChanged = Events.AdsAllowedChanged,
        OnFooterBannerShown = Events.FooterBannerShown,
        HasBoughtRemoveAdsItem = Variables.HasBoughtRemoveAds,
        VipSystem = VipSystem,
    };

    private NewJourneyPopup NewJourneyPopup => field ??= new()
    {
        CurrentJourneyData = JourneyData,
        UserData = UserData,
        JourneyYearlyData = JourneyYearlyData,
        GoToJourney = Events.GoToJourney,
    };

    /// <summary>
    /// The texts state rules that are set elsewhere: the week's bounds, the price of a classic
    /// stop, three chests in all and the doubled coins for VIPs. Change them along with those
    /// rules.
    /// </summary>
    private InfoPopup JourneyInfoPopup => field ??= new(
        new(Icon.MapMarkerPath, Palette.Violet, "A new road every week",
            "Every Saturday a journey begins in a new landscape. You have until Friday night to reach its end."),
        new(Icon.Puzzle, Palette.Orange, "One stop at a time",
            "Each stop is a puzzle, and solving it opens the next. Minis are free. A classic costs a few coins or a short video."),
        new(Art.Chest(1, open: false), Palette.Sky, "Treasure on the way",
            "Two chests full of coins wait along the road. Solve a chest's stop to open it."),
        new(Art.Chest(2, open: true), Palette.Gold, "The royal chest",
            "The last stop holds the greatest prize. VIPs find twice as many coins in every chest."));

    private SceneObject FurnishedJourney()
    {
        // Copies the VIP state into the variable that RewardLogic holds. Without this, a new VIP
        // would still count as having no subscription when a chest is opened.
        Events.VipChanged.Listen(isOn => Variables.HasSubscription.Value = isOn);
        // The bars go into a rect that belongs to the map, so they move with it.
        JourneyView.JourneyBottomBarRect.Holding(JourneyBottomBars);
        // The popup stands beside the map in the sheet, and is the same instance that
        // JourneyController holds.
        return JourneySheet.Holding(JourneyView.With(JourneyLayout), JourneyRewardPopup);
    }

    /// <summary>
    /// Takes Navigation, which needs no more of the journey than the empty JourneySheet, so no ring
    /// arises.
    /// </summary>
    private JourneyBottomBarView NewJourneyBottomBar() => new()
    {
        MainMenuScrollSystem = Navigation,
        AppTime = AppTime,
        GoToJourneyEvent = Events.GoToJourney,
        GoToGameEvent = Events.GoToGame,
        ExitGameEvent = Events.LeaveGame,
        DayChanged = Events.DayChanged,
        SetCrosswordEvent = Events.SetCrossword,
        IsCalendarCrossword = Variables.IsCalendarCrossword,
        TodaysMiniCrossword = Variables.TodaysMini,
        TodaysClassicCrossword = Variables.TodaysClassic,
    };
}
