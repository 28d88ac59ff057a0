using Norrix.Framework.Services.Attribution;
using Norrix.Framework.Services.Reporting.AnalyticsSystem;

namespace Norrix.Framework.Services.Reporting;

// Sibling apps that were shown and tapped. The attribution SDK hears of them too, and it opens the store.
public static partial class Analytics
{
    private const string GroupCrossPromotion = "cross_promotion";
    private const string Unknown = "Unknown";
    private const string ParamAppId = "appID";
    private const string ParamOpenedFrom = "opened_from";

    public static string CrossPromotionCampaignUnknown => $"{Application.Identifier}-unknown";
    public static string CrossPromotionCampaignVideo => $"{Application.Identifier}-video";
    public static string CrossPromotionCampaignBanner => $"{Application.Identifier}-banner";
    public static string CrossPromotionCampaignIcon => $"{Application.Identifier}-icon";
    public static string CrossPromotionCampaignText => $"{Application.Identifier}-text";
    public static string CrossPromotionCampaignSettingsButtonIcon => $"{Application.Identifier}-settings-button-icon";
    public static string CrossPromotionCampaignMoreGamesPanelIcons => $"{Application.Identifier}-more-games-panel-icons";
    public static string CrossPromotionCampaignStore => $"{Application.Identifier}-store";
    public static string CrossPromotionCampaignVideoAppodeal => $"{Application.Identifier}-video-appodeal";

    public static void CrossPromotionResourceImpression(string? appId, string? trackId, CrossPromoMediaTypes crossPromoMedia) =>
        CrossPromotionResourceImpression(appId, trackId, CampaignOf(crossPromoMedia));

    public static void CrossPromotionResourceImpression(string? appId, string? trackId, string? mediaName) =>
        ReportResource("qz_cp_impression", appId, trackId, mediaName, (app, campaign) => AppsFlyer.RecordImpression(app, campaign));

    public static void CrossPromotionResourceClick(string? appId, string? trackId, CrossPromoMediaTypes crossPromoMedia, bool openStore) =>
        CrossPromotionResourceClick(appId, trackId, CampaignOf(crossPromoMedia), openStore);

    public static void CrossPromotionResourceClick(string? appId, string? trackId, string? mediaName, bool openStore) =>
        ReportResource("qz_cp_click", appId, trackId, mediaName, openStore ? (app, campaign) => AppsFlyer.OpenStore(app, campaign) : null);

    public static void CrossPromotionStoreImpression(string appId, string openedFrom)
    {
        const string Name = "qz_cp_store_app_impression";
        AppsFlyer.RecordImpression(appId, CrossPromotionCampaignStore, new() { [ParamOpenedFrom] = openedFrom });
        SendForApp(Name, appId, openedFrom);
        Log.Info($"Event {Name}: ID: {appId} Opened from {openedFrom}");
    }

    public static void CrossPromotionStoreClick(string appId, string openedFrom)
    {
        AppsFlyer.OpenStore(appId, CrossPromotionCampaignStore, new() { [ParamOpenedFrom] = openedFrom });
        SendForApp("qz_cp_store_app_click", appId, openedFrom);
    }

    public static void CrossPromotionStoreShow(string openedFrom) =>
        Send(GroupCrossPromotion, "qz_cp_store_show", new Parameter(ParamOpenedFrom, openedFrom));

    public static void CrossPromotionStoreShowNoAction(string openedFrom) =>
        Send(GroupCrossPromotion, "qz_cp_store_show_no_action", new Parameter(ParamOpenedFrom, openedFrom));

    public static void CrossPromotionMoreGamesButtonClicked(string? appId, string? openedFrom)
    {
        const string Name = "qz_cp_more_games_button_click";
        if (string.IsNullOrEmpty(appId)) return;

        SendForApp(Name, appId, OrUnknown(openedFrom));
        Log.Info($"Event{Name}: ID: {appId} Opened from {OrUnknown(openedFrom)}");
    }

    private static void ReportResource(string name, string? appId, string? trackId, string? mediaName, Action<string, string>? attribute)
    {
        var identity = Native.IsIos ? trackId : appId;
        if (string.IsNullOrEmpty(appId) || string.IsNullOrEmpty(identity)) return;

        var campaign = OrUnknown(mediaName);
        attribute?.Invoke(identity, campaign);
        Parameter[] parameters = [new(ParamAppId, appId), new("media", campaign), new("compaign", campaign)];
        Send(GroupCrossPromotion, name, Native.IsIos ? [new("trackID", trackId), .. parameters] : parameters);
    }

    private static void SendForApp(string name, string appId, string openedFrom) =>
        Send(GroupCrossPromotion, name, new(ParamAppId, appId), new(ParamOpenedFrom, openedFrom));

    private static string OrUnknown(string? name) => string.IsNullOrEmpty(name) ? Unknown : name;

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
