/*
 * Starts the ad networks and tells them what the user has consented to. The constructor follows
 * the consent manager's events; Initialize then prepares the adapters, starts the mobile ads
 * service and, in its callback, passes on the GDPR answer before the Java plug-in is told to
 * finish. CCPA answers take another path: they go out from the constructor for American users and
 * again whenever a consent other than GDPR changes. The virtual steps let a platform replace parts
 * of this sequence while keeping its order.
 */
using Norrix.Framework.Services.Consent;
using Norrix.Platform.Advertising;

namespace Norrix.Framework.Monetisation.Advertising.Mediation;

public partial class AdmobMediation
{
    /// <summary>A placeholder in the form of the advertising industry's consent strings.</summary>
    public const string GdprConsentString =
        "BNorrixPlaceholderConsentAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA";

    public AdmobMediation(AdsConfig config)
    {
        Config = config;
        // ConsentManager is shared and outlives this object, so these handlers keep the mediation
        // alive and working until Cleanup removes them.
        Consent.OnConsentGiven += OnConsentGiven;
        Consent.OnConsentWithdrawn += OnConsentWithdrawn;
        // This reaches the virtual PlatformSpecificCcpaConsent, so an override can run before the
        // body of its own class's constructor.
        if (ConsentUtilities.IsAmericanUser) UpdateCcpaConsentOnAdapters(Consent.IsConsentGiven);
    }

    protected static IBiddingKit BiddingKit => Launch.Current.Service<IBiddingKit>();
    protected AdsConfig Config { get; }

    private static IMediationAdapters Adapters => Launch.Current.Service<IMediationAdapters>();
    private static ConsentManager Consent => ConsentManager.Instance;

    public virtual void Initialize()
    {
        var isEuropeanUser = ConsentUtilities.IsEuropeanUser;
        InitializeAdapters(isEuropeanUser);
        // The region is read once, before the start, but the consent only when the callback runs,
        // so an answer given in between still counts.
        PlatformInitialize(() => PassGdprConsentToAdapters(isEuropeanUser, Consent.IsConsentGiven));
    }

    protected virtual void PlatformInitialize(Action callback) => Launch.Current.Service<IMobileAds>().Initialize(() =>
    {
        // The callback comes first, so that the adapters have their consent before the plug-in
        // finishes its set-up.
        callback();
        OnFinishMediationInitialization();
    });

    protected virtual void OnFinishMediationInitialization() => QzMediationHelper.FinishMediationInitialization();

    protected virtual void InitializeAdapters(bool isEuropeanUser)
    {
        InitializeAmazon(isEuropeanUser);
        // The plug-in takes the opposite sense: consent given means an opt-out of false.
        QzMediationHelper.Initialize(isEuropeanUser, isCcpaOptOut: !Consent.IsConsentGiven);
    }

    protected virtual void InitializeAmazon(bool isEuropeanUser)
    {
        if (!Native.IsRunOnAndroid) return;

        InitializeAmazonTestMode();
        // Without an AmazonId the set-up ends here, after the test id has had its turn, and no
        // testing, logging or consent flag is set.
        if (string.IsNullOrEmpty(Config.AmazonId)) return;

        BiddingKit.Initialize(Config.AmazonId);
        BiddingKit.SetTesting(Config.IsAmazonTestModeEnabled);
        BiddingKit.SetLogging(Config.IsAmazonTestModeEnabled);
        if (isEuropeanUser) BiddingKit.SetExplicitConsent(Consent.IsConsentGiven);
    }

    protected void InitializeAmazonTestMode()
    {
        if (Config.IsAmazonTestModeEnabled && !string.IsNullOrEmpty(Config.AmazonTestId)) BiddingKit.Initialize(Config.AmazonTestId);
    }

    protected virtual void PlatformSpecificCcpaConsent(bool hasConsent) => QzMediationHelper.UpdateCcpa(isOptOut: !hasConsent);

    /// <summary>
    /// Each network wants its own form of the same answer. A European who refuses gives Tapjoy true
    /// and "0", and InMobi "false" for the consent and "1" for the region.
    /// </summary>
    private static void PassGdprConsentToAdapters(bool isEuropeanUser, bool hasConsent)
    {
        Adapters.SetAppLovinConsent(hasConsent);
        Adapters.SetTapjoyConsent(isEuropeanUser, hasConsent ? "1" : "0");
        Adapters.SetInMobiConsent(new Dictionary<string, string>
        {
            ["gdpr_consent_available"] = hasConsent ? "true" : "false",
            ["gdpr"] = isEuropeanUser ? "1" : "0",
        });
        Adapters.SetPartnerNetworkConsent(hasConsent);
        if (!isEuropeanUser)
        {
            // Outside Europe, Fyber's consent is cleared rather than set to a refusal, and
            // ironSource is told nothing.
            Adapters.ClearFyberConsent();
            return;
        }

        Adapters.SetIronSourceConsent(hasConsent);
        Adapters.SetFyberConsent(hasConsent);
        if (hasConsent) Adapters.SetFyberConsentString(GdprConsentString);
    }

    private void UpdateCcpaConsentOnAdapters(bool hasConsent)
    {
        Adapters.SetAppLovinConsent(hasConsent);
        // An empty list asks for no restriction, while "LDU" asks for limited data use. A
        // withdrawal therefore sends "LDU" here and an opt-out of true to the plug-in below.
        if (hasConsent) Adapters.SetAudienceNetworkDataProcessing([]);
        else Adapters.SetAudienceNetworkDataProcessing(["LDU"], country: 0, state: 0);
        PlatformSpecificCcpaConsent(hasConsent);
    }

    private void OnConsentGiven(ConsentManager.ConsentType type) => OnConsentChanged(type, hasConsent: true);

    private void OnConsentWithdrawn(ConsentManager.ConsentType type) => OnConsentChanged(type, hasConsent: false);

    private void OnConsentChanged(ConsentManager.ConsentType type, bool hasConsent)
    {
        // GDPR answers are passed on by the start callback instead; every other type is handled as
        // CCPA.
        if (type != ConsentManager.ConsentType.Gdpr) UpdateCcpaConsentOnAdapters(hasConsent);
    }

    private void StopFollowingConsent()
    {
        Consent.OnConsentGiven -= OnConsentGiven;
        Consent.OnConsentWithdrawn -= OnConsentWithdrawn;
    }
}
