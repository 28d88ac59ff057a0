/*
 * Checks that the hub raises its counters before it calls its listeners, and that a relaunch
 * starts them from zero. The listeners copy a counter into one shared list at the moment they are
 * called, so the list shows what they saw, while the later tuple shows only the final totals.
 */
using Norrix.Framework.Services.Hub;

namespace Norrix.Framework.Tests.Services.Hub;

public sealed class EventManagerTests
{
    /// <summary>The revenue report reads a unit's count while the impression is being raised, so the count must include it already.</summary>
    [Fact]
    public void EveryListenerSeesACountThatIncludesThePresentEventAndRevenueCountsNothing()
    {
        using var device = new TestPhone();
        var hub = EventManager.CreateInstance();
        var seen = new List<int>();
        hub.OnImpressionInterstitial += () => seen.Add(hub.ImpressionInterstitial);
        hub.OnImpressionRewardedVideo += () => seen.Add(hub.AllRewardedVideoImpressions);
        hub.OnImpressionFastRewardedVideo += () => seen.Add(hub.AllRewardedVideoImpressions);
        hub.OnAdPaidEvent += _ => seen.Add(hub.SumOfAdsImpressions);

        hub.EmitImpressionInterstitial();
        hub.EmitImpressionInterstitial();
        hub.EmitImpressionRewardedVideo();
        hub.EmitImpressionFastRewardedVideo();
        hub.EmitImpressionBanner();
        hub.EmitImpressionMrec();
        hub.EmitAdPaidEvent(1_000_000);

        // The fast rewarded video reads 2 because both rewarded kinds share that total, and the
        // paid event reads 2 + 1 + 1 + 1 + 1 = 6, adding nothing itself.
        Assert.Equal([1, 2, 1, 2, 6], seen);
        Assert.Equal((2, 1, 1, 1, 1, 6), (hub.ImpressionInterstitial, hub.ImpressionRewardedVideo, hub.ImpressionFastRewardedVideo,
            hub.ImpressionBanner, hub.ImpressionMrec, hub.SumOfAdsImpressions));

        device.Relaunch();
        Assert.Equal(0, EventManager.CreateInstance().SumOfAdsImpressions);
    }
}
