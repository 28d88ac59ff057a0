/*
 * Builds the game manager, the sound and the notices, and lists the systems whose state is saved.
 * The manager is the hub: its initializer reaches into nearly every feature and so creates
 * whatever does not exist yet. PersistedSystems makes a new array on each call but fills it with
 * cached objects, so the systems that are loaded are the ones the game plays with.
 */
namespace Gridlore.Game.Composition;

// The game manager and the small services that every screen uses.
public sealed partial class GameWiring
{
    /// <summary>
    /// HasSoundsOn is the variable the settings page holds as well, so no separate copy of the
    /// sound setting has to be kept in step.
    /// </summary>
    public Audio Audio => field ??= new() { HasSoundsOn = Variables.HasSoundsOn, OnFullyEnterGameplayEvent = Events.GameMovedIn };

    public BlackNotificationSystem Notices => field ??= new();

    /// <summary>
    /// Nothing that this initializer reads may read GameManager directly in its own, as the backing
    /// field is still null and a second manager would be begun. Some systems arrive twice, by name
    /// and within PersistedSystems; UserData is one. Both must be the same instance, or the manager
    /// would work with a record that was never loaded.
    /// </summary>
    public GameManager GameManager => field ??= new()
    {
        GoToGameEvent = Events.GoToGame,
        LeaveGameEvent = Events.LeaveGame,
        SetCurrentGameplayCrosswordEvent = Events.SetCrossword,
        InGameplay = Variables.InGameplay,
        IsCalendarCrossword = Variables.IsCalendarCrossword,
        CurrentCrosswordTypeVariable = Variables.CurrentCrosswordType,
        CurrentCrossword = Variables.CurrentCrossword,
        CurrentPack = Variables.CurrentPack,
        IsOnDebugMode = Variables.IsOnDebugMode,
        Coins = Coins,
        AppTime = AppTime,
        PersistedSystems = PersistedSystems(),
        GridloreDB = Database,
        CalendarCollections = CalendarCollections,
        UserData = UserData,
        SettingsUiPanel = SettingsPage,
        FeaturedFreePuzzleSelectionSystem = HandPickedSelection,
        HomeView = Home,
        GridloreGdpr = Gdpr,
        PlayerLevel = PlayerLevel,
        AchievementDatabase = Achievements,
        AchievementsEventsInvoker = AchievementsInvoker,
        AchievementTrackingSystem = AchievementsCounter,
        DailyStreakTrackerSystem = DailyStreak,
        JourneyController = JourneyController,
        VipSystem = VipSystem,
        GridloreNotificationsManager = Reminders,
        PackNotificationsControllerSystem = PackNotifications,
        CalendarData = CalendarData,
        PacksController = PacksController,
        CrosswordViewSlideController = BoardViews,
        CurrentCrosswordViewInSight = Variables.CurrentView,
        BoardCollaborators = BoardCollaborators,
        PlayerTreasureWordsLevel = TreasureLevel,
        ShowArrowToPowerUpChecker = PowerupNudge,
        GameplayTutorialStage = GameplayTutorial,
    };

    /// <summary>In loading order. The player's record needs the clock, and the catalogue needs the player's record.</summary>
    public IDataPersistable[] PersistedSystems() =>
    [
        AppTime,
        UserData,
        Coins,
        Database,
        LastDaysSolvedTracking,
        PackNotifications,
        InProgressTracking,
        DailyStreak,
        PlayerLevel,
        JourneyController,
        LatestSolvedTracking,
        VideoAchievementTimer,
        Achievements,
        DailyRewardPopup,
        VipSystem,
        VipPromotionPopup,

        TreasureLevel,

        AchievementsInvoker,

        HandPickedSelection,
        SettingsPage,

        RewardedFirstTimeUsePopup,

        PowerupNudge,

        RateUs,

        RewardedVideos,

        PromotionPopup,

        PacksController,

        VipMonthlySpecialPopup,
    ];
}
