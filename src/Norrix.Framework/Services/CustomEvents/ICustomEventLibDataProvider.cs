namespace Norrix.Framework.Services.CustomEvents;

/// <summary>What the custom events need to know from other modules.</summary>
public interface ICustomEventLibDataProvider
{
    float InterstitialRatio { get; }
    float AllAdsRatio { get; }
    bool IsConsentGiven { get; }

    /// <summary>Ad revenue, in millionths of the currency unit.</summary>
    long CumulativeLtv { get; }
}
