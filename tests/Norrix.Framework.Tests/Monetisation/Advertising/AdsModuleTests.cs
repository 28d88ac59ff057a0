/*
 * Tests how the ads module builds, replaces and destroys its units, and what it tells the ad
 * networks about consent. An AdsRig supplies the VIP state, inventory and remote configuration
 * that the module waits for; a test either calls Start or fills and initializes the rig itself to
 * control the order. Units are rebuilt in later frames, so the host runs before the static Ads
 * units are read again. UnitIds shows which units are in place, and ToldToNetworks lists the
 * journal of the adapters.
 */
using Newtonsoft.Json;
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Monetisation.Advertising.Units;
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Services.Consent;
using Norrix.VirtualDevice.Advertising;

namespace Norrix.Framework.Tests.Monetisation.Advertising;

public sealed class AdsModuleTests
{
    [Fact]
    public void AdsWaitForTheVipStatusAndASubscriberGetsOnlyVideos()
    {
        using var rig = new AdsRig { Vip = { Status = ModuleStatus.Initializing, IsNoAds = true } }.Start();
        Assert.Equal((ModuleStatus.Initializing, "No Mediation"), (Ads.Instance.Status, Ads.Instance.MediationName));

        // The status is set before the event is raised, so that whoever handles the event already
        // sees it as ready.
        rig.Vip.Status = ModuleStatus.Ready;
        rig.Vip.RaiseVipStatusReady();

        // The market's answer, which makes the status ready, already fills its frame: the units are made in a later one.
        Assert.Equal("No Mediation", Ads.Instance.MediationName);
        rig.Host.Run(1);

        Assert.Equal(ModuleStatus.Ready, Ads.Instance.Status);
        // A subscriber gets empty units for the footer, the rectangle and the interstitial; the
        // rewarded video stays real.
        Assert.Equal(["EmptyBanner", "EmptyBanner", "EmptyInterstitial", "video"], UnitIds());
    }

    [Fact]
    public void BuyingAdsOffRemovesThemAndWipesTheBans()
    {
        using var rig = new AdsRig().Start();
        // The wrappers are kept because the purchase puts new ones in Ads, and the old ones must
        // refuse too.
        var oldFooter = Ads.Footer!;
        var oldRewarded = Ads.Rewarded!;
        oldFooter.Show();
        Ads.Instance.AddSettingsBanOnAds();

        rig.Vip.IsNoAds = true;
        rig.Vip.RaiseVipGranted("monthly");
        // No frame has run since the purchase, so the old units have to refuse at once and not
        // wait for the rebuild.
        Assert.False(oldFooter.ShowOnTop() || oldFooter.IsAvailable || oldRewarded.Show(default));
        rig.Host.Run(1);

        Assert.Empty(rig.Device.DeviceTexts);
        Assert.False(Ads.Footer!.Show());
        // The settings ban added above is gone, although nobody lifted it.
        Assert.True(AdVisibilityBanManager.CanBeShown(QzAdType.Banner));
    }

    [Fact]
    public void RebuildsWaitForTheSetUpForEachOtherAndForAVideo()
    {
        using var rig = new AdsRig();
        rig.Remote.Fill();
        rig.Initialize();
        // Initialize has been called but no frame has run, so this change and the eight that
        // follow, one per frame, arrive during the set-up. They must still end in one valid set of
        // units without ads.
        rig.Inventory.AddNoAdsItem();
        for (var i = 0; i < 8; i++)
        {
            rig.Inventory.AddItem("item_coin", 1);
            rig.Host.Step();
        }

        rig.Host.Run(1);
        Assert.Equal(["EmptyBanner", "EmptyBanner", "EmptyInterstitial", "video"], UnitIds());

        rig.ShowVideo();
        var playing = Ads.Rewarded;
        // The change asks for a rebuild while the video plays. Replacing the unit at once would
        // cut off its closing and its reward, so the new one may come only after all three events.
        rig.Inventory.AddItem("item_coin", 1);
        rig.Host.Run(8);

        Assert.Equal(["shown", "closed", "reward"], rig.Heard);
        Assert.NotSame(playing, Ads.Rewarded);
        Assert.True(Ads.Rewarded!.IsAvailable);
    }

    [Fact]
    public void ALateRemoteUnitIdReachesTheWrapper()
    {
        using var rig = new AdsRig();
        rig.Initialize();
        rig.Host.Run(1);

        // The remote values arrive after the units could already have been built, so the new id
        // has to reach the wrapper that callers use.
        rig.Remote.Fill(new Dictionary<string, string> { ["AdsConfig"] = """{ "AndroidInterstitialAdUnit": "late" }""" });
        rig.Host.Run(1);

        Assert.Equal("late", Ads.Interstitial!.AdUnitId);
        Assert.True(Ads.Interstitial.Show(1, null));
    }

    [Fact]
    public void DamagedRecordsAndValuesGiveWayToTheShippedOnes()
    {
        using var rig = new AdsRig();
        string[] keys = ["impressions_data", "desired_impressions_data", "CustomInterstitialShowEvents"];
        foreach (var key in keys) Prefs.SetString(key, "not base64");

        rig.Start("{ broken");

        Assert.Equal(ModuleStatus.Ready, Ads.Instance.Status);
        // The remote text cannot be parsed, so the shipped value of 180 seconds applies.
        Assert.Equal(180, Ads.Instance.Config.Remote.MinSecondsBetweenInterstitials);
        // The unreadable text is kept under a second key instead of being lost.
        Assert.All(keys, key => Assert.True(Prefs.Has(key + ".damaged")));
    }

    [Fact]
    public void ADestroyedUnitReportsNothingLoadedAndIgnoresEveryCommand()
    {
        using var rig = new AdsRig().Start();
        var mediation = Ads.Instance.Mediation!;
        IAdMediationUnit[] units = [mediation.FooterBanner!, mediation.MediumRect!, mediation.Interstitial!, mediation.RewardedVideo!];
        string[] ids = ["banner", "rectangle", "interstitial", "video", "fast"];
        Assert.All(units, unit => Assert.True(unit.IsLoaded));
        // A visible footer has a running refresh clock, which the cleanup must stop as well.
        mediation.FooterBanner!.SetVisibility(true);
        // The counts are taken now, as an array; a lazy query would be evaluated after the cleanup
        // and compare the later counts with themselves.
        var loads = ids.Select(rig.LoadsOf).ToArray();

        mediation.Cleanup();
        foreach (var unit in units) unit.Load();

        Assert.All(units, unit => Assert.False(unit.IsLoaded));
        Assert.False(mediation.FooterBanner.SetVisibility(true) || mediation.MediumRect!.SetVisibility(true));
        Assert.False(mediation.Interstitial!.Show(null) || mediation.RewardedVideo!.Show(default));
        // Seventy seconds go well past the refresh and the ten-second retry, so a timer left
        // running would show up as another load.
        rig.Host.Run(70);
        Assert.Equal(loads, ids.Select(rig.LoadsOf));
    }

    [Fact]
    public void TestModeIsStoredRawAndReloadsEveryUnit()
    {
        using var rig = new AdsRig().Start();

        Ads.Instance.Mediation!.IsTestModeEnabled = true;
        Ads.Instance.Mediation.UpdateTestDeviceStatus();
        rig.Host.Run(1);

        // The stored value is the key's own name in plain text, with no encoding around it.
        Assert.Equal("AdsTestMode", Prefs.GetString("AdsTestMode"));
        Assert.Contains("enableTestDevice [true]", ToldToNetworks(rig));
        // Two loads for each unit are the one at start and the one that test mode caused.
        Assert.All(UnitIds(), unit => Assert.Equal(2, rig.LoadsOf(unit)));
    }

    [Fact]
    public void AnAmericansOptOutSurvivesTheStartUpReport()
    {
        using var rig = new AdsRig("US");
        // Consent is withdrawn before the start, so the module has to pick up a choice that was
        // made earlier.
        ConsentManager.Instance.RemoveConsent();

        rig.Start();

        // The whole list is compared, so the order counts: the opt-out goes out before initialize,
        // and nothing in the report after it takes it back.
        Assert.Equal(
        [
            "AppLovin false",
            """AudienceNetwork {"options":["LDU"],"country":0,"state":0}""",
            "updateCCPA [true]",
            "initialize [false,true]",
            "AppLovin false",
            """Tapjoy {"isSubjectToGdpr":false,"userConsent":"0"}""",
            """InMobi {"gdpr_consent_available":"false","gdpr":"0"}""",
            "PartnerNetwork false",
            "Fyber \"cleared\"",
            "finishInitialization []",
        ], ToldToNetworks(rig));

        ConsentManager.Instance.GiveConsent();
        Assert.Equal("updateCCPA [false]", ToldToNetworks(rig)[^1]);
    }

    [Fact]
    public void AEuropeansConsentReachesTheEuropeanAdapters()
    {
        using var rig = new AdsRig("DE");
        ConsentManager.Instance.GiveConsent();

        var told = ToldToNetworks(rig.Start());

        Assert.Contains("""InMobi {"gdpr_consent_available":"true","gdpr":"1"}""", told);
        // The range picks the two entries just before the last two, so both adapters must be told
        // near the end of the report.
        Assert.Equal(["ironSource true", "Fyber true"], told[^4..^2]);
        Assert.DoesNotContain(told, line => line.StartsWith("updateCCPA"));
    }

    private static string[] UnitIds() => [Ads.Footer!.AdUnitId, Ads.Mrec!.AdUnitId, Ads.Interstitial!.AdUnitId!, Ads.Rewarded!.AdUnitId];

    /// <summary>
    /// Each call becomes its name and its arguments as compact JSON, in journal order, so that
    /// order and content can be compared as plain text.
    /// </summary>
    private static string[] ToldToNetworks(AdsRig rig) =>
        [.. rig.Device.Phone.Journal.Of(MediationAdapters.StandInName).Select(entry => $"{entry.What} {entry.Details!.ToString(Formatting.None)}")];
}
