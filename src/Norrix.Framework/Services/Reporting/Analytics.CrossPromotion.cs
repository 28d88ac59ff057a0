/*
 * Reports impressions and clicks of sibling apps to both AppsFlyer and analytics. Resource methods
 * go through ReportResource, which checks the ids, calls AppsFlyer and then sends the event. Store
 * methods call AppsFlyer themselves, under the store campaign, and then use SendForApp. Showing
 * the store, leaving it without action and tapping the more games button go to analytics alone.
 */
using Norrix.Framework.Services.Attribution;
using Norrix.Framework.Services.Reporting.AnalyticsSystem;

namespace Norrix.Framework.Services.Reporting;

// Sibling apps that were shown and tapped. The attribution SDK hears of them too, and it opens the store.
public static partial class Analytics
{
    private const string GroupCrossPromotion = "cross_promotion";
    private const string Unknown = "Unknown";
    private const string EventCrossPromotionResourceImpression = "qz_cp_impression";
    private const string EventCrossPromotionResourceClick = "qz_cp_click";
    private const string EventCrossPromotionStoreImpression = "qz_cp_store_app_impression";
    private const string EventCrossPromotionStoreClick = "qz_cp_store_app_click";
    private const string EventCrossPromotionMoreGamesButtonClicked = "qz_cp_more_games_button_click";
    private const string EventCrossPromotionStoreShow = "qz_cp_store_show";
    private const string EventCrossPromotionStoreShowNoAction = "qz_cp_store_show_no_action";
    private const string ParamCrossPromotionOpenedFrom = "opened_from";
    private const string ParamCrossPromotionAppId = "appID";
    private const string ParamCrossPromotionTrackId = "trackID";
    /// <summary>
    /// The text is sent exactly as spelled here, so changing it would start a different parameter
    /// in the reports.
    /// </summary>
    private const string ParamCrossPromotionCampaign = "compaign";
    private const string ParamCrossPromotionMedia = "media";

    /// <summary>
    /// Campaign names begin with this app's identifier, which tells the promoted app where the
    /// player came from. For an app called com.example.game the banner campaign is
    /// com.example.game-banner.
    /// </summary>
    public static string CrossPromotionCampaignUnknown => $"{Application.Identifier}-unknown";
    public static string CrossPromotionCampaignVideo => $"{Application.Identifier}-video";
    public static string CrossPromotionCampaignBanner => $"{Application.Identifier}-banner";
    public static string CrossPromotionCampaignIcon => $"{Application.Identifier}-icon";
    public static string CrossPromotionCampaignText => $"{Application.Identifier}-text";
    public static string CrossPromotionCampaignSettingsButtonIcon => $"{Application.Identifier}-settings-button-icon";
    public static string CrossPromotionCampaignMoreGamesPanelIcons => $"{Application.Identifier}-more-games-panel-icons";
    public static string CrossPromotionCampaignStore => $"{Application.Identifier}-store";
    public static string CrossPromotionCampaignVideoAppodeal => $"{Application.Identifier}-video-appodeal";

    /// <summary>
    /// Turns the media type into a campaign name and leaves the rest to the overload that takes
    /// text.
    /// </summary>
    public static void CrossPromotionResourceImpression(string? appId, string? trackId, CrossPromoMediaTypes crossPromoMedia) =>
        CrossPromotionResourceImpression(appId, trackId, CampaignOf(crossPromoMedia));

    public static void CrossPromotionResourceImpression(string? appId, string? trackId, string? mediaName) =>
        ReportResource(EventCrossPromotionResourceImpression, appId, trackId, mediaName,
            (app, campaign) => AppsFlyer.RecordImpression(app, campaign));

    public static void CrossPromotionResourceClick(string? appId, string? trackId, CrossPromoMediaTypes crossPromoMedia, bool openStore) =>
        CrossPromotionResourceClick(appId, trackId, CampaignOf(crossPromoMedia), openStore);

    /// <summary>
    /// With openStore false no action is passed, so the click is reported to analytics but
    /// AppsFlyer is not called and no store opens.
    /// </summary>
    public static void CrossPromotionResourceClick(string? appId, string? trackId, string? mediaName, bool openStore) =>
        ReportResource(EventCrossPromotionResourceClick, appId, trackId, mediaName,
            openStore ? (app, campaign) => AppsFlyer.OpenStore(app, campaign) : null);

    public static void CrossPromotionStoreImpression(string appId, string openedFrom)
    {
        // The place it was opened from goes to AppsFlyer as an extra parameter, and to analytics
        // under the same name.
        AppsFlyer.RecordImpression(appId, CrossPromotionCampaignStore, new() { [ParamCrossPromotionOpenedFrom] = openedFrom });
        SendForApp(EventCrossPromotionStoreImpression, appId, openedFrom);
        Log.Info($"Event qz_cp_store_app_impression: ID: {appId} Opened from {openedFrom}");
    }

    public static void CrossPromotionStoreClick(string appId, string openedFrom)
    {
        // This call opens the store as well as recording the click, so a caller should not open it
        // again.
        AppsFlyer.OpenStore(appId, CrossPromotionCampaignStore, new() { [ParamCrossPromotionOpenedFrom] = openedFrom });
        SendForApp(EventCrossPromotionStoreClick, appId, openedFrom);
    }

    public static void CrossPromotionStoreShow(string openedFrom) =>
        Send(GroupCrossPromotion, EventCrossPromotionStoreShow, new Parameter(ParamCrossPromotionOpenedFrom, openedFrom));

    /// <summary>
    /// A separate event from the one for showing the store, so the caller has to send both when a
    /// visit ends without a tap.
    /// </summary>
    public static void CrossPromotionStoreShowNoAction(string openedFrom) =>
        Send(GroupCrossPromotion, EventCrossPromotionStoreShowNoAction, new Parameter(ParamCrossPromotionOpenedFrom, openedFrom));

    public static void CrossPromotionMoreGamesButtonClicked(string? appId, string? openedFrom)
    {
        // Without an app id there is nothing to report, so the call does nothing. A missing origin
        // is still reported, as Unknown.
        if (string.IsNullOrEmpty(appId)) return;

        SendForApp(EventCrossPromotionMoreGamesButtonClicked, appId, OrUnknown(openedFrom));
        Log.Info($"Eventqz_cp_more_games_button_click: ID: {appId} Opened from {OrUnknown(openedFrom)}");
    }

    private static void ReportResource(string name, string? appId, string? trackId, string? mediaName, Action<string, string>? attribute)
    {
        // AppsFlyer is given the track id on iOS and the app id elsewhere. With app id "game" and
        // track id "123", iOS passes "123" and other platforms pass "game".
        var identity = Native.IsIos ? trackId : appId;
        // The app id is needed on both platforms because the event carries it. A missing track id
        // stops the report only on iOS.
        if (string.IsNullOrEmpty(appId) || string.IsNullOrEmpty(identity)) return;

        // This one name serves as both the media and the campaign parameter below, and as the
        // AppsFlyer campaign.
        var campaign = OrUnknown(mediaName);
        attribute?.Invoke(identity, campaign);
        Parameter[] parameters =
            [new(ParamCrossPromotionAppId, appId), new(ParamCrossPromotionMedia, campaign), new(ParamCrossPromotionCampaign, campaign)];
        // The track id is added only on iOS, where the check above has shown that it is not empty.
        Send(GroupCrossPromotion, name, Native.IsIos ? [new(ParamCrossPromotionTrackId, trackId), .. parameters] : parameters);
    }

    private static void SendForApp(string name, string appId, string openedFrom) =>
        Send(GroupCrossPromotion, name, new(ParamCrossPromotionAppId, appId), new(ParamCrossPromotionOpenedFrom, openedFrom));

    private static string OrUnknown(string? name) => string.IsNullOrEmpty(name) ? Unknown : name;

    /// <summary>
    /// A type not listed gives empty text, which ReportResource turns into "Unknown". The listed
    /// Unknown type differs: it gives the app's identifier followed by "-unknown".
    /// </summary>
    private static string CampaignOf(CrossPromoMediaTypes media) => media switch
    {
        CrossPromoMediaTypes.Unknown => CrossPromotionCampaignUnknown,
        CrossPromoMediaTypes.VideoPopup => CrossPromotionCampaignVideo,
        CrossPromoMediaTypes.Banner => CrossPromotionCampaignBanner,
        CrossPromoMediaTypes.Icon => CrossPromotionCampaignIcon,
        CrossPromoMediaTypes.Text => CrossPromotionCampaignText,
        CrossPromoMediaTypes.SettingsButtonIcon => CrossPromotionCampaignSettingsButtonIcon,
        CrossPromoMediaTypes.MoreGamesPanelIcons => CrossPromotionCampaignMoreGamesPanelIcons,
        _ => "",
    };
}
