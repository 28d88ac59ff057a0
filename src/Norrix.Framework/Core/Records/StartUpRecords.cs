using Norrix.Framework.Core.Timing;
using Norrix.Framework.Engagement.CrossPromotion;
using Norrix.Framework.Engagement.Sharing;
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Monetisation.Cloud;
using Norrix.Framework.Monetisation.Cloud.Drive;
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Monetisation.Purchases;
using Norrix.Framework.Monetisation.Tracking;
using Norrix.Framework.Monetisation.Vip;
using Norrix.Framework.Services.Attribution;
using Norrix.Framework.Services.Consent;

namespace Norrix.Framework.Core.Records;

/// <summary>The records that the modules read and write in a launch's first seconds, whose first use a launch rehearses while the window opens.</summary>
/// <remarks>
/// The first read or write of a type makes its contract and compiles its members' accessors: 2 to 8 ms on the main thread for each
/// module that starts, for each listener of the remote configuration and for the cloud's first sync, where 4 ms already fill a frame.
/// </remarks>
public static class StartUpRecords
{
    /// <summary>Read and written by their fields: the cloud's caches, the plug-in's answers and the inventory.</summary>
    public static IReadOnlyList<Type> ByFields { get; } =
    [
        typeof(DataCloud.CachedData),
        typeof(GoogleCloud.Cache),
        typeof(GoogleDrive.AccountData),
        typeof(DriveResult),
        typeof(DriveFileListResult),
        typeof(DriveFileResult),
        typeof(Zq_DriveFileSaveResult),
        typeof(DriveChangeContentEvent),
        typeof(Inventory.Data),
        typeof(AppsFlyerConversionData),
    ];

    /// <summary>Read and written by all their members: the saved entries of the modules and the remote configuration's values.</summary>
    public static IReadOnlyList<Type> ByMembers { get; } =
    [
        typeof(DataCache.IdsList),
        typeof(ConsentData),
        typeof(Engagement.Notifications.Data),
        typeof(Services.Reporting.AnalyticsSystem.Data),
        typeof(Services.Reporting.AnalyticsSystem.RemoteConfig.Data),
        typeof(VipStatusPrefs.Data),
        typeof(AttManagerDependencyHandler.Data),
        typeof(AttManagerDependencyHandler.Config),
        typeof(CustomInterstitialShowEvents.Data),
        typeof(Inventory.Config),
        typeof(StoreModule.Config),
        typeof(Services.CustomEvents.RemoteConfig),
        typeof(VipConfig),
        typeof(AdsConfigRemote),
        typeof(SharingManager.SharingConfig),
        typeof(RemoteConfigSortingProvider.ConfigData),
        typeof(Services.Social.FacebookManager.Data),
        typeof(DevTools.Access.DebugMenuRemoteConfig.Data),
    ];

    /// <summary>Reads and writes each of them once from made-up text, and reads a made-up time. It needs no launch, so it may run on any thread.</summary>
    public static void Rehearse()
    {
        Json.RehearseFields(ByFields);
        Json.Rehearse(ByMembers);
        WorldTimeApiService.ReadTime("""{ "datetime": "2026-01-01T00:00:00Z" }""");
    }
}
