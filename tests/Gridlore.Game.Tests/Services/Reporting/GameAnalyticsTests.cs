/*
 * Sends a catalogue of analytics events through a running game and checks that the analytics and
 * social services both receive them, or receive nothing when consent is refused or the events'
 * group is muted. Catalogue pairs a sender with the text expected in the journal, and the robot's
 * EventsOf collects what a service was told during the call. The second test follows the tutorial
 * stages, which depend on static flags and on the order of the boards played.
 */
using Gridlore.Game.Board.PowerUps;
using Gridlore.Game.Meta.Journey;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Services.Consent;
using Norrix.Framework.Services.Reporting;
using static Gridlore.Game.Services.Reporting.TutorialSpecialAnalytics;

namespace Gridlore.Game.Tests.Services.Reporting;

public sealed class GameAnalyticsTests
{
    /// <summary>
    /// The date and the size make up the id: size 7 gives '20240105m' and size 13 gives
    /// '20231231c'. An undated puzzle has no such id and falls back on the current pack.
    /// </summary>
    private static readonly CrosswordModel s_Mini = Puzzle(new(2024, 1, 5), 7);
    private static readonly CrosswordModel s_Classic = Puzzle(new(2023, 12, 31), 13);
    private static readonly CrosswordModel s_Undated = Puzzle(CrosswordDate.CreateErrorDate(), 7);

    /// <summary>
    /// The id '2026/52' joins the year of the Saturday to the week index.
    /// </summary>
    private static CurrentJourneyData Journey => new() { SaturdayOfLatestJourney = new(2026, 12, 26), JourneyWeekIndex = 52, JourneySize = "small" };

    /// <summary>
    /// The property builds its list anew at each read, and the lambdas run later, inside the
    /// launched game, which the Wiring calls need. Order matters for the two StartInPack rows: the
    /// second sets the current pack to null, so the pack does not linger for the rows after it.
    /// </summary>
    private static (Action Send, string Event)[] Catalogue =>
    [
        (() => Analytics.SendPuzzleStarted(s_Mini), "qz_puzzle_start{'id':'20240105m'}"),
        (() => StartInPack(Wiring.Database.GetPackById("quick-bites")), "qz_puzzle_start{'id':'pack_02'}"),
        (() => StartInPack(null), "qz_puzzle_start{'id':''}"),
        (() => Analytics.SendPuzzleEnded(s_Classic, 90), "qz_puzzle_end{'id':'20231231c','seconds':90}"),
        (() => Analytics.SendStoreOpened(inGameplay: true), "qz_store_open{'origin':'game'}"),
        (() => Analytics.SendStoreStartPurchase(inGameplay: false, "coins"), "qz_store_start_purchase{'origin':'home','id':'coins'}"),
        (() => Analytics.SendStorePurchaseComplete(inGameplay: true, "coins"), "qz_store_purchase{'origin':'game','id':'coins'}"),
        (() => Analytics.SendFirstPurchaseEvent(4, "coins", inGameplay: false), "qz_first_purchase{'origin':'home','days':4,'product_id':'coins'}"),
        (() => Analytics.SendVipStoreOpen(), "qz_vipstore_open{'origin':'home'}"),
        (() => Analytics.SendVipStartPurchase("vip"), "qz_vipstore_start_purchase{'origin':'home','id':'vip'}"),
        (() => Analytics.SendVipPurchase("vip"), "qz_vipstore_purchase{'origin':'home','id':'vip'}"),
        (() => Analytics.SendJourneyStart(Journey), "qz_journey_start{'type':'small','id':'2026/52'}"),
        (() => Analytics.SendJourneyEnd(Journey), "qz_journey_end{'type':'small','id':'2026/52'}"),
        (() => Analytics.SendRewardedClick("store"), "qz_rewarded_start{'origin':'store'}"),
        (() => Analytics.SendRewardedVideoClosed("store", isFastRewarded: false), "qz_rewarded_end{'origin':'store','type':'normal'}"),
        (() => Analytics.SendFreeCoinsRewardedOpened("store"), "qz_freecoins_video_start{'origin':'store'}"),
        (() => Analytics.SendFreeCoinsRewardedEnd("store", isFastRewarded: true), "qz_freecoins_video_end{'origin':'store','type':'fast'}"),
        (() => Analytics.SendPuzzleLiked("7"), "qz_puzzle_liked{'id':'7'}"),
        (() => Analytics.SendPuzzleDisliked("7"), "qz_puzzle_disliked{'id':'7'}"),
        (() => Analytics.SendPackLiked("pets"), "qz_pack_liked{'id':'pets'}"),
        (() => Analytics.SendPackDisliked("pets"), "qz_pack_disliked{'id':'pets'}"),
        (() => Analytics.SendShareStarted("settings"), "qz_share_start{'origin':'settings'}"),
        (() => Analytics.SendShareEnded("settings"), "qz_share_end{'id':'settings'}"),
        (() => Analytics.SendTutorialEvent("qz_tutorial_start"), "qz_tutorial_start{}"),
        (() => Analytics.SendAchievementClaimedEvent("First Ink"), "qz_achievement_claimed{'id':'First Ink'}"),
        (() => Analytics.SendPowerUpPurchased(s_Mini, PowerupType.SHOW_WRONG), "qz_powerup_purchased{'id':'20240105m','name':'see_wrong'}"),
        (() => Analytics.SendPowerUpPurchased(s_Mini, PowerupType.REVEAL_LETTERS), "qz_powerup_purchased{'id':'20240105m','name':'reveal_letters'}"),
        (() => Analytics.SendPowerUpPurchased(s_Mini, PowerupType.SHOW_WORD), "qz_powerup_purchased{'id':'20240105m','name':'reveal_word'}"),
        (() => Analytics.SendPowerUpBoosterPurchaseFromStartboard(true, false), "qz_powerup_booster{'see_wrong':'manual','reveal_letters':'auto'}"),
    ];

    /// <summary>
    /// Muting "ads" leaves these events alone and muting "game" silences them, so they are reported
    /// under the latter group. Refused consent silences them whatever is muted.
    /// </summary>
    [Theory]
    [InlineData(true, "ads", true)]
    [InlineData(false, "ads", false)]
    [InlineData(true, "game", false)]
    public void TheWholeCatalogueReachesTheJournalUnlessRefusedOrMuted(bool consents, string mutedGroup, bool arrives)
    {
        // With two dollar signs a value needs doubled braces, so the single ones remain plain
        // JSON.
        var remoteConfig = $$"""{ "analytics_config": { "IgnoreGroups": ["{{mutedGroup}}"] } }""";
        using var player = Robot.Start(new RobotOptions { Files = { ["remote-config.json"] = remoteConfig } });
        // Consent is set after the launch, and the wait lets the services take it in before the
        // first event is sent.
        player.Do(() => ConsentManager.Instance.SetConsent(consents)).Wait();

        // The catalogue is sent once for each service. An expected empty array makes the check
        // just as strict when nothing may arrive, and the short wait gives an event time to reach
        // the journal.
        foreach (var service in (string[])["analytics", "social"])
            Assert.All(Catalogue, it => Assert.Equal(arrives ? [it.Event] : [], player.EventsOf(() => player.Do(it.Send).Wait(0.05f), service)));
    }

    [Fact]
    public void TheSecondTutorialPuzzleOutlastsTheCalendarTutorial()
    {
        using var player = Robot.Start();
        // The whole scenario runs in one step of the robot, so the events are collected across all
        // five plays in the order they were sent.
        var events = player.EventsOf(() => player.Do(() =>
        {
            ClearOtherChecks();
            DidStartFirstTutorial = true;
            Play(finishes: false);
            // From here the calendar tutorial is under way while the second puzzle of the first
            // tutorial is still to come.
            StartedCalendarTutorial = true;
            Play(finishes: true);
            Play(finishes: true);
            StartedJourneyTutorial = true;
            Play(finishes: true);
            Play(finishes: true);
        }));

        // The second puzzle starts only after the calendar puzzle has ended, so the calendar
        // tutorial has not used up its stage. The unfinished first play contributes no end event
        // for the second puzzle.
        string[] stages = ["calendarpuzzle_end", "secondpuzzle_start", "secondpuzzle_end", "journeypuzzle_start", "journeypuzzle_end"];
        Assert.Equal(stages.Select(stage => $"qz_tutorial_{stage}{{}}"), events);

        // A board reports its start before its end, and the checks decide from the flags whether
        // either is a tutorial stage.
        static void Play(bool finishes)
        {
            CheckSendEventsForTutorialPuzzlesStart();
            CheckSendEventsForTutorialPuzzlesEnded(finishes);
        }
    }

    /// <summary>
    /// Reading the content would throw, so a sender that began to load the puzzle would fail here.
    /// </summary>
    private static CrosswordModel Puzzle(CrosswordDate date, int size) => new("puzzle", date, size, () => throw new InvalidOperationException());

    /// <summary>
    /// An undated puzzle shows where the id comes from: 'pack_02' with the pack fetched as
    /// "quick-bites", and empty text without a pack.
    /// </summary>
    private static void StartInPack(IPack? pack)
    {
        Wiring.Variables.CurrentPack.Value = pack;
        Analytics.SendPuzzleStarted(s_Undated);
    }
}
