using Norrix.Framework.Services.Consent;

namespace Norrix.Framework.Services.CustomEvents;

/// <summary>Answers from the ads' statistics, with zeros while there are none, and from the consent.</summary>
public sealed class CustomEventsDataProvider : ICustomEventLibDataProvider
{
    // Awaits: ads (its statistics' success-show ratio for interstitials, for all types, and the cumulative revenue)
    public float InterstitialRatio => 0;
    public float AllAdsRatio => 0;
    public long CumulativeLtv => 0;
    public bool IsConsentGiven => ConsentManager.HasConsent;
}
