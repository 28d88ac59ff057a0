/*
 * Calls the analytics senders directly and compares what arrives in the phone's journal with the
 * expected event names and parameters. EventsOf runs a sender through the robot and returns the
 * events added meanwhile, as text with single quotes. The robot is made anew for each test,
 * because xUnit creates an instance of the class per test and disposes of it afterwards.
 */
using Gridlore.Game.Board.PowerUps;
using Gridlore.Game.Composition;
using Gridlore.Game.Meta.Journey;
using Gridlore.Game.Services.Reporting;
using Gridlore.Playtest;
using Newtonsoft.Json;
using Norrix.Framework.Services.Reporting;
using static Gridlore.Game.Services.Reporting.TutorialSpecialAnalytics;

namespace Gridlore.Game.Tests.Services;

public sealed class GameAnalyticsTests : IDisposable
{
    private readonly Robot m_Player = Robot.Start();

    [Fact]
    public void TheCatalogueReachesTheJournalWithItsNamesAndTypes()
    {
        // An undated puzzle takes its id from the current pack, so the pack is cleared to make the
        // empty id in the second case certain.
        m_Player.Do(() => Launch.Current.Service<GameWiring>().Variables.CurrentPack.Value = null);
        // The year of the Saturday and the week index make the id '2026/52', and the size is
        // reported as the type.
        var journey = new CurrentJourneyData { SaturdayOfLatestJourney = new(2026, 12, 26), JourneyWeekIndex = 52, JourneySize = "small" };
        (Action Send, string Event)[] cases =
        [
            (() => Analytics.SendPuzzleStarted(Puzzle(new(2024, 1, 5), 7)), "qz_puzzle_start{'id':'20240105m'}"),
            (() => Analytics.SendPuzzleStarted(Puzzle(CrosswordDate.CreateErrorDate(), 7)), "qz_puzzle_start{'id':''}"),
            (() => Analytics.SendPuzzleEnded(Puzzle(new(2023, 12, 31), 13), 90), "qz_puzzle_end{'id':'20231231c','seconds':90}"),
            (() => Analytics.SendPowerUpPurchased(Puzzle(new(2024, 1, 5), 7), PowerupType.SHOW_WORD),
                "qz_powerup_purchased{'id':'20240105m','name':'reveal_word'}"),
            (() => Analytics.SendPowerUpBoosterPurchaseFromStartboard(true, false),
                "qz_powerup_booster{'see_wrong':'manual','reveal_letters':'auto'}"),
            (() => Analytics.SendStoreOpened(inGameplay: true), "qz_store_open{'origin':'game'}"),
            (() => Analytics.SendFirstPurchaseEvent(4, "coins", inGameplay: false),
                "qz_first_purchase{'origin':'home','days':4,'product_id':'coins'}"),
            (() => Analytics.SendVipPurchase("vip"), "qz_vipstore_purchase{'origin':'home','id':'vip'}"),
            (() => Analytics.SendJourneyEnd(journey), "qz_journey_end{'type':'small','id':'2026/52'}"),
            (() => Analytics.SendFreeCoinsRewardedEnd("store", isFastRewarded: true), "qz_freecoins_video_end{'origin':'store','type':'fast'}"),
            (() => Analytics.SendShareEnded("settings"), "qz_share_end{'id':'settings'}"),
        ];

        // Comparing whole arrays also fails when a sender reports nothing or reports twice.
        Assert.All(cases, it => Assert.Equal([it.Event], EventsOf(it.Send)));
    }

    [Fact]
    public void TheSecondTutorialPuzzleOutlastsTheCalendarTutorial()
    {
        var events = EventsOf(() =>
        {
            // The calls below depend on static flags of TutorialSpecialAnalytics, so their order
            // is the scenario: an unfinished board, then the calendar tutorial, then the journey.
            ClearOtherChecks();
            DidStartFirstTutorial = true;
            Play(finishes: false);
            StartedCalendarTutorial = true;
            Play(finishes: true);
            Play(finishes: true);
            StartedJourneyTutorial = true;
            Play(finishes: true);
            Play(finishes: true);
        });

        string[] stages = ["calendarpuzzle_end", "secondpuzzle_start", "secondpuzzle_end", "journeypuzzle_start", "journeypuzzle_end"];
        // The second puzzle's stage is still open after the calendar one, as its start follows
        // calendarpuzzle_end. Five plays give five events, so no stage is reported twice. Doubled
        // braces in the interpolated text stand for the literal {} of an event without parameters.
        Assert.Equal(stages.Select(stage => $"qz_tutorial_{stage}{{}}"), events);

        static void Play(bool finishes)
        {
            CheckSendEventsForTutorialPuzzlesStart();
            CheckSendEventsForTutorialPuzzlesEnded(finishes);
        }
    }

    public void Dispose() => m_Player.Dispose();

    /// <summary>
    /// The content factory throws, which proves that the senders manage with date and size: size 7
    /// ends the id in 'm' and size 13 in 'c'.
    /// </summary>
    private static CrosswordModel Puzzle(CrosswordDate date, int size) => new("puzzle", date, size, () => throw new InvalidOperationException());

    private string[] EventsOf(Action send)
    {
        // The journal keeps growing, so the count taken before the call separates the new events
        // from those of the launch.
        var before = m_Player.Phone.Journal.Of("analytics", "event").Count;
        return
        [
            .. m_Player.Do(send).Phone.Journal.Of("analytics", "event").Skip(before)
                .Select(entry => $"{entry.Details!["name"]}{entry.Details["parameters"]!.ToString(Formatting.None)}".Replace('"', '\'')),
        ];
    }
}
