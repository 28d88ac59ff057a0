/*
 * Tests the advertising statistics: what is counted, what is reported as revenue and what outlives
 * a relaunch. One test plays a video and compares the analytics event and the ratios; the other
 * plants an old impressions file beside newer cached data and checks which of them wins. Both
 * relaunch the device and read the numbers again, so the values must come from storage.
 */
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Monetisation.Advertising.Revenue;
using Norrix.Framework.Services.Hub;
using Norrix.VirtualDevice.Advertising;
using Norrix.VirtualDevice.Services;

namespace Norrix.Framework.Tests.Monetisation.Advertising.Revenue;

public sealed class AdsStatsTests
{
    [Fact]
    public void WishesImpressionsAndRevenueAreCountedAndKept()
    {
        using var rig = new AdsRig().Start();
        rig.Device.Phone.Get<AnalyticsService>().SetCollectionEnabled(true);
        // This wish has no video behind it. ShowVideo adds a second wish and one impression, which
        // gives the ratio 1 / 2 = 0.5 checked below.
        EventManager.Instance.EmitDesiredImpressionRewardedVideo();
        rig.ShowVideo();
        rig.Host.Run(7);

        var revenue = Assert.Single(rig.Device.Phone.Journal.Of(AnalyticsService.StandInName, "event")).Details!;
        Assert.Equal("ad_revenue", (string?)revenue["name"]);
        // The comparison is by position, so reordering the event's parameters fails here as well
        // as changing a value.
        Assert.Equal(
            ["12000", "USD", "video", HouseAds.AdapterClassName, "rewarded_video", "1", "1", Application.Version],
            revenue["parameters"]!.Select(member => (string?)member.First));
        rig.Device.Relaunch();
        var stats = Ads.Instance.Stats;
        // Interstitials were neither wanted nor shown, and their ratio is 0 rather than the result
        // of dividing by zero.
        Assert.Equal((0.5f, 0f), (stats.GetSuccessShowRatioOfAllAds(), stats.GetSuccessShowRatioOfAdType(QzAdType.Interstitial)));
        Assert.Equal(12000, stats.CumulativeLtv);
    }

    /// <summary>
    /// A readable old file replaces the cached 9: 4 + 2 gives 6, and an empty file gives 0 without
    /// an error. With two keys but one value the file is rejected, the cached 9 stays and one error
    /// is logged. The file is deleted in all three cases.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":[0,1],"values":[4,2]}""", 6, 0)]
    [InlineData("", 0, 0)]
    [InlineData("""{"keys":[0,1],"values":[4]}""", 9, 1)]
    public void AnOldFileIsTakenOverOnce(string text, int impressions, int errors)
    {
        using var rig = new AdsRig();
        var file = Path.Combine(rig.Host.DataFolder, "impressionsData.json");
        File.WriteAllText(file, text);
        // Both sources must be in place before Stats is first read below, as that read is what
        // takes the file over.
        DataCache.SaveData("impressions_data", new Dictionary<QzAdType, int> { [QzAdType.Interstitial] = 9 });

        Assert.Equal(impressions, Ads.Instance.Stats.GetImpressionsOfAllAds());
        Assert.False(File.Exists(file));
        Assert.Equal(errors, rig.Device.Errors.Count);
        // The total has to be stored by now, because the host is killed before the relaunch.
        rig.Host.Kill();
        rig.Device.Relaunch();
        Assert.Equal(impressions, new AdsStats(ThreadManager.Instance).GetImpressionsOfAllAds());
    }
}
