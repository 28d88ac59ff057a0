namespace Norrix.VirtualDevice.Advertising;

/// <summary>A poster that stays until the player closes it. Even one that fails to show ends in a close.</summary>
internal sealed class HouseInterstitial(HouseAds network, string adUnitId)
    : HouseFullScreenAd(network, "interstitial", adUnitId, revenueInMicros: 6000)
{
    protected override AdPoster CreatePoster(SiblingApp app) => new(app);
}
