using Norrix.Framework.Services.Reporting.AnalyticsSystem;

namespace Norrix.Framework.Services.Reporting;

// Screens, games, ads and notifications.
public static partial class Analytics
{
    private const string GroupAdvertisement = "ads";
    private const string GroupAdvertisementRewarded = "ads_rewarded";
    private const string GroupApplication = "application";

    public static void ShowScreen(AppScreen screen)
    {
        Current.Screen = screen;
        Send(GroupGame, "qz_screen_show", Tag("screen", screen));
        SendFlattened(GroupGame, "qz_screen", screen, "show");
        Harmless.Try("A listener for screens failed", () => Current.OnShowScreen?.Invoke(screen));
    }

    public static void Game(GameEvent gameEvent, int score = 0, params Parameter[] extraParams)
    {
        Send(GroupGame, "qz_game", Tag("event", gameEvent), new("score", score));
        Parameter[] details = gameEvent == GameEvent.Start ? extraParams : [new("score", score), .. extraParams];
        Send(GroupGame, $"qz_game_{gameEvent.GetAnalyticsName()}", details);
        Harmless.Try("A listener for game events failed", () => Current.OnGame?.Invoke(gameEvent));
    }

    public static void SendAdAnalytics(AdvertisementType type, AdvertisementEvent eventType) =>
        Advertisement(type, eventType, CurrentAppScreen, CurrentGameMode);

    public static void Advertisement(AdvertisementType ads, AdvertisementEvent adsEvent, AppScreen screen, GameMode mode)
    {
        const string Name = "qz_ads";
        var group = ads == AdvertisementType.Rewarded ? GroupAdvertisementRewarded : GroupAdvertisement;
        Send(group, Name, Tag("type", ads), Tag("event", adsEvent), Tag("screen", screen), Tag("mode", mode));
        SendFlattened(group, Name, ads, adsEvent);
        SendFlattened(group, Name, screen == AppScreen.Game ? [ads, adsEvent, screen, mode] : [ads, adsEvent, screen]);
    }

    public static void NotificationPermission(bool granted)
    {
        SetProperty("qz_notification_permission", granted);
        SendFlattened(GroupApplication, granted ? "qz_notification_permission_granted" : "qz_notification_permission_not_granted");
    }

    public static void AppOpenedByNotification(int openNumber)
    {
        SetProperty("qz_open_app_by_notification", openNumber);
        SendFlattened(GroupApplication, "qz_app_opened_by_notification");
    }
}
