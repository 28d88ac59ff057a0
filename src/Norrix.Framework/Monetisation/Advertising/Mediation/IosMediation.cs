/*
 * Keeps the start sequence and consent handling of AdmobMediation, but empties the steps that
 * would reach the mobile ads service or the Java plug-in. Its CreateAdUnits builds the usual units
 * over IosAdmobClient, so callers meet the same unit types and the same rule that none is null at
 * the end.
 */
using Norrix.Framework.Monetisation.Advertising.Clients;
using Norrix.Framework.Monetisation.Advertising.Units;

namespace Norrix.Framework.Monetisation.Advertising.Mediation;

/// <summary>The mediation of an iOS build, whose native side this build lacks.</summary>
public sealed class IosMediation(AdsConfig config) : AdmobMediation(config)
{
    private const string SdkVersion = "";
    private const string PluginVersion = "";

    public override string MediationName => $"IosMediation v{SdkVersion}_{PluginVersion} + AmazonSDK v1.3.0";

    public override IEnumerable<Wait> CreateAdUnits(bool areAdsAllowed)
    {
        ForgetUnits();
        if (areAdsAllowed && Config.Remote.ShowBanners) FooterBanner = new AdmobBanner(new IosAdmobClient(Config.BannerUnitId));
        if (areAdsAllowed && Config.Remote.ShowMrec) MediumRect = new AdmobMrec(new IosAdmobClient(Config.MrecUnitId));
        if (areAdsAllowed) Interstitial = new AdmobInterstitial(() => new IosAdmobClient(Config.InterstitialId));
        if (Config.IsRewardedVideoEnabled) RewardedVideo = CreateRewarded(id => new IosAdmobClient(id));
        FillWithEmptyUnits();
        // The clients do no work, so all units are made in one step; the single wait comes after
        // them.
        yield return Wait.Frame;
    }

    /// <summary>
    /// The callback is not run, so the GDPR answer it carries does not go to the adapters on this
    /// path.
    /// </summary>
    protected override void PlatformInitialize(Action callback) => OnFinishMediationInitialization();

    protected override void OnFinishMediationInitialization() { }

    protected override void InitializeAdapters(bool isEuropeanUser)
    {
        // Replaces the base step, which would call the plug-in; the bidding kit starts only if
        // test mode is on and a test id is set.
        if (Native.IsRunOnIos) InitializeAmazonTestMode();
    }

    protected override void PlatformSpecificCcpaConsent(bool hasConsent) { }
}
