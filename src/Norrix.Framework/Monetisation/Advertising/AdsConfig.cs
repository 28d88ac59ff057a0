/*
 * Holds the ad ids and switches for the running platform as one immutable record. Merge copies the
 * settings that do not depend on the platform's own declination, then WithUnitsOf returns a copy
 * with the unit ids for Android or iOS. Remote settings travel along in Remote, and of the unit
 * ids only the interstitial's can be overridden by them.
 */
namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>The app's own ad settings for the running platform, merged with the remote ones.</summary>
public sealed record AdsConfig
{
    public string? AmazonId { get; init; }
    public string? AmazonContentUrl { get; init; }
    public bool IsAmazonTestModeEnabled { get; init; }
    public string? AmazonTestId { get; init; }
    public string? AmazonInterstitialId { get; init; }
    public string? AmazonFooterId { get; init; }
    public bool ShowFooterOnInitialize { get; init; }
    public bool IsRewardedVideoEnabled { get; init; }
    public string BannerUnitId { get; init; } = "";
    public string MrecUnitId { get; init; } = "";
    public string InterstitialId { get; init; } = "";
    public string RewardedId { get; init; } = "";
    public string FastRewardedId { get; init; } = "";
    public AdsConfigRemote Remote { get; init; } = new();

    /// <summary>
    /// Decides whether SetUpWrappers makes a loading screen for the rewarded ad.
    /// </summary>
    public bool HasFastRewarded => !string.IsNullOrEmpty(FastRewardedId);

    public static AdsConfig Merge(AppDeclinationManager declinations, AdsConfigRemote remote)
    {
        var app = declinations.GetDeclinationForCurrentPlatform();
        // An Amazon id stays null when the app does not request that kind of bid. A requested
        // footer id depends on the device: the phone's on a phone, the tablet's otherwise.
        var config = new AdsConfig
        {
            AmazonId = app.AmazonId,
            IsAmazonTestModeEnabled = app.IsAmazonTestModeEnabled,
            AmazonTestId = app.AmazonTestId,
            AmazonInterstitialId = app.RequestAmazonInterstitial ? app.AmazonInterstitialId : null,
            AmazonFooterId = !app.RequestAmazonFooter ? null : Native.IsPhone ? app.AmazonFooterPhoneId : app.AmazonFooterTabletId,
            ShowFooterOnInitialize = app.ShowFooterOnAdModuleReady,
            IsRewardedVideoEnabled = app.IsRewardedVideoEnabled,
            Remote = remote,
        };
        // Remote must already be set here, because WithUnitsOf reads it. On any other platform the
        // unit ids remain empty strings.
        return Native.IsRunOnAndroid ? config.WithUnitsOf(declinations.Android)
            : Native.IsRunOnIos ? config.WithUnitsOf(declinations.IOS)
            : config;
    }

    /// <summary>
    /// An empty remote id counts as not set, just like null: with a remote "" and an own id "a",
    /// the result is "a".
    /// </summary>
    private static string Prefer(string? remote, string own) => string.IsNullOrEmpty(remote) ? own : remote;

    /// <summary>
    /// AmazonContentUrl is not set on this path, so it stays null on Android.
    /// </summary>
    private AdsConfig WithUnitsOf(AppDeclinationAndroid app) => this with
    {
        BannerUnitId = app.AndroidBannerAdUnit,
        MrecUnitId = app.AndroidMediumRectAdUnit,
        InterstitialId = Prefer(Remote.AndroidInterstitialAdUnit, app.AndroidInterstitialAdUnit),
        RewardedId = app.AndroidRewardedVideoAdUnit,
        FastRewardedId = app.AndroidFastRewardedVideoAdUnit,
    };

    /// <summary>
    /// Each unit has separate phone and tablet ids, and the remote override is picked by the same
    /// test, so an iPad never takes the iPhone's interstitial id.
    /// </summary>
    private AdsConfig WithUnitsOf(AppDeclinationIOS app) => this with
    {
        AmazonContentUrl = app.AmazonContentUrl,
        BannerUnitId = Native.IsTablet ? app.IPadBannerAdUnit : app.IPhoneBannerAdUnit,
        MrecUnitId = Native.IsTablet ? app.IPadMediumRectAdUnit : app.IPhoneMediumRectAdUnit,
        InterstitialId = Native.IsTablet
            ? Prefer(Remote.IPadInterstitialAdUnit, app.IPadInterstitialAdUnit)
            : Prefer(Remote.IPhoneInterstitialAdUnit, app.IPhoneInterstitialAdUnit),
        RewardedId = Native.IsTablet ? app.IPadRewardedAdUnit : app.IPhoneRewardedVideoAdUnit,
        FastRewardedId = Native.IsTablet ? app.IPadFastRewardedVideoAdUnit : app.IPhoneFastRewardedVideoAdUnit,
    };
}
