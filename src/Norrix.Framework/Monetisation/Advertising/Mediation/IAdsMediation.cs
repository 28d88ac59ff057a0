using Norrix.Framework.Monetisation.Advertising.Units;

namespace Norrix.Framework.Monetisation.Advertising.Mediation;

/// <summary>Starts the ad networks and makes the four units. A unit is null only until its creation has ended.</summary>
public interface IAdsMediation
{
    IBannerUnit? FooterBanner { get; }
    IMrecUnit? MediumRect { get; }
    IInterstitialUnit? Interstitial { get; }
    IRewardedUnit? RewardedVideo { get; }
    string MediationName { get; }

    /// <summary>Whether this device asks for test ads. It is stored.</summary>
    bool IsTestModeEnabled { get; set; }

    void Initialize();

    /// <summary>Replaces the interstitial unit with one for this configuration's unit id.</summary>
    void UpdateInterstitialUnit(AdsConfig config);

    /// <summary>Where ads are not allowed, only the rewarded video is real.</summary>
    IEnumerable<Wait> CreateAdUnits(bool areAdsAllowed);

    /// <summary>Applies the test mode and reloads every unit.</summary>
    void UpdateTestDeviceStatus();

    IEnumerable<Wait> RecreateAdUnits(bool areAdsAllowed);

    void Cleanup();
}
