/*
 * Checks what calls to Analytics leave in the virtual phone's journal for the analytics, social
 * and attribution services. Each test builds a ServicesRig and reads either the launch's whole
 * event list or, through EventsOf, only what one action added. Start normally comes first, since
 * it brings up consent and remote configuration before analytics; the tests that skip or delay it
 * examine calls made too early. Relaunch keeps the files, which lets a test tell what is
 * remembered from what is sent anew.
 */
using Norrix.Framework.Services.Attribution;
using Norrix.Framework.Services.Consent;
using Norrix.Framework.Services.Hub;
using Norrix.Framework.Services.Reporting;
using Norrix.Framework.Services.Reporting.AnalyticsSystem;
using Norrix.VirtualDevice.Services;

namespace Norrix.Framework.Tests.Services.Reporting;

public sealed class AnalyticsTests
{
    [Fact]
    public void SendersUseTheirExactNamesAndTypes()
    {
        using var rig = new ServicesRig().Start();
        var icon = $"{Application.Identifier}-icon";
        (Action Send, string Events)[] cases =
        [
            (() => Analytics.SendAdAnalytics(AdvertisementType.MediumRect, AdvertisementEvent.Show),
                "qz_ads{'type':'medium_rect','event':'show','screen':'game','mode':'default'} " +
                "qz_ads_medium_rect_show qz_ads_medium_rect_show_game_default"),
            (() => Analytics.ShowScreen(AppScreen.EndGame), "qz_screen_show{'screen':'end_game'} qz_screen_end_game_show"),
            (() => Analytics.SendAdAnalytics(AdvertisementType.Rewarded, AdvertisementEvent.Close),
                "qz_ads{'type':'rewarded','event':'close','screen':'end_game','mode':'default'} " +
                "qz_ads_rewarded_close qz_ads_rewarded_close_end_game"),
            (() => Analytics.Game(GameEvent.Start), "qz_game{'event':'start','score':0} qz_game_start"),
            (() => Analytics.Game(GameEvent.Win, 3, new Parameter("pace", 0.5)),
                "qz_game{'event':'win','score':3} qz_game_win{'score':3,'pace':0.5}"),
            (() => Analytics.GameMode(GameMode.Default, GameEvent.Lose, 1),
                "qz_game_mode{'mode':'default','event':'lose','score':1} qz_game_default_lose"),
            (() => Analytics.InAppPurchase(GameItem.RemoveAds, InAppPurchaseEvent.Fail),
                "qz_iap{'item':'remove_ads','event':'fail'} qz_iap_remove_ads_fail"),
            (() => Analytics.TutorialOpen(TutorialSource.FirstOpen), "qz_tutorial{'action':'open','source':'firstopen'} qz_tutorial_open_firstopen"),
            (() => Analytics.UseTheme(ThemeItem.CardBack, "Red"), "qz_theme_card_back_red"),
            (() => Analytics.Round(GameEvent.Win, 2), "qz_round{'event':'win','score':2} qz_round_win"),
            (() => Analytics.RoundMode(GameMode.Default, GameEvent.Start, 0),
                "qz_round_mode{'mode':'default','event':'start','score':0} qz_round_default_start"),
            (() => Analytics.DailyChallenge(GameMode.Default, GameEvent.Finish, "May 1"),
                "qz_daily_challenge{'mode':'default','event':'finish','id':'May 1'} qz_daily_challenge_default_finish"),
            (() => Analytics.ItemUsed(GameItem.RemoveAds), "qz_item_use{'item':'remove_ads'} qz_item_use_remove_ads"),
            (Analytics.TutorialFinish, "qz_tutorial{'action':'finish'} qz_tutorial_finish"),
            (() => Analytics.TutorialSkip(TutorialScreen.Screen2), "qz_tutorial{'action':'skip','screen':'screen2'} qz_tutorial_skip_screen2"),
            (() => Analytics.ExtraRoll(true), ""),
            (() => Analytics.ExtraRoll(false), "qz_extra_roll_disable"),
            (() => Analytics.NotificationPermission(true), "qz_notification_permission_granted"),
            (() => Analytics.NotificationPermission(false), "qz_notification_permission_not_granted"),
            (() => Analytics.AppOpenedByNotification(2), "qz_app_opened_by_notification"),
            (() => Analytics.CrossPromotionStoreShow("menu"), "qz_cp_store_show{'opened_from':'menu'}"),
            (() => Analytics.CrossPromotionStoreShowNoAction("menu"), "qz_cp_store_show_no_action{'opened_from':'menu'}"),
            (() => Analytics.CrossPromotionStoreImpression("app", "menu"), "qz_cp_store_app_impression{'appID':'app','opened_from':'menu'}"),
            (() => Analytics.CrossPromotionStoreClick("app", "menu"), "qz_cp_store_app_click{'appID':'app','opened_from':'menu'}"),
            (() => Analytics.CrossPromotionMoreGamesButtonClicked("app", ""), "qz_cp_more_games_button_click{'appID':'app','opened_from':'Unknown'}"),
            (() => Analytics.CrossPromotionResourceImpression("app", "1", CrossPromoMediaTypes.Icon),
                $"qz_cp_impression{{'appID':'app','media':'{icon}','compaign':'{icon}'}}"),
            (() => Analytics.CrossPromotionResourceClick("app", "1", CrossPromoMediaTypes.MiniStorePainelIcons, openStore: false),
                "qz_cp_click{'appID':'app','media':'Unknown','compaign':'Unknown'}"),
            (() => Analytics.CrossPromotionResourceImpression("", "1", "banner"), ""),
            (() => Analytics.AppsFlyerCampaignEvent("""{"is_first_launch":true,"af_status":"Non-organic","media_source":"tv","adset_id":"7"}"""),
                "qz_attribution{'media_source':'tv','adset':'7'}"),
            (() => Analytics.AppsFlyerCampaignEvent("{ broken"), ""),
        ];

        // Each action runs once, in list order, and its events are joined by spaces, so an
        // expected empty string means that the call sent nothing.
        Assert.All(cases, it => Assert.Equal(it.Events, string.Join(' ', rig.EventsOf(it.Send))));
        // Both services must have received the same events in the same order over the whole
        // launch, those of the start included.
        Assert.Equal(rig.Events(), rig.Events("social"));
        // The broken campaign JSON among the cases must not surface as a logged exception either.
        Assert.Empty(rig.Device.Exceptions);
    }

    [Fact]
    public void LaunchesAreCountedAndTheInstallAndTheVariantAreToldOnce()
    {
        using var rig = new ServicesRig().Serve("""{ "variation_id": "B" }""").Start();
        // The comparison ignores order but is strict about extras, so one more event at launch
        // fails it. The variant is in lower case here, while the attribution service gets it with
        // its capital B.
        Assert.Equivalent(
            (string[])
            [
                "rcid_b", "qz_attribution{'media_source':'Organic'}",
                "qz_app_launch{'internet':'wifi','number':1}", "qz_app_launch_internet_wifi", "qz_app_session_1",
            ],
            rig.Events(), strict: true);
        Assert.Equal(["rcid_B"], rig.Events("attribution"));

        // The network mode is set before the services start, because the launch event reports it.
        // The second launch counts as number 2 and repeats neither the variant nor the install,
        // although the same configuration file is still served.
        rig.Relaunch(() => rig.Device.Phone.SetMode("network", "mobile"));
        Assert.Equal(["qz_app_launch{'internet':'mobile','number':2}", "qz_app_launch_internet_mobile", "qz_app_session_2"], rig.Events());
    }

    [Fact]
    public void AnInstallHeardOfBeforeTheStartIsKeptForIt()
    {
        using var rig = new ServicesRig();
        // Both calls come before Start. The install has to wait for the services and go out once
        // they run, while the screen event is dropped.
        Analytics.AppsFlyerCampaignEvent("""{"is_first_launch":true,"af_status":"Organic","af_keywords":"words"}""");
        Analytics.ShowScreen(AppScreen.Home);

        Assert.Contains("qz_attribution{'media_source':'Organic','keywords':'words'}", rig.Start().Events());
        Assert.DoesNotContain("qz_screen_home_show", rig.Events());
    }

    [Fact]
    public void AMutedGroupIsMatchedExactly()
    {
        // The list mutes the fast rewarded ad event but lets the plain rewarded one through, and
        // "GAME" in capitals does not silence the screen event.
        using var rig = new ServicesRig().Serve("""{ "analytics_config": { "IgnoreGroups": ["ads", "GAME"] } }""").Start();

        Assert.Empty(rig.EventsOf(() => Analytics.SendAdAnalytics(AdvertisementType.FastRewarded, AdvertisementEvent.Show)));
        Assert.NotEmpty(rig.EventsOf(() => Analytics.SendAdAnalytics(AdvertisementType.Rewarded, AdvertisementEvent.Show)));
        Assert.NotEmpty(rig.EventsOf(() => Analytics.ShowScreen(AppScreen.Home)));
    }

    [Fact]
    public void EveryServiceFollowsTheConsent()
    {
        // With this country no consent is assumed, so nothing may reach the three services until
        // SetConsent is called, not even the launch events.
        using var rig = new ServicesRig("DE").Start();
        var phone = rig.Device.Phone;
        Assert.All(["analytics", "social", "attribution"], service => Assert.Empty(rig.Events(service)));

        // Consent is given first and then withdrawn, so the second pass proves that running
        // services stop again. Attribution is asked whether it is stopped, hence its reversed
        // value.
        foreach (var isGiven in (bool[])[true, false])
        {
            ConsentManager.Instance.SetConsent(isGiven);
            rig.Host.Step(2);
            Assert.Equal(
                (isGiven, isGiven, !isGiven),
                (phone.Get<AnalyticsService>().IsCollecting, phone.Get<SocialService>().IsLogging, phone.Get<AttributionService>().IsStopped));
            Assert.Equal(isGiven, rig.EventsOf(() => Analytics.ShowScreen(AppScreen.Home)).Length > 0);
        }

        // Consent is withdrawn by now. The click must still bring something up on the device, but
        // the attribution service may not record it.
        rig.Host.Do(() => Analytics.CrossPromotionStoreClick("com.example.app", "here"));
        rig.Host.Run(1);
        Assert.NotEmpty(rig.Device.DeviceTexts);
        Assert.Empty(phone.Journal.Of("attribution", "click"));
    }

    [Fact]
    public void AttributionDoesNotStartWithoutAConsentManager()
    {
        using var rig = new ServicesRig();

        // Starting without a consent manager fails loudly, whereas sending an event before a start
        // is quietly ignored.
        Assert.Throws<InvalidOperationException>(() => AppsFlyer.Start("key", "id"));
        AppsFlyer.SendEvent("early");
        Assert.Empty(rig.Events("attribution"));
    }

    [Fact]
    public void FailuresAreErrorsAndNoEventIsSentTwice()
    {
        using var rig = new ServicesRig().Start();
        Analytics.OnShowScreen += _ => throw new InvalidOperationException();
        // One call covers three rules: the name is put in lower case, a null value becomes
        // PARCE_FAIL, and of two parameters with the same key the first wins, so the 2 is gone.
        // Only the social service gets this event; the next line checks that analytics does not.
        Assert.Equal(["odd{'x':'PARCE_FAIL'}"], rig.EventsOf(() => Analytics.Send("game", "Odd", new("x", null), new("x", 2)), "social"));
        Assert.DoesNotContain(rig.Events(), name => name.StartsWith("odd"));

        rig.Device.Phone.SetMode("social", Modes.Failing);
        // The throwing listener and the failing social service together must not cost analytics
        // its two screen events.
        Assert.Equal(2, rig.EventsOf(() => Analytics.ShowScreen(AppScreen.Home)).Length);
        rig.Host.Run(1);

        // The errors are counted before the relaunch, which replaces the host that they are read
        // from.
        Assert.Equal(4, rig.Device.Errors.Count);
        Assert.Empty(rig.Device.Exceptions);

        // The failing mode is set before Start so that the provider meets it while initializing.
        // Start waits for Analytics.IsReady, so this also shows that one failed provider does not
        // hold up the rest.
        rig.Relaunch(() => rig.Device.Phone.SetMode("social", Modes.Failing));
        Assert.IsType<FacebookProvider>(Assert.Single(Analytics.NotInitializedProviders));
        Assert.Equal(ModuleStatus.Error, Analytics.ModuleSatatusProvider?.Status);
    }

    [Fact]
    public void OnlyFocusedTimeIsPlayedAndAStallCountsOneSecond()
    {
        using var rig = new ServicesRig().Start();
        // The total starts ten seconds short of an hour. The 20 unfocused seconds add nothing, and
        // nine frames of 30 seconds count as 9 rather than 270. The stored total lags behind that
        // count and reads 3595.
        Data.Get.PlayedSeconds = 3590;
        rig.Host.SetFocus(false);
        rig.Host.Step(20, secondsEach: 1);
        rig.Host.SetFocus(true);
        rig.Host.Step(9, secondsEach: 30);
        Assert.Equal(3595, Data.Get.PlayedSeconds);

        // One more second makes 3590 + 9 + 1 = 3600, which sends the one-hour event, once. The
        // last property then holds 60, the same time in minutes.
        rig.Host.Step(secondsEach: 1);
        Assert.Equal(["qz_played_1_hours"], rig.Events().Where(name => name.StartsWith("qz_played")));
        Assert.Equal("60", rig.Device.Phone.Journal.Of("analytics", "property")[^1].Details!["value"]!.ToString());
    }

    /// <summary>
    /// In the null row the interstitial is closed again, so the screen shown before it, "packs", is
    /// named. In the other rows it is still open, and its name depends on the last game event:
    /// Start gives the start-game interstitial, and Finish, Win or Lose the end-game one.
    /// </summary>
    [Theory]
    [InlineData(null, "packs")]
    [InlineData(GameEvent.Finish, "end_game_interstitial")]
    [InlineData(GameEvent.Win, "end_game_interstitial")]
    [InlineData(GameEvent.Lose, "end_game_interstitial")]
    [InlineData(GameEvent.Start, "start_game_interstitial")]
    public void LeavingNamesTheScreenThatWasLeft(GameEvent? beforeInterstitial, string screen)
    {
        using var rig = new ServicesRig().Start();
        Analytics.ShowScreen(AppScreen.Packs);
        Analytics.Game(beforeInterstitial ?? GameEvent.Win);
        EventManager.Instance.EmitImpressionInterstitial();
        if (beforeInterstitial is null) EventManager.Instance.EmitCloseInterstitial();

        rig.Host.SetMinimised(true);
        rig.Host.SetMinimised(false);

        // Only the last three events are compared, since the launch and the steps above have sent
        // others.
        Assert.Equal(["qz_app_minimize", $"evt_sent_background{{'screen':'{screen}'}}", "qz_app_resume"], rig.Events()[^3..]);
    }

    [Fact]
    public void TheOldFileIsSavedBeforeItGoesAndAnUnreadableOneResetsNothing()
    {
        using var rig = new ServicesRig();
        File.WriteAllText(Config.DataSavingPath, """{"FirstLaunch":false,"LaunchNumber":41}""");
        // The first read takes over the old file's values and deletes it. The host is then killed
        // rather than quit, so 41 survives only if it was saved elsewhere by that time.
        Assert.Equal(41, Data.Get.LaunchNumber);
        Assert.False(File.Exists(Config.DataSavingPath));
        rig.Host.Kill();

        // The unreadable file is in place before the services start. The launch then counts
        // itself, 41 + 1 = 42; had the file reset the data, the number would have begun again.
        rig.Relaunch(() => File.WriteAllText(Config.DataSavingPath, "{ broken"));
        Assert.Equal(42, Data.Get.LaunchNumber);
    }
}
