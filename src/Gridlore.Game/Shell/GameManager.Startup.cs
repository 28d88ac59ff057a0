/*
 * Brings the game up in two steps. OnSingletonCreated prepares the database, clock and journey,
 * connects the game events, loads the saved data and only then initializes the systems that run on
 * top of it. OnStart sets the opening state of the screens and starts the wait for the
 * subscription status. The calls depend on their order, so a new system belongs after whatever it
 * is handed or reads.
 */
using Gridlore.Game.Board.Play;
using Gridlore.Game.Board.PowerUps;
using Gridlore.Game.Board.Treasure;
using Gridlore.Game.Board.Tutorial;
using Gridlore.Game.Engagement.Reminders;
using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Meta.Calendar;
using Gridlore.Game.Meta.Home;
using Gridlore.Game.Meta.Home.HandPicked;
using Gridlore.Game.Meta.Journey;
using Gridlore.Game.Meta.Packs;
using Gridlore.Game.Meta.Settings;
using Gridlore.Game.Meta.Streak;
using Gridlore.Game.Meta.Vip;
using Gridlore.Game.Services.Consent;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Monetisation.Vip;
using Norrix.Framework.Services.Consent;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Shell;

// The order in which the game comes up.
public sealed partial class GameManager
{
    private const int FramesPerSecond = 60;

    /// <summary>In the order in which they load and save.</summary>
    public required IDataPersistable[] PersistedSystems { private get; init; }

    /// <summary>
    /// These are required at construction, so startup can use them without null checks.
    /// </summary>
    public required GridloreDatabase GridloreDB { private get; init; }
    public required CalendarCollections CalendarCollections { private get; init; }
    public required UserData UserData { private get; init; }
    public required FeaturedFreePuzzleSelectionSystem FeaturedFreePuzzleSelectionSystem { private get; init; }
    public required HomeView HomeView { private get; init; }
    public required GridloreGdpr GridloreGdpr { private get; init; }
    public required SettingsUiPanel SettingsUiPanel { private get; init; }
    public required PlayerLevel PlayerLevel { private get; init; }
    public required AchievementsDatabase AchievementDatabase { private get; init; }
    public required AchievementsEventsInvoker AchievementsEventsInvoker { private get; init; }
    public required UnfinishedAchievementTrackingSystem AchievementTrackingSystem { private get; init; }
    public required DailyStreakTrackerSystem DailyStreakTrackerSystem { private get; init; }
    public required JourneyController JourneyController { get; init; }
    public required VIPSystem VipSystem { private get; init; }
    public required GridloreNotificationsManager GridloreNotificationsManager { private get; init; }
    public required PackNotificationsControllerSystem PackNotificationsControllerSystem { private get; init; }
    public required CalendarData CalendarData { private get; init; }
    public required PacksController PacksController { private get; init; }
    public required BoardCollaborators BoardCollaborators { private get; init; }
    public required PlayerTreasureWordsLevel PlayerTreasureWordsLevel { private get; init; }
    public required ShowArrowToPowerUpChecker ShowArrowToPowerUpChecker { private get; init; }
    public required GameplayTutorialStage GameplayTutorialStage { private get; init; }

    protected override void OnSingletonCreated()
    {
        if (!ApplicationInfo.IsEditor) Application.TargetFrameRate = FramesPerSecond;
        // Subscribed ahead of the loading and setup below, so that an exception logged during
        // either already blocks saving for the session.
        Log.Stream.Written += SetGameToUnsavableMode;

        GridloreDB.InitializeDatabase();
        AppTime.Initialize();
        VipSystem.SetupVIP();

        JourneyController.Initialize();

        GoToGameEvent.Listen(GoToCrossword);
        // Priority 9 puts this ahead of listeners at the default 0 and at AfterOthers, which is
        // -1.
        LeaveGameEvent.Listen(EndPlay, EndPlayPriority);
        SetCurrentGameplayCrosswordEvent.Listen(SetCrossword);
        m_GameSaveManager = new SaveManager(PersistedSystems);
        // Loading comes before InitializeSystems, so the systems are set up after the saved state
        // has been read.
        m_GameSaveManager.LoadAllData();
        // Constructed only for what its constructor does, as no reference is kept here. It is
        // given the database, so it must come after InitializeDatabase.
        _ = new CalendarController(CalendarData, GridloreDB);

        InitializeSystems();
        TreasureWordsFactory.Initialize(PlayerTreasureWordsLevel);
    }

    protected override void OnStart()
    {
        Coins.UpdateCoinsAmountOnAllViews();
        InGameplay.Value = false;
        // While the consent screen is up, the home view is left alone until the terms are
        // accepted; otherwise it is updated at once.
        if (GridloreGdpr.IsBeingShownRightNow) ConsentManager.Instance.OnTermsAccepted += GoToHomeAfterAcceptingGdpr;
        else HomeView.UpdateHomeView();

        Run(BindVip());

        SettingsUiPanel.Initialize();
    }

    private void GoToHomeAfterAcceptingGdpr()
    {
        HomeView.UpdateHomeView();
        // Unsubscribes after the first acceptance, so that a later one does not update the home
        // view from here again.
        ConsentManager.Instance.OnTermsAccepted -= GoToHomeAfterAcceptingGdpr;
    }

    /// <summary>
    /// Runs as a routine beside the rest of the startup, which does not wait for it; until it
    /// completes, the VIP state is whatever SetupVIP left.
    /// </summary>
    private IEnumerable<Wait> BindVip()
    {
        yield return Wait.Until(() => VipStatus.IsReady);
        // Any active subscription is enough: a count of 0 sets the state to false, 1 or more to
        // true.
        VipSystem.SetVIPState(VipStatus.Instance.GetActiveSubscriptions().Count > 0);
    }

    private void InitializeCrosswordController() => m_CrosswordController = new CrosswordController(BoardCollaborators);

    private void InitializeSystems()
    {
        FeaturedFreePuzzleSelectionSystem.Initialize();

        AchievementsEventsInvoker.Initialize();
        AchievementDatabase.Initialize();
        DailyStreakTrackerSystem.SetupSystem();
        // Takes the achievements database, which has been initialized two steps earlier; keep that
        // order.
        AchievementTrackingSystem.Setup(AchievementDatabase);
        UserData.Setup();
        PlayerLevel.SetupPlayerLevel();
        PlayerTreasureWordsLevel.SetupPlayerLevelEvents();
        // Until this has run, the frame tick and the board setup skip the controller, because it
        // is still null.
        InitializeCrosswordController();

        PackNotificationsControllerSystem.Initialize();
        CalendarCollections.Initialize();
        Audio.Instance.Initialize();
        ShowArrowToPowerUpChecker.Initialize(GameplayTutorialStage);

        Analytics.InitializeGridloreAnalytics(CurrentPack);
        PacksController.Initialize();

        GridloreNotificationsManager.Initialize();
    }
}
