/*
 * Builds the main menu's frame, the navigation through it, its layout and the handling of the back
 * key, and fills the frame with the tabs. MainMenu and JourneySheet are made empty at
 * construction, so Navigation can hold them before any screen exists, and the screens can then
 * hold Navigation. FurnishedMenu and FurnishedJourney put the content in afterwards. This order is
 * what keeps the lazy properties from calling each other in a ring.
 */
using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Meta.Navigation;
using Gridlore.Game.Meta.Screens;

namespace Gridlore.Game.Composition;

// The main menu: its frame, what stands in it, and the ways through it.
public sealed partial class GameWiring
{
    /// <summary>
    /// Used both for the sheet and for hiding the menu, so the two movements keep the same time and
    /// easing.
    /// </summary>
    private static readonly PopupAnimationData s_JourneySlide = new(0.4f, Ease.InOutCubic, Ease.Linear);

    /// <summary>The empty frame. It needs no screen, so that any screen may need it.</summary>
    public MainMenuView MainMenu { get; } = new();

    /// <summary>
    /// The tab events run home, calendar, packs, achievements, the same order in which
    /// FurnishedMenu fills the tabs. It must not read a screen here, since Home, TopBar and the
    /// journey's bars all read Navigation while being built.
    /// </summary>
    public MainMenuScrollSystem Navigation => field ??= new()
    {
        Menu = MainMenu,
        JourneySheet = JourneySheet,
        BlockRaycastImage = MenuSlideBlocker,
        UIAnimationsConfig = UIAnimationsConfig.Default,
        JourneyAnimationData = s_JourneySlide,
        MainMenuAnimationHideData = s_JourneySlide,
        InGame = Variables.InGameplay,
        GoToGame = Events.GoToGame,
        CloseGame = Events.LeaveGame,
        GoToJourneyEvent = Events.GoToJourney,
        OpenStoreEvent = Events.GoToStore,
        CloseStoreEvent = Events.LeaveStore,
        OnLeaveMainMenu = Events.LeaveMainMenu,
        OnFullyEnterHomeTab = Events.FullyEnterHome,
        OnFullyEnterMainMenu = Events.FullyEnterMainMenu,
        OnFullyEnterCalendarTab = Events.FullyEnterCalendar,
        FullyEnterJourney = Events.FullyEnterJourney,
        GoToTabEvent = [Events.GoToHome, Events.GoToCalendar, Events.GoToPacks, Events.GoToAchievements],
    };

    public TopBarController TopBar => field ??= new()
    {
        GoToStoreEvent = Events.GoToStore,
        SettingsPanel = SettingsPanel,
        CoinsChanged = Events.CoinsChanged,
        MainMenuScrollSystem = Navigation,
        VipButton = new() { VipChanged = Events.VipChanged, VipSystem = VipSystem },
    };

    /// <summary>Drops over the menu, and is no part of it.</summary>
    private Canvas JourneySheet { get; } =
        Ui.Layer(Ui.Blocker().ReachingPastSafeArea()).Named("Journey sheet").Also(it => (it.SortOrder, it.Enabled) = (Layers.Journey, false));

    /// <summary>
    /// Starts disabled and is handed to Navigation to block taps during a slide. Its own canvas
    /// sets its place among the layers.
    /// </summary>
    private Image MenuSlideBlocker { get; } =
        Ui.Blocker().ReachingPastSafeArea().With(new Canvas { SortOrder = Layers.SlideBlockers }).Also(it => it.Enabled = false);

    /// <summary>
    /// TabViews leaves out the home tab, which is laid out by HomeLayout in
    /// SubPartsLayoutControllers instead.
    /// </summary>
    private MainMenuUILayoutController MenuLayout => field ??= new()
    {
        Menu = MainMenu,
        PhoneData = new(0.07f, 0.84f),
        TabletData = new(0.075f, 0.84f),
        TopBarRects = TopBar.Elements,
        TabViews = [CalendarTab, PacksTab, AchievementsTab],
        HasBoughtItemRemoveAds = Variables.HasBoughtRemoveAds,
        VipSystem = VipSystem,
        OnChangeAdAllowedState = Events.AdsAllowedChanged,
        SubPartsLayoutControllers = [HomeLayout],
    };

    /// <summary>
    /// With the two pooled boards the list has six controllers. The first read therefore builds the
    /// menu, home, store, both boards and the journey. Both canvases must already carry a
    /// CanvasScaler: the exclamation mark only quiets the compiler and checks nothing at run time.
    /// </summary>
    private GameLayoutResolver LayoutResolver => field ??= new()
    {
        AllMenuLayoutControllers =
        [
            MenuLayout,
            HomeLayout,
            StorePage.Layout,
            .. BoardViewPool.Select(view => view.Layout),
            JourneyLayout,
        ],
        PopupCanvasScaler = PopupCanvas.SceneObject.Get<CanvasScaler>()!,
        MainMenuCanvasScaler = MainCanvas.SceneObject.Get<CanvasScaler>()!,
        OnLayoutChanged = Events.LayoutChanged,
    };

    /// <summary>
    /// Gets the popups, store, board state, menu and settings together, because one key has to
    /// serve whichever of them is open.
    /// </summary>
    private AndroidBackButtonHandler BackKey => field ??= new()
    {
        MainPopupController = PopupManager,
        LeaveStoreEvent = Events.LeaveStore,
        InGameplay = Variables.InGameplay,
        MainMenuScrollSystem = Navigation,
        SettingsUiPanel = SettingsPage,
        SettingsUiParentPanel = SettingsPanel,
    };

    /// <summary>
    /// Fills the frame and returns it. Call it once, since it makes a new achievements controller
    /// and new button badges each time.
    /// </summary>
    private SceneObject FurnishedMenu()
    {
        MainMenu.TopBar.Holding(TopBar);
        // HomeLayout goes on Home itself, while MenuLayout goes on the whole menu below.
        MainMenu[UITab.HOME].Holding(Home.With(HomeLayout));

        MainMenu[UITab.CALENDAR].Holding(CalendarTab);
        MainMenu[UITab.CALENDAR].Button.Pin(new BottomBarVIPButtonIconView { VipChanged = Events.VipChanged, VipSystem = VipSystem });

        MainMenu[UITab.PACKS].Holding(PacksTab);
        MainMenu[UITab.PACKS].Button.Pin(NewPacksBadge);

        // The controller wraps AchievementsTab, the same view that MenuLayout lists, and takes
        // LayoutChanged, the event that LayoutResolver also holds.
        MainMenu[UITab.ACHIEVEMENTS].Holding(new AchievementsController(AchievementsTab, Events.LayoutChanged));
        MainMenu[UITab.ACHIEVEMENTS].Button.Pin(new AchievementsNotificationIconView(Events.AchievementsWaitingChanged));

        return MainMenu.Holding(HomeTutorial, JourneyTutorial).With(Navigation, MenuLayout);
    }
}
