/*
 * Reports screens, games, ads and notifications, mostly in two forms: one event with named
 * parameters, and one or more whose values are handed over as parts of a flattened name.
 * ShowScreen also records the screen in Current, and ShowScreen and Game tell their listeners
 * after the events are sent. SendAdAnalytics fills in the current screen and mode for callers that
 * do not know them.
 */
using Norrix.Framework.Services.Reporting.AnalyticsSystem;

namespace Norrix.Framework.Services.Reporting;

// Screens, games, ads and notifications.
public static partial class Analytics
{
    private const string GroupAdvertisement = "ads";
    private const string GroupAdvertisementRewarded = "ads_rewarded";
    private const string GroupApplication = "application";
    private const string EventScreenShow = "qz_screen_show";
    private const string EventGame = "qz_game";
    private const string EventAdvertisement = "qz_ads";
    private const string EventNotificationPermissionGranted = "qz_notification_permission_granted";
    private const string EventNotificationPermissionNotGranted = "qz_notification_permission_not_granted";
    private const string EventAppOpenedByNotification = "qz_app_opened_by_notification";
    private const string PropertyNotificationPermission = "qz_notification_permission";
    private const string PropertyOpenAppByNotification = "qz_open_app_by_notification";
    private const string ParamScreen = "screen";
    private const string ParamGameEvent = "event";
    private const string ParamGameScore = "score";
    private const string ParamGameMode = "mode";
    private const string ParamAdvertisementType = "type";
    private const string ParamAdvertisementEvent = "event";

    public static void ShowScreen(AppScreen screen)
    {
        // Stored before anything is sent, so listeners that read the current state already find
        // the new screen.
        Current.Screen = screen;
        Send(GroupGame, EventScreenShow, Tag(ParamScreen, screen));
        SendFlattened(GroupGame, "qz_screen", screen, "show");
        Harmless.Try("A listener for screens failed", () => Current.OnShowScreen?.Invoke(screen));
    }

    public static void Game(GameEvent gameEvent, int score = 0, params Parameter[] extraParams)
    {
        Send(GroupGame, EventGame, Tag(ParamGameEvent, gameEvent), new(ParamGameScore, score));
        // The second event carries the caller's extra parameters, which the first does not. A
        // start has no score worth adding, so Start sends only the extras, while another event
        // with score 120 sends score 120 and then the extras.
        Parameter[] details = gameEvent == GameEvent.Start ? extraParams : [new(ParamGameScore, score), .. extraParams];
        Send(GroupGame, $"{EventGame}_{gameEvent.GetAnalyticsName()}", details);
        Harmless.Try("A listener for game events failed", () => Current.OnGame?.Invoke(gameEvent));
    }

    public static void SendAdAnalytics(AdvertisementType type, AdvertisementEvent eventType) =>
        Advertisement(type, eventType, CurrentAppScreen, CurrentGameMode);

    public static void Advertisement(AdvertisementType ads, AdvertisementEvent adsEvent, AppScreen screen, GameMode mode)
    {
        // Rewarded ads are reported in a group of their own, and the other types share one.
        var group = ads == AdvertisementType.Rewarded ? GroupAdvertisementRewarded : GroupAdvertisement;
        Send(group, EventAdvertisement,
            Tag(ParamAdvertisementType, ads), Tag(ParamAdvertisementEvent, adsEvent), Tag(ParamScreen, screen), Tag(ParamGameMode, mode));
        SendFlattened(group, EventAdvertisement, ads, adsEvent);
        // The mode matters only on the game screen. There the name is given type, event, screen
        // and mode, and elsewhere it stops at the screen. With the two events above, one call
        // sends three.
        SendFlattened(group, EventAdvertisement, screen == AppScreen.Game ? [ads, adsEvent, screen, mode] : [ads, adsEvent, screen]);
    }

    public static void NotificationPermission(bool granted)
    {
        // The property keeps the latest answer, while the event marks the moment it was given.
        SetProperty(PropertyNotificationPermission, granted);
        SendFlattened(GroupApplication, granted ? EventNotificationPermissionGranted : EventNotificationPermissionNotGranted);
    }

    public static void AppOpenedByNotification(int openNumber)
    {
        SetProperty(PropertyOpenAppByNotification, openNumber);
        SendFlattened(GroupApplication, EventAppOpenedByNotification);
    }
}
