/*
 * Owns the four ad units through their lives: creation spread over frames, replacement, reloading
 * and destruction. CreateAdUnits clears the properties, makes the units that the configuration and
 * the permission allow, and fills the rest with empty ones, so that callers find no null once it
 * has run to its end. RecreateAdUnits destroys the old units before doing the same. Between two
 * steps of the creation other code can run and see nulls, or put in an interstitial of its own
 * through UpdateInterstitialUnit.
 */
using Norrix.Framework.Monetisation.Advertising.Clients;
using Norrix.Framework.Monetisation.Advertising.Units;

namespace Norrix.Framework.Monetisation.Advertising.Mediation;

/// <summary>The working mediation. This half makes and replaces the units; the other starts the networks.</summary>
public partial class AdmobMediation : IAdsMediation
{
    public const string TestModePrefsKey = "AdsTestMode";

    public IBannerUnit? FooterBanner { get; protected set; }
    public IMrecUnit? MediumRect { get; protected set; }
    public IInterstitialUnit? Interstitial { get; protected set; }
    public IRewardedUnit? RewardedVideo { get; protected set; }
    public virtual string MediationName => "AdMobMediation v6.1.2 + AmazonSDK v1.3.0";

    public bool IsTestModeEnabled
    {
        // Only the presence of the entry counts, not its text: switching the mode off removes it,
        // since storing any value would read as on.
        get => DataCache.HasData(TestModePrefsKey);
        set
        {
            if (value) DataCache.SaveString(TestModePrefsKey, TestModePrefsKey, storeId: true);
            else DataCache.RemoveData(TestModePrefsKey);
        }
    }

    /// <summary>
    /// Built anew at each read, because the units get replaced; an entry is null while creation is
    /// under way.
    /// </summary>
    private IAdMediationUnit?[] Units => [FooterBanner, MediumRect, Interstitial, RewardedVideo];

    /// <summary>Makes one unit a frame, so that no frame pays for all four.</summary>
    public virtual IEnumerable<Wait> CreateAdUnits(bool areAdsAllowed)
    {
        // This drops the references without destroying anything, so units that are already live
        // must go through RecreateAdUnits.
        ForgetUnits();
        if (areAdsAllowed)
        {
            if (Config.Remote.ShowBanners) FooterBanner = new AdmobBanner(new AdmobBannerClient(Config.BannerUnitId, Config.AmazonFooterId));
            yield return Wait.EndOfFrame;
            if (Config.Remote.ShowMrec)
            {
                MediumRect = new AdmobMrec(new AdmobMrecClient(Config.MrecUnitId));
                yield return Wait.EndOfFrame;
            }

            // A remote configuration that arrived meanwhile has put its own unit here.
            Interstitial ??= CreateInterstitial(Config.InterstitialId);
        }

        if (Config.IsRewardedVideoEnabled)
        {
            yield return Wait.EndOfFrame;
            RewardedVideo = CreateRewarded(id => new AdmobRewardedClient(id));
        }

        // Runs last, since an empty unit placed earlier would stop the ??= above from making the
        // real interstitial.
        FillWithEmptyUnits();
    }

    public IEnumerable<Wait> RecreateAdUnits(bool areAdsAllowed)
    {
        DestroyAdUnits();
        // The iterator's body, with its clearing of the properties, starts only when this wait is
        // run, by which time the old units have been destroyed.
        yield return Wait.For(CreateAdUnits(areAdsAllowed));
    }

    public void UpdateInterstitialUnit(AdsConfig config)
    {
        Interstitial?.DestroyAdUnit();
        // Only the unit id comes from the argument; the Amazon slot is still read from Config.
        Interstitial = Ads.Instance.AreAdsAllowed ? CreateInterstitial(config.InterstitialId) : new EmptyInterstitial();
    }

    public void UpdateTestDeviceStatus()
    {
        // The plug-in learns the mode before the units reload, so that the new requests follow it.
        QzMediationHelper.EnableTestDevice(IsTestModeEnabled);
        foreach (var unit in Units) unit?.Load();
    }

    public void Cleanup()
    {
        DestroyAdUnits();
        // Without this the consent events would go on calling a mediation that has been given up.
        StopFollowingConsent();
    }

    /// <summary>
    /// The units take factories, so an id is read from Config when a client is made. The second
    /// factory is null where there is no fast video.
    /// </summary>
    protected AdmobRewarded CreateRewarded(Func<string, IAdmobRewardedClient> clientFor) =>
        new(() => clientFor(Config.RewardedId), Config.HasFastRewarded ? () => clientFor(Config.FastRewardedId) : null);

    protected void ForgetUnits() => (FooterBanner, MediumRect, Interstitial, RewardedVideo) = (null, null, null, null);

    protected void FillWithEmptyUnits()
    {
        FooterBanner ??= new EmptyBanner();
        MediumRect ??= new EmptyBanner();
        Interstitial ??= new EmptyInterstitial();
        RewardedVideo ??= new EmptyRewarded();
    }

    private AdmobInterstitial CreateInterstitial(string adUnitId) => new(() => new AdmobInterstitialClient(adUnitId, Config.AmazonInterstitialId));

    private void DestroyAdUnits()
    {
        FooterBanner?.DestroyAdUnit();
        MediumRect?.DestroyAdUnit();
        RewardedVideo?.DestroyAdUnit();
        Interstitial?.DestroyAdUnit();
    }
}
