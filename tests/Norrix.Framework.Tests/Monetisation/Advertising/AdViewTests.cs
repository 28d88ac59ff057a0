/*
 * Tests how the footer banner and the rectangle show, hide, give way to each other, refresh and
 * retry. Each test starts an AdsRig, drives the static Ads units and lets the rig's host run so
 * that timers pass; the rig is disposed at the end. Results are read from the texts on the device
 * and from the number of loads per unit.
 */
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Services.Consent;
using Norrix.Framework.Services.Hub;
using Norrix.VirtualDevice.Advertising;

namespace Norrix.Framework.Tests.Monetisation.Advertising;

public sealed class AdViewTests
{
    [Fact]
    public void AWantedFooterReturnsOnlyWhenTheLastBanIsLifted()
    {
        using var rig = new AdsRig().Start();
        // The two bans share a name but are separate objects, so lifting one must leave the other
        // in force.
        AdVisibilityBan first = new("popup"), second = new("popup");
        Ads.Instance.AddVisibilityBanOnAds(first);
        Ads.Instance.AddVisibilityBanOnAds(second);

        // The call fails under a ban, yet the wish is remembered: the footer appears by itself
        // when the last ban goes.
        Assert.False(Ads.Footer!.ShowOnTop());
        Ads.Instance.RemoveVisibilityBanOnAds(first);
        Assert.DoesNotContain("Ad", rig.Device.DeviceTexts);
        Ads.Instance.RemoveVisibilityBanOnAds(second);
        Assert.Contains("Ad", rig.Device.DeviceTexts);

        ConsentManager.Instance.DeclineTerms();
        Assert.False(Ads.Instance.IsFooterVisible);
        // Hide withdraws the wish, so accepting the terms again brings nothing back.
        Ads.Footer.Hide();
        ConsentManager.Instance.AcceptTerms();
        Assert.False(Ads.Instance.IsFooterVisible);
    }

    [Fact]
    public void TheRectangleIsCentredOnItsPlaceholderAndDisplacesTheFooter()
    {
        using var rig = new AdsRig().Start();
        var placeholder = rig.Host.Game.Add(new SceneObject().Sized(10).CenteredAt(Spot.BottomLeft, 540, 600));
        Ads.Footer!.Show();

        Assert.True(Ads.Mrec!.Show(placeholder, isCanvasOverlay: true));
        Assert.False(Ads.Instance.IsFooterVisible);
        var ad = rig.Host.Device.Find<Button>()!.SceneObject.WorldRect;
        Assert.InRange(Vector2.Distance(ad.Center, new Vector2(540, 600)), 0, 5);
        // The size is 300 by 250 at three pixels to the unit.
        Assert.Equal(new Vector2(900, 750), ad.Size);

        rig.Host.Click(ad.Center);
        Assert.Equal(1, EventManager.Instance.ClickMrec);
        Ads.Mrec.Hide();
        // The footer was asked for before the rectangle came, so it returns without another call.
        Assert.True(Ads.Instance.IsFooterVisible);
    }

    [Fact]
    public void AShownFooterRefreshesWithABidAndItsClockStopsUnderABan()
    {
        using var rig = new AdsRig().Start();
        Ads.Footer!.Show();
        rig.Host.Run(11);
        Assert.Equal(2, rig.LoadsOf("banner"));
        var bid = Assert.Single(rig.Device.Phone.Journal.Of(BiddingKit.StandInName, "bid")).Details!;
        Assert.Equal(("320x50", "1YNN"), ((string?)bid["size"], (string?)bid["targets"]!["us_privacy"]));

        // Fifteen seconds are too short for the next refresh, and the sixty under the ban do not
        // count. Six more then suffice, which shows that the clock went on from where it stopped
        // and did not start over.
        rig.Host.Run(15);
        Ads.Instance.AddSettingsBanOnAds();
        rig.Host.Run(60);
        Assert.Equal(2, rig.LoadsOf("banner"));
        Ads.Instance.RemoveSettingsBanOnAds();
        rig.Host.Run(6);
        Assert.Equal(3, rig.LoadsOf("banner"));
    }

    [Fact]
    public void EveryUnitRetriesEachTenSecondsUntilThereIsAnAd()
    {
        using var rig = new AdsRig { Mode = HouseAds.NoFill }.Start();
        rig.Host.Run(21);
        // Loads at about 0, 10 and 20 seconds make three for each unit.
        Assert.All(["banner", "rectangle", "interstitial", "video"], unit => Assert.Equal(3, rig.LoadsOf(unit)));
        Assert.False(Ads.Mrec!.Show(0, 0, true));

        rig.Mode = Modes.Normal;
        // Twelve seconds are enough to include one more retry, which now finds an ad.
        rig.Host.Run(12);
        Assert.True(Ads.Footer!.IsAvailable && Ads.Mrec.IsAvailable && Ads.Rewarded!.IsAvailable);
    }
}
