/*
 * Tests the life of a rewarded video request, from the call to the moment the game gets control
 * back. If a video was loaded at the start it is shown; otherwise the fast unit is loaded on
 * request behind a loading screen, with a time-out in game time. The tests steer this by changing
 * the house ads' mode between Start and ShowVideo, then compare the order of callbacks in Heard.
 */
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Services.Hub;
using Norrix.VirtualDevice.Advertising;

namespace Norrix.Framework.Tests.Monetisation.Advertising;

public sealed class RewardedAdTests
{
    /// <summary>
    /// The first mode decides whether a video is loaded, the second what the request meets. A
    /// loaded video that fails to show reports "closed, cancel", while a fast one that cannot load
    /// or show reports "failed" alone.
    /// </summary>
    [Theory]
    [InlineData(Modes.Normal, Modes.Normal, "shown, closed, reward")]
    [InlineData(Modes.Normal, HouseAds.FailsToShow, "closed, cancel")]
    [InlineData(HouseAds.NoFill, Modes.Normal, "fast shown, closed, reward")]
    [InlineData(HouseAds.NoFill, Modes.Slow, "fast shown, closed, reward")]
    [InlineData(HouseAds.NoFill, HouseAds.NoFill, "failed")]
    [InlineData(HouseAds.NoFill, HouseAds.FailsToShow, "failed")]
    public void EveryRequestEndsOnceAndGivesTheGameBack(string modeAtStart, string modeAtRequest, string expected)
    {
        using var rig = new AdsRig { Mode = modeAtStart }.Start();
        // The footer is shown first so that its hiding during the video and its return afterwards
        // can both be seen.
        Ads.Footer!.Show();
        rig.Mode = modeAtRequest;

        Assert.True(rig.ShowVideo());
        Assert.False(Ads.Instance.IsFooterVisible);
        Assert.Equal(modeAtStart == HouseAds.NoFill, rig.LoadingScreen.Active);
        // Long enough for a slow load with its playback, and for the ten-second time-out.
        rig.Host.Run(30);

        Assert.Equal(expected, string.Join(", ", rig.Heard));
        Assert.True(Ads.Instance.IsFooterVisible);
        Assert.False(rig.LoadingScreen.Active || rig.Host.IsGamePaused || rig.Host.Game.Input.IsCovered);
    }

    [Fact]
    public void AVideoPausesTheGameAndPaysNothingWhenItIsClosedEarly()
    {
        using var rig = new AdsRig().Start();
        rig.ShowVideo();
        // Stops in the middle of the video, while the reward is still counting down.
        rig.Host.Run(2.5f);
        Assert.True(rig.Host.IsGamePaused);
        Assert.Equal(["shown"], rig.Heard);
        Assert.Contains("Reward in 3", rig.Device.DeviceTexts);

        rig.Host.Send(new KeyPress(Key.Back));
        rig.Host.Run(5);

        Assert.Equal(["shown", "closed", "cancel"], rig.Heard);
        Assert.Equal((1, 0), (EventManager.Instance.RewardCancelled, EventManager.Instance.RewardUser));
        // The run after closing also gave the next video time to load.
        Assert.True(Ads.Rewarded!.IsAvailable);
    }

    [Theory]
    [InlineData(Modes.Normal)]
    [InlineData(HouseAds.NoFill)]
    public void AnAnswerAfterTheTimeOutIsNeitherShownNorReportedAgain(string lateAnswer)
    {
        using var rig = new AdsRig { Mode = HouseAds.NoFill }.Start();
        rig.Mode = lateAnswer;

        // At this speed the game's ten seconds are over before the network's half second.
        rig.Host.Game.Time.Scale = 60;
        // At scale 60 ten game seconds take about 0.17 real seconds, so "failed" is reported
        // before the answer at 0.5. The run then goes on past that answer, which must change
        // nothing.
        rig.ShowVideo();
        rig.Host.Run(2);

        Assert.Equal(["failed"], rig.Heard);
        Assert.Empty(rig.Device.DeviceTexts);
    }

    [Fact]
    public void WithoutAFastUnitAnUnloadedVideoIsRefusedButCountedAsWanted()
    {
        using var rig = new AdsRig(hasFastVideo: false) { Mode = HouseAds.NoFill }.Start();

        // The refusal comes through the return value alone: no callback runs, yet the wish is
        // counted.
        Assert.False(rig.ShowVideo());
        rig.Host.Run(1);

        Assert.Empty(rig.Heard);
        Assert.Equal(1, Ads.Instance.Stats.GetTotalDesiredImpressionsOfAdType(QzAdType.RewardedVideo));
    }
}
