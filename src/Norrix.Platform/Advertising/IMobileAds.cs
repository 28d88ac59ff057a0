namespace Norrix.Platform.Advertising;

/// <summary>The mobile ads SDK. Its ads report on a thread of its own.</summary>
public interface IMobileAds
{
    void Initialize(Action onComplete);

    /// <summary>A banner across the screen, at its bottom edge.</summary>
    IAdView CreateBanner(string adUnitId);

    /// <summary>A medium rectangle, in the screen's top left corner.</summary>
    IAdView CreateMediumRectangle(string adUnitId);

    IFullScreenAd CreateInterstitial(string adUnitId);

    IRewardedVideo CreateRewardedVideo(string adUnitId);

    /// <summary>Opens the screen on which a developer checks each network's adapter.</summary>
    void ShowMediationTestSuite();
}
