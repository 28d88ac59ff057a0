using Norrix.VirtualDevice.Advertising;
using Norrix.VirtualDevice.Apps;
using Norrix.VirtualDevice.Basics;
using Norrix.VirtualDevice.Cloud;
using Norrix.VirtualDevice.Links;
using Norrix.VirtualDevice.Notifications;
using Norrix.VirtualDevice.Purchasing;
using Norrix.VirtualDevice.Rating;
using Norrix.VirtualDevice.Services;
using Norrix.VirtualDevice.Sharing;

namespace Norrix.VirtualDevice;

public sealed partial class VirtualPhone
{
    /// <summary>The stand-ins that device.json can set, by name, with the modes that each has beside the common ones.</summary>
    private static readonly Dictionary<string, string[]> s_ModesOfTheirOwn = new(StringComparer.OrdinalIgnoreCase)
    {
        [HouseAds.StandInName] = [HouseAds.NoFill, HouseAds.FailsToShow],
        [AnalyticsService.StandInName] = [],
        [AppServices.StandInName] = [AppServices.UnavailableMode, AppServices.ThrottledMode],
        [AttributionService.StandInName] = [],
        [BiddingKit.StandInName] = [],
        [DriveService.StandInName] = [],
        [MediationAdapters.StandInName] = [],
        [Network.StandInName] = [Network.CarrierMode],
        [NotificationScheduler.StandInName] = [],
        [PurchasingService.StandInName] = [PurchasingService.Unavailable, PurchasingService.NeverReady],
        [ShareService.StandInName] = [],
        [SignInService.StandInName] = [],
        [SocialService.StandInName] = [],
    };

    /// <summary>Everything that the phone and the outside world offer, a line for each.</summary>
    private void InstallStandIns()
    {
        // Add infers its type from the expression, so each object is offered under its concrete
        // class; passing it as a StandIn would register it under that base type instead.
        Add(new Network(this));
        // This one has no entry in the mode table, and neither do some others here, such as
        // RatingPlugin.
        Add(new CrashReporter(this));
        Add(new ActivityWindow(this));
        Add(new NativeUtility(this));
        Add(new AlertDialogs(this));
        Add(new LinkOpener(this));
        // AppServices looks this up when an installation token is requested, not in its
        // constructor.
        Add(new DeviceIdentity(this));
        Add(new AppServices(this));
        Add(new AnalyticsService(this));
        Add(new SocialService(this));
        Add(new AttributionService(this));
        Add(new PurchasingService(this));
        Add(new SignInService(this));
        Add(new DriveService(this));
        Add(new HouseAds(this));
        Add(new BiddingKit(this));
        Add(new MediationAdapters(this));
        Add(new NotificationScheduler(this));
        Add(new PackageManager(this));
        // Its constructor registers the rating dialog's native class with the bridge, so creating
        // it is what makes those calls work.
        Add(new RatingPlugin(this));
        Add(new ShareService(this));
    }
}
