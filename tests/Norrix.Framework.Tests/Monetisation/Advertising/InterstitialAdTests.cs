/*
 * Tests when an interstitial may show and what becomes of the caller's continuation. Each test
 * starts an AdsRig, calls one of the Show overloads and runs the host to let the ad open, close or
 * fail. The returned bool tells whether an ad was accepted, and the tests check it together with
 * the continuation, the gap before the next ad and the logged errors.
 */
using Norrix.Framework.Monetisation.Advertising;
using Norrix.VirtualDevice.Advertising;

namespace Norrix.Framework.Tests.Monetisation.Advertising;

public sealed class InterstitialAdTests
{
    /// <summary>
    /// The history is 3 games, 2 days and 5 sessions. Thresholds are inclusive, so asking for 3
    /// games and 2 days passes, while 4 games, 3 days or 6 launches refuse. Empty settings refuse
    /// too.
    /// </summary>
    [Theory]
    [InlineData("""{ "EndGameAfterResultsInterstitialProbability": 1, "MinGamesStartedSinceInstall": 3, "MinDaysSinceInstall": 2 }""", true)]
    [InlineData("""{ "EndGameAfterResultsInterstitialProbability": 1, "MinGamesStartedSinceInstall": 4 }""", false)]
    [InlineData("""{ "EndGameAfterResultsInterstitialProbability": 1, "MinDaysSinceInstall": 3 }""", false)]
    [InlineData("""{ "EndGameAfterResultsInterstitialProbability": 1, "MinAppLaunchesSinceInstall": 6 }""", false)]
    [InlineData("{}", false)]
    public void TheFlowGoesOnAtOnceUnlessThePacingLetsAnAdShow(string config, bool shows)
    {
        using var rig = new AdsRig { History = { TotalStartGame = 3, NumDaysSinceInstallation = 2, NumSessionsPlayedSinceInstallation = 5 } }
            .Start(config);
        var wentOn = false;

        Assert.Equal(shows, Ads.Interstitial!.Show(InterstitialShowEvent.EndGameAfterResults, () => wentOn = true));
        // A refused ad runs the continuation inside Show; an accepted one holds it back, since the
        // ad is still open here.
        Assert.Equal(!shows, wentOn);
    }

    [Fact]
    public void AFailingContinuationStillLetsTheNextAdLoadAndShowAfterTheGap()
    {
        using var rig = new AdsRig().Start();
        Ads.Interstitial!.Show(1, () => throw new InvalidOperationException());
        rig.Device.TapOnDevice("Close ad");
        rig.Host.Run(2);

        // The exception from the continuation ends as one logged error, and had it stopped the
        // closing work, the last Show below would be refused.
        Assert.StartsWith("Error invoking `onClose` of interstitial ad", Assert.Single(rig.Device.Errors));
        Assert.False(Ads.Interstitial.Show(1, null));
        rig.Host.Run(9);
        Assert.True(Ads.Interstitial.Show(1, null));
    }

    /// <summary>
    /// A gap measured by the clock would fail one case each way: an hour forward would allow the
    /// second ad at once, an hour back would still refuse it after Run(9).
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(+1)]
    public void TheGapBetweenAdsIsTheTimeThatPassedWhateverTheClockSays(int hoursMoved)
    {
        using var rig = new AdsRig().Start();
        Assert.True(Ads.Interstitial!.Show(1, null));
        rig.Device.TapOnDevice("Close ad");
        rig.Host.Run(2);

        rig.Host.Clock.Now += TimeSpan.FromHours(hoursMoved);
        Assert.False(Ads.Interstitial.Show(1, null));
        rig.Host.Run(9);
        Assert.True(Ads.Interstitial.Show(1, null));
    }

    [Fact]
    public void AnAdThatFailsToShowStillCloses()
    {
        using var rig = new AdsRig { Mode = HouseAds.FailsToShow }.Start();
        var closes = 0;

        // Show has already accepted the ad when the network fails, so the continuation must still
        // run, and exactly once, or the game would wait forever.
        Assert.True(Ads.Interstitial!.Show(1, () => closes++));
        rig.Host.Run(1);

        Assert.Equal(1, closes);
        // A ban left over from the failed ad would keep banners hidden.
        Assert.True(AdVisibilityBanManager.CanBeShown(QzAdType.Banner));
    }

    [Fact]
    public void ANamedEventFiresEveryThirdTimeAndItsCountIsStored()
    {
        using var rig = new AdsRig().Start("""{ "InterstitialEvents": { "hint": 3 } }""");

        // Both calls run, because || evaluates the second when the first is false. Unlike the
        // refusal of a paced event, that of a named one does not run the continuation.
        Assert.False(Ads.Interstitial!.Show("hint", () => Assert.Fail()) || Ads.Interstitial.Show("hint", null));
        Assert.False(Ads.Interstitial.Show("other", null));
        // A fresh object built with no events can know the count of 2 from storage alone; the next
        // call is the third and fires.
        Assert.Equal(2, new CustomInterstitialShowEvents([]).EventCounters["hint"]);
        Assert.True(Ads.Interstitial.Show("hint", null));
        Assert.Empty(rig.Device.Errors);
    }
}
