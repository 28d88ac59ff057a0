using Norrix.Framework.Engagement.CrossPromotion;
using Norrix.Framework.Engagement.InstalledApps;
using Norrix.Framework.Engagement.Rating;
using Norrix.Framework.Engagement.Sharing;
using Norrix.Framework.Services.Configuration;

namespace Norrix.Framework.Core.Startup;

// The steps that start the modules which bring players back and spread the word.
public sealed partial class NorrixInitializer
{
    private static IAppRating CreateAppRating() => AppRating.Instance = AppRatingModule.CreateInstance();

    private static void StartSharing()
    {
        if (App.SharingEnabled) SharingManager.Instance.Initialize(RemoteConfigSystem.Instance);
    }

    private void StartCrossPromo() => new CrossPromo.Builder()
        .SetResourceProvider(new LocalAssetResourceProvider(Config))
        .SetSortingProvider(new RemoteConfigSortingProvider(RemoteConfigSystem.Instance, DeviceApps.Instance))
        .Initialize();
}
