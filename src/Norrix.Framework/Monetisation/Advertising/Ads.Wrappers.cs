/*
 * Builds the four ad wrappers round the mediation's units and wires them so that they keep out of
 * each other's way. The wrappers' shown and hidden events are turned into bans in
 * AdVisibilityBanManager: the rectangle bans the footer, and a full-screen ad bans both.
 * SetUpWrappers must run after the units are made, as SetUp and ReinitializeAds do.
 */
using Norrix.Framework.Monetisation.Advertising.Mediation;
using static Norrix.Framework.Monetisation.Advertising.AdVisibilityBanManager;

namespace Norrix.Framework.Monetisation.Advertising;

// The wrappers are null until the first set-up has ended, and each rebuild replaces them: ask for them anew every time.
public sealed partial class Ads
{
    private FooterAd? m_Footer;
    private MrecAd? m_Mrec;
    private InterstitialAd? m_Interstitial;
    private RewardedAd? m_Rewarded;
    /// <summary>
    /// ReinitializeAds and ApplyConfig wait for this to be false before they replace units, so an
    /// ad is not changed while it is open.
    /// </summary>
    private bool m_IsFullScreenAdOpen;

    public static FooterAd? Footer => Instance?.m_Footer;
    public static MrecAd? Mrec => Instance?.m_Mrec;
    public static InterstitialAd? Interstitial => Instance?.m_Interstitial;
    public static RewardedAd? Rewarded => Instance?.m_Rewarded;

    /// <summary>Keeps both the footer and the medium rectangle hidden.</summary>
    public void AddVisibilityBanOnAds(AdVisibilityBan ban)
    {
        // The footer is banned first. Hiding the rectangle lifts its own ban on the footer, which
        // would bring the footer back for a moment if this ban were not yet in place.
        AddBan(QzAdType.Banner, ban);
        AddBan(QzAdType.MediumRect, ban);
    }

    public void RemoveVisibilityBanOnAds(AdVisibilityBan ban)
    {
        // The rectangle returns first, or the footer would book an impression just before the rectangle hides it again.
        RemoveBan(QzAdType.MediumRect, ban);
        RemoveBan(QzAdType.Banner, ban);
    }

    public void AddSettingsBanOnAds() => AddVisibilityBanOnAds(SettingsAdVisibilityBan);

    public void RemoveSettingsBanOnAds() => RemoveVisibilityBanOnAds(SettingsAdVisibilityBan);

    private void SetUpWrappers(IAdsMediation mediation)
    {
        // The loading screen is made once and kept through later rebuilds, unlike the wrappers.
        if (Config.HasFastRewarded && Given.Framework?.Templates.FastRewardedLoadingScreen is { } template) m_LoadingScreen ??= new AdsUi(template);

        m_Footer = new FooterAd(mediation.FooterBanner!);
        m_Interstitial = new InterstitialAd(mediation.Interstitial, Given.CustomEvents, Config);
        m_Rewarded = new RewardedAd(mediation.RewardedVideo!, m_LoadingScreen);
        m_Mrec = new MrecAd(mediation.MediumRect!);
        if (mediation.IsTestModeEnabled) mediation.UpdateTestDeviceStatus();

        // Each set-up subscribes to a newly made rectangle, so the handlers do not pile up over
        // rebuilds.
        m_Mrec.OnAdShown += () => AddBan(QzAdType.Banner, MRecAdVisibilityBan);
        m_Mrec.OnAdHidden += () => RemoveBan(QzAdType.Banner, MRecAdVisibilityBan);
        BanViewsDuring(m_Interstitial);
        BanViewsDuring(m_Rewarded);
    }

    private void BanViewsDuring(IAdWrapper fullScreenAd)
    {
        fullScreenAd.OnAdShown += () =>
        {
            m_IsFullScreenAdOpen = true;
            AddVisibilityBanOnAds(FullscreenAdVisibilityBan);
        };
        fullScreenAd.OnAdHidden += () =>
        {
            m_IsFullScreenAdOpen = false;
            RemoveVisibilityBanOnAds(FullscreenAdVisibilityBan);
        };
    }
}
