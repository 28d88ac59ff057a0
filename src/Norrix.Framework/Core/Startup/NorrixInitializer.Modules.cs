using Norrix.Framework.Core.Caching;
using Norrix.Framework.Core.Timing;
using Norrix.Framework.Engagement.CrossPromotion;
using Norrix.Framework.Engagement.InstalledApps;
using Norrix.Framework.Engagement.Notifications;
using Norrix.Framework.Engagement.Rating;
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Monetisation.Cloud;
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Monetisation.Purchases;
using Norrix.Framework.Monetisation.Tracking;
using Norrix.Framework.Monetisation.Vip;
using Norrix.Framework.Services.AiLog;
using Norrix.Framework.Services.AppServices;
using Norrix.Framework.Services.Attribution;
using Norrix.Framework.Services.Configuration;
using Norrix.Framework.Services.CustomEvents;
using Norrix.Framework.Services.Hub;
using Norrix.Framework.Services.Reporting;
using Norrix.Framework.Services.Social;

using TimeProvider = Norrix.Framework.Core.Timing.TimeProvider;

namespace Norrix.Framework.Core.Startup;

public sealed partial class NorrixInitializer
{
    public static void InitAppsFlyer(AppDeclinationAndroid android, AppDeclinationIOS ios) =>
        AppsFlyer.Start(Native.IsRunOnAndroid ? android.AppsFlyerTracker : ios.AppsFlyerTracker, ios.AppleId);

    /// <summary>The modules in their order of starting. A step may use only those above it, and those that have a factory.</summary>
    private void RegisterModules()
    {
        AddModule("Firebase", FirebaseModule.CreateInstance, () => FirebaseModule.Instance.Initialize(new FirebaseAPI()))
            .HoldsUntil = () => FirebaseModule.Instance.InitializationFinished;
        AddModule("NativeLoggers", () => NativePluginsInitializer.CreateInstance().Initialize());
        AddModule("EventManager", EventManager.CreateInstance, () => { });
        AddModule("ThreadManager", ThreadManager.Create);
        AddModule("RemoteConfigSystem", RemoteConfigSystem.CreateInstance, () => RemoteConfigSystem.Instance.Initialize(), asynchronous: true)
            .HoldsUntil = () => RemoteConfigSystem.Instance.InitialFetchDone;
        AddModule("OnlineTime", OnlineTime.Create);
        AddModule("NativePopups", () => NativePopups.SetInstance(NativePopupsFactory.CreateImplementation()));
        AddModule("FileCache", FileCache.CreateInstance, () => FileCache.Instance.Initialize(new TimeProvider(OnlineTime.Instance)));
        AddModule("WebResources", WebResources.CreateInstance, () => WebResources.Instance.Cache = FileCache.Instance);
        AddModule("AppRating", CreateAppRating, () => AppRatingModule.Instance.Initialize());
        AddModule("AppsFlyer", () => InitAppsFlyer(Declinations.Android, Declinations.IOS), asynchronous: true);
        AddModule("FacebookManager", () => FacebookManager.CreateInstance().Initialize());
        AddModule("DefaultFrameworks", () => DefaultFrameworks.CreateInstance().Initialize(FacebookManager.Instance),
            status: () => DefaultFrameworks.Instance);
        AddModule("Analytics", () => Analytics.Initialize(RemoteConfigSystem.Instance, FacebookManager.Instance),
            status: () => Analytics.ModuleSatatusProvider);
        AddModule("LocalNotifications", () => LocalNotifications.Instance.Initialize(App.NotificationTitle, App.NotificationDefinitions),
            status: () => LocalNotifications.Instance);
        AddModule("NativeMarket", StartMarket, status: () => MarketManager.Instance?.Market);
        AddModule("DataCloud", () => DataCloud.CreateInstance().Initialize(), status: () => DataCloud.Instance,
            message: () => DataCloud.NativeCloudEnabled ? "" : "NativeCloud Disabled");
        AddModule("Inventory", StartInventory, status: () => Inventory.Instance);
        AddModule("Store", StartStore, asynchronous: true);
        AddModule("VIP Status", StartVipStatus, asynchronous: true);
        AddModule("Sharing", StartSharing, asynchronous: true);
        AddModule("DeviceApps", () => DeviceApps.SetInstance(DeviceAppsFactory.Create()));
        AddModule("CrossPromo", CrossPromo.CreateInstance, () => RemoteConfigSystem.Instance.WhenReady(StartCrossPromo), asynchronous: true);
        AddModule("ATT", AttManager.CreateInstance, () =>
            AttManager.Instance.Initialize(RemoteConfigSystem.Instance, EventManager.Instance, App, VipStatus.Instance, Inventory.Instance));
        AddModule("CustomEventLib", CustomEventLib.CreateInstance, () => CustomEventLib.Instance.Initialize(
            RemoteConfigSystem.Instance, new CustomEventsDataProvider(), DefaultFrameworks.Instance, EventManager.Instance));
        AddModule("Statistics", Statistics.CreateInstance, () => Statistics.Instance.Initialize(CustomEventLib.Instance));
        AddModule("Ads", StartAds, asynchronous: true);
        AddModule("AiLogger", AiLogger.CreateInstance, () => AiLogger.Instance.Initialize());
    }

    private void StartAds() => Ads.Instance.Initialize(
        Declinations,
        RemoteConfigSystem.Instance,
        App.VipEnabled ? VipStatus.UnsafeInstance : null,
        Inventory.Instance,
        CustomEventLib.Instance,
        AttManager.Instance,
        Config);
}
