using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Monetisation.Advertising.Revenue;
using Norrix.Framework.Services.Consent;

namespace Norrix.Framework.Services.CustomEvents;

/// <summary>Answers from the ads' statistics, with zeros while there are none, and from the consent.</summary>
public sealed class CustomEventsDataProvider : ICustomEventLibDataProvider
{
    public float InterstitialRatio => Stats?.GetSuccessShowRatioOfAdType(QzAdType.Interstitial) ?? 0;
    public float AllAdsRatio => Stats?.GetSuccessShowRatioOfAllAds() ?? 0;
    public long CumulativeLtv => Stats?.CumulativeLtv ?? 0;
    public bool IsConsentGiven => ConsentManager.HasConsent;

    private static AdsStats? Stats => Ads.UnsafeInstance?.Stats;
}
