namespace Norrix.Framework.Monetisation.Advertising.Units;

/// <summary>The unit of the interstitial.</summary>
public interface IInterstitialUnit : IAdMediationUnit
{
    string? LatestAdResponseInfo { get; }

    /// <summary>Returns whether an ad is now showing; only then is the action called, on the main thread.</summary>
    bool Show(Action? onCloseInterstitial);
}
