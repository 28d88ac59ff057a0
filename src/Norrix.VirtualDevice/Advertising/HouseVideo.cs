using Norrix.Platform.Advertising;

namespace Norrix.VirtualDevice.Advertising;

/// <summary>A short video that earns its reward if it is not closed early.</summary>
internal sealed class HouseVideo(HouseAds network, string adUnitId)
    : HouseFullScreenAd(network, "video", adUnitId, revenueInMicros: 12000), IRewardedVideo
{
    public event Action? EarnedReward;
    public event Action<string>? FailedToShow;

    protected override AdPoster CreatePoster(SiblingApp app) => new VideoPoster(app, () =>
    {
        Note("reward", app);
        EarnedReward?.Invoke();
    });

    protected override void FailToShow() => FailedToShow?.Invoke("The video could not be played.");
}
