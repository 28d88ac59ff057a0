/*
 * Runs the menu's navigation and keeps the two facts others ask for: the current tab and whether
 * the store is open. There are three kinds of movement: tabs slide against each other, the whole
 * menu slides sideways for a board or the store, and the journey sheet trades places with the menu
 * vertically. Tab and journey slides raise BlockRaycastImage until they end, while a menu slide
 * only sets IsAnimationInFlight. OnStart connects the events, and each movement reads CurrentTab,
 * so the moment it changes matters.
 */
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Services.Reporting;
using static Gridlore.Game.Shell.Widgets.UIMoveWindowHorizontallyType;
using static Gridlore.Game.Shell.Widgets.UIMoveWindowVerticallyType;
using static Gridlore.Game.Shell.Widgets.WindowSlideAnimationHelper;

namespace Gridlore.Game.Meta.Navigation;

/// <summary>Moves the player through the main menu: between its tabs, to the journey, and out to a board or the store and back.</summary>
public sealed class MainMenuScrollSystem : Component
{
    private static readonly LaunchLocal<UITab> s_CurrentTab = new();
    private static readonly LaunchLocal<bool> s_IsOnStore = new();

    /// <summary>While a board or the store is open, the place that it was opened from.</summary>
    public static UITab CurrentTab { get => s_CurrentTab.Value; private set => s_CurrentTab.Value = value; }

    public static bool IsOnStore { get => s_IsOnStore.Value; private set => s_IsOnStore.Value = value; }

    public required MainMenuView Menu { private get; init; }
    public required Canvas JourneySheet { private get; init; }
    public required Image BlockRaycastImage { private get; init; }
    public required UIAnimationsConfig UIAnimationsConfig { private get; init; }
    public required PopupAnimationData JourneyAnimationData { private get; init; }
    public required PopupAnimationData MainMenuAnimationHideData { private get; init; }
    public required BoolVariable InGame { private get; init; }
    public required GridloreGameEvent GoToGame { private get; init; }
    public required GridloreGameEvent CloseGame { private get; init; }
    public required GridloreGameEvent GoToJourneyEvent { private get; init; }
    public required GridloreGameEvent OpenStoreEvent { private get; init; }
    public required GridloreGameEvent CloseStoreEvent { private get; init; }
    public required GridloreGameEvent OnLeaveMainMenu { private get; init; }
    public required GridloreGameEvent OnFullyEnterHomeTab { private get; init; }

    /// <summary>Raised when the whole menu has slid back in, on whichever tab.</summary>
    public required GridloreGameEvent OnFullyEnterMainMenu { private get; init; }
    public required GridloreGameEvent OnFullyEnterCalendarTab { private get; init; }
    public required GridloreGameEvent FullyEnterJourney { get; init; }

    /// <summary>By tab. Each is raised as the slide into its tab begins.</summary>
    public required IReadOnlyList<GridloreGameEvent> GoToTabEvent { get; init; }

    /// <summary>
    /// Has no effect unless OverrideTabOnReturnFromGame is set as well.
    /// </summary>
    public UITab TabToReturnToFromGameOverride { get; set; }

    /// <summary>Makes the next board that closes return to <see cref="TabToReturnToFromGameOverride"/>.</summary>
    public bool OverrideTabOnReturnFromGame { get; set; }

    /// <summary>
    /// The back key is ignored while this is true.
    /// </summary>
    public bool IsAnimationInFlight { get; set; }

    private float SlideSeconds => UIAnimationsConfig.TimeForWindowSlideAnimation;
    private Ease EaseIn => UIAnimationsConfig.WindowSlideInEaseType;
    /// <summary>
    /// The group is added to the sheet on first use.
    /// </summary>
    private AlphaGroup JourneyGroup => JourneySheet.SceneObject.GetOrAdd<AlphaGroup>();

    public static AppScreen GetAppScreenFromTab(UITab tab) => tab switch
    {
        UITab.CALENDAR => AppScreen.Calendar,
        UITab.PACKS => AppScreen.Packs,
        UITab.ACHIEVEMENTS => AppScreen.Achievements,
        UITab.JOURNEY => AppScreen.Journey,
        _ => AppScreen.Home,
    };

    /// <summary>
    /// Goes by the order of the enum's values: a later tab comes in from the right, an earlier one
    /// from the left. Ask before CurrentTab changes, or the answer is always RIGHT_TO_LEFT.
    /// </summary>
    public static UIMoveWindowHorizontallyType DecideAnimationThatWillBeUsedForTabs(UITab tabMovingTo) =>
        tabMovingTo >= CurrentTab ? RIGHT_TO_LEFT : LEFT_TO_RIGHT;

    /// <summary>
    /// The tab must not be the current one. It would be made interactable and then at once not, and
    /// would have to slide both in and out; callers check for this first.
    /// </summary>
    public void MoveToTab(UITab tab)
    {
        IsAnimationInFlight = true;
        Audio.Instance.PlayMenuSwapSound();
        SetTabToInteractable(tab, true);
        SetTabToInteractable(CurrentTab, false);
        // Indexed by the enum's value, so the list has to follow the order of UITab.
        GoToTabEvent[(int)tab].Raise();
        SetColorsAndSpritesOfBottomBar(tab);
        // Comes before CurrentTab is set, since both the tab that leaves and the direction are
        // taken from it.
        SlideTabs(Menu[CurrentTab], Menu[tab]);
        CurrentTab = tab;
        ReportScreen();
    }

    public void MoveMainMenuOut()
    {
        BeginMenuSlide();
        OnLeaveMainMenu.Raise();
        MoveWindowOutHorizontally(RIGHT_TO_LEFT, Menu, SlideSeconds, EaseIn, () =>
        {
            EndMenuSlide();
            Menu.Hide();
        });
        // Set right away and not in the callback, since this slide has no blocker to hold off
        // taps.
        Menu.Group.Interactable = false;
    }

    public void MoveMainMenuIn()
    {
        BeginMenuSlide();
        // CurrentTab is untouched while a board or the store is open, so the menu comes back where
        // it was left.
        Menu.Show(CurrentTab);
        MoveWindowInHorizontally(LEFT_TO_RIGHT, Menu, SlideSeconds, EaseIn, () =>
        {
            EndMenuSlide();
            OnFullyEnterMainMenu.Raise();
            // The home event is for arriving on the home tab, so the other tabs raise only the
            // general one.
            if (CurrentTab == UITab.HOME) OnFullyEnterHomeTab.Raise();
        });
        Menu.Group.Interactable = true;
    }

    public void MoveMenuOutToGoToGame() => MoveMainMenuOut();

    public void MoveMainMenuInIfNotInGameplay()
    {
        // When the store closes over a board, GameWindowsSlideSystem brings the board back and the
        // menu stays away.
        if (!InGame.Value) MoveMainMenuIn();
    }

    public void MoveMainMenuInFromGame()
    {
        // A board opened from the journey returns to the map, so the menu must not slide in over
        // it.
        if (CurrentTab == UITab.JOURNEY) return;

        // Has to come before MoveMainMenuIn, which shows whatever CurrentTab says. The flag is
        // then cleared, so the override serves one return.
        if (OverrideTabOnReturnFromGame) JumpToTab(TabToReturnToFromGameOverride);
        OverrideTabOnReturnFromGame = false;
        MoveMainMenuIn();
        AnnounceCurrentTab();
    }

    public void MoveJourneyIn()
    {
        BeginJourneySlide(UITab.JOURNEY);
        ReportScreen();
        TutorialSpecialAnalytics.CheckSendJourneyStartedDuringTutorial();
        // The tab buttons stay off for the whole visit; MoveJourneyOut turns them on again when
        // its slide ends.
        SetButtonsInteractability(false);
        JourneySheet.Enabled = true;
        MoveCanvasVerticallyIn(TOP_TO_BOTTOM, JourneySheet, JourneyAnimationData, FullyEnterJourney.Raise);
        // The two slides run together. The sheet's end raises FullyEnterJourney, while the menu's
        // end lifts the blocker and hides the menu.
        MoveCanvasVerticallyOut(TOP_TO_BOTTOM, Menu, MainMenuAnimationHideData, () =>
        {
            EndBlockingSlide();
            Menu.Hide();
        });
    }

    public void MoveJourneyOut()
    {
        BeginJourneySlide(UITab.HOME);
        TutorialSpecialAnalytics.StartedJourneyTutorial = false;
        Menu.Show(UITab.HOME);
        // Moving to another tab earlier may have left home not interactable.
        SetTabToInteractable(UITab.HOME, true);
        // The animation data go by role and not by screen: in both directions JourneyAnimationData
        // drives what comes in and MainMenuAnimationHideData what goes out.
        MoveCanvasVerticallyOut(BOTTOM_TO_TOP, JourneySheet, MainMenuAnimationHideData);
        MoveCanvasVerticallyIn(BOTTOM_TO_TOP, Menu, JourneyAnimationData, () =>
        {
            EndBlockingSlide();
            EnableButonsOnMainMenuAndDisableJourneyCanvas();
            OnFullyEnterHomeTab.Raise();
        });
        AnnounceCurrentTab();
    }

    public void SetButtonsInteractability(bool interactable)
    {
        foreach (var tab in Menu.Tabs) tab.Button.Button.Interactable = interactable;
    }

    public void SetTabToInteractable(UITab tab, bool interactable) => Menu[tab].Group.Interactable = interactable;

    public void SetColorsAndSpritesOfBottomBar(UITab tab)
    {
        foreach (var each in Menu.Tabs)
        {
            var isSelected = each.Tab == tab;
            each.Button.IsSelected = isSelected;
            var color = isSelected ? BottomBarSpriteIcons.SelectedColorForText : BottomBarSpriteIcons.DeselectedColorForText;
            each.Button.SetButtonImageSprite(BottomBarSpriteIcons.GetSpriteForTab(each.Tab, isSelected), color);
        }
    }

    public void EnableButonsOnMainMenuAndDisableJourneyCanvas()
    {
        SetButtonsInteractability(true);
        JourneySheet.Enabled = false;
    }

    /// <summary>
    /// Ends a tab slide: home and the calendar have arrival events of their own, and the buttons
    /// that SlideTabs turned off come back for every tab.
    /// </summary>
    public void CallMoveInEventFinish(UITab tab)
    {
        if (tab == UITab.HOME) OnFullyEnterHomeTab.Raise();
        if (tab == UITab.CALENDAR) OnFullyEnterCalendarTab.Raise();
        SetButtonsInteractability(true);
    }

    protected override void OnStart()
    {
        foreach (var tab in Menu.Tabs)
        {
            // The menu starts on home, so the other tabs' canvases stay off until something slides
            // to them.
            tab.Canvas.Enabled = tab.Tab == UITab.HOME;
            tab.Button.Button.Clicked += () =>
            {
                if (tab.Tab != CurrentTab) MoveToTab(tab.Tab);
            };
        }

        SetColorsAndSpritesOfBottomBar(UITab.HOME);

        // Listeners run last registered first, so the store flag is right before the menu slides.
        CloseStoreEvent.Listen(MoveMainMenuInIfNotInGameplay);
        OpenStoreEvent.Listen(MoveMainMenuOut);
        OpenStoreEvent.Listen(() => IsOnStore = true);
        CloseStoreEvent.Listen(() => IsOnStore = false);
        GoToGame.Listen(MoveMenuOutToGoToGame);
        // Runs after the event's other listeners, so a tab override that one of them sets still
        // counts for this return.
        CloseGame.Listen(MoveMainMenuInFromGame, GridloreGameEvent.AfterOthers);
        GoToJourneyEvent.Listen(MoveJourneyIn);
    }

    private static void ReportScreen() => Analytics.ShowScreen(GetAppScreenFromTab(CurrentTab));

    /// <summary>
    /// For returns that do not pass through MoveToTab, which reports the screen and raises the
    /// tab's event itself.
    /// </summary>
    private void AnnounceCurrentTab()
    {
        ReportScreen();
        GoToTabEvent[(int)CurrentTab].Raise();
    }

    private void SlideTabs(MenuTab from, MenuTab to)
    {
        // Both canvases are on during the slide, the incoming one sorted above; the outgoing one
        // is turned off when its own slide ends.
        BlockRaycastImage.Enabled = to.Canvas.Enabled = true;
        (from.Canvas.SortOrder, to.Canvas.SortOrder) = (Layers.Tabs, Layers.Tabs + 1);
        SetButtonsInteractability(false);
        var direction = DecideAnimationThatWillBeUsedForTabs(to.Tab);
        MoveWindowOutHorizontally(direction, from, SlideSeconds, UIAnimationsConfig.WindowSlideOutEaseType, () => from.Canvas.Enabled = false);
        MoveWindowInHorizontally(direction, to, SlideSeconds, EaseIn, () =>
        {
            EndBlockingSlide();
            CallMoveInEventFinish(to.Tab);
        });
    }

    private void JumpToTab(UITab tab)
    {
        // Swaps tabs without a slide, parking the old one a full width to the left. The order
        // matters: if the tab is already current, the next line puts it back at 0.
        Menu[CurrentTab].SceneObject.X = -Menu.Middle.Width;
        Menu[tab].SceneObject.X = 0;
        SetTabToInteractable(tab, true);
        SetColorsAndSpritesOfBottomBar(tab);
        CurrentTab = tab;
    }

    /// <summary>A slide that is overtaken must not finish later and hide the menu, or announce the home, behind the new one's back.</summary>
    private void BeginMenuSlide()
    {
        IsAnimationInFlight = true;
        // With the blocker up, a tab or journey slide is under way and has to reach its callback,
        // which takes the blocker down.
        if (!BlockRaycastImage.Enabled) Menu.KillTweens();
    }

    /// <summary>A tab may have begun to slide meanwhile, and the back key must still wait for that.</summary>
    private void EndMenuSlide() => IsAnimationInFlight = BlockRaycastImage.Enabled;

    private void BeginJourneySlide(UITab destination)
    {
        // Must come before the blocker goes up, because BeginMenuSlide stops the menu's running
        // slide only while it is down.
        BeginMenuSlide();
        BlockRaycastImage.Enabled = true;
        // Exactly one of the sheet and the menu takes input, settled as the slide begins.
        JourneyGroup.Interactable = destination == UITab.JOURNEY;
        Menu.Group.Interactable = !JourneyGroup.Interactable;
        CurrentTab = destination;
    }

    private void EndBlockingSlide() => BlockRaycastImage.Enabled = IsAnimationInFlight = false;
}
