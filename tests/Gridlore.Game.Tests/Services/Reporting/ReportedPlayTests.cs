/*
 * Plays through menus, boards, store, packs, journey and tutorials with a Robot and checks the
 * analytics events that the play causes. Reports performs the actions and looks for the expected
 * beginnings among the events sent meanwhile; further events do not make it fail. What happens
 * before a Reports call is preparation and goes unchecked, so the setup of a test must stay
 * outside its lambda. The last test turns this round and searches the journal for reports that
 * must not be there.
 */
using Norrix.Framework.Services.Consent;
using Norrix.Framework.Services.CustomEvents;

namespace Gridlore.Game.Tests.Services.Reporting;

/// <summary>Plays with the mouse and the keys, to see that the screens really call the senders.</summary>
public sealed class ReportedPlayTests
{
    [Fact]
    public void TheMenusReportTheirScreensAndSharing()
    {
        // CloseEverything clears popups left from the launch, which would otherwise cover the
        // buttons.
        using var player = Robot.Start().CloseEverything();

        // Home comes last because the player is already there at the start; by then another tab is
        // open and going back shows the screen anew.
        foreach (var tab in (string[])["Calendar", "Packs", "Achievements", "Home"])
            Reports(player, () => player.Tap(tab).Wait().CloseEverything(), $"qz_screen_{tab.ToLowerInvariant()}_show");
        Reports(player, () => player.Tap("Share").Tap("Close"), "qz_share_start", "qz_share_end");
        Reports(player, () => player.Tap("Settings").Tap("Help & FAQ"), "qz_screen_settings_show", "qz_screen_rules_show");
    }

    [Fact]
    public void ABoardIsReportedFromItsStartToItsAchievement()
    {
        using var player = Robot.Start().CloseEverything();
        // With free uses left, Reveal Word and Reveal Letters would not have to be bought, and the
        // test expects a purchase of both.
        Wiring.UserData.FreeShowLettersUsesRemaining = Wiring.UserData.FreeShowWordsUsesRemaining = 0;

        Reports(player, () => player.Tap("Classic").StartBoard(), "qz_game_start", "qz_puzzle_start{'id':'20261226c'}", "qz_powerup_booster");
        Buy("Reveal Word", "reveal_word");
        Buy("Reveal Letters", "reveal_letters");
        Buy("See Wrong", "see_wrong");
        // The expected text stops after 'seconds': because the time played varies. The long wait
        // lets the end screen give way to the home screen, whose event is expected too.
        Reports(player, () => player.Solve().Tap("Continue").Wait(7),
            "qz_game_finish", "qz_game_win", "qz_puzzle_end{'id':'20261226c','seconds':", "qz_screen_end_game_show", "qz_screen_home_show");
        Reports(player, () => player.CloseEverything().Tap("Achievements").Tap("Collect").Wait(3), "qz_achievement_claimed");
        // The custom event counters must agree with the one board played.
        Assert.Equal((1, 1), (CustomEventLib.Instance.TotalStartGame, CustomEventLib.Instance.TotalEndGame));

        // The first tap only explains the power-up.
        void Buy(string button, string name) => Reports(player,
            () => player.Tap(button).Wait().CloseEverything().Tap(button).Wait(3).CloseEverything(),
            $"qz_powerup_purchased{{'id':'20261226c','name':'{name}'}}");
    }

    [Fact]
    public void TheStoreReportsPurchasesAndVideos()
    {
        // The store is opened from the Packs tab, so its events carry the origin 'packs'.
        using var player = Robot.Start().CloseEverything().Tap("Packs").Wait().CloseEverything();

        // The days value is 0 because the purchase falls on the day of the install. Texts without
        // a closing brace leave the product id open.
        Reports(player, () => player.Tap("Coins").Tap("$1.99").Tap("Buy").Wait(), "qz_screen_store_show", "qz_store_open{'origin':'packs'}",
            "qz_store_start_purchase{'origin':'packs'", "qz_first_purchase{'origin':'packs','days':0", "qz_store_purchase{'origin':'packs'");
        Reports(player,
            () => player.ShowPopup(PopupType.FIRST_TIME_REWARDED_POPUP).Tap("Watch Video").WaitFor("You earned").Wait(3).CloseEverything(),
            "qz_rewarded_start", "qz_ads_rewarded_show_store", "qz_freecoins_video_start", "qz_freecoins_video_end", "qz_rewarded_end");
        // The offer is tapped inside the store, which is still open, so the origin is now 'store'.
        Reports(player, () => player.Tap("VIP offer").Tap("Subscribe").Tap("Buy").Wait(),
            "qz_vipstore_open{'origin':'store'}", "qz_vipstore_start_purchase{'origin':'store'", "qz_vipstore_purchase{'origin':'store'");
    }

    [Theory]
    [InlineData("Like", "qz_pack_liked{'id':'pack_02'}")]
    [InlineData("Dislike", "qz_pack_disliked{'id':'pack_02'}")]
    public void AFinishedPackIsRated(string button, string rating)
    {
        using var player = Robot.Start().CloseEverything();
        // Leaving out the last puzzle means that solving one more board completes the pack and
        // brings up the rating.
        foreach (var puzzle in Wiring.Database.GetPackById("quick-bites")!.GridloreInPack.SkipLast(1)) puzzle.SaveAsSolved();

        // Events name the pack 'pack_02', not by the "quick-bites" id used to look it up.
        Reports(player, () => player.Tap("Packs").Tap("Quick Bites").Tap("PLAY").StartBoard().Solve().WaitFor("Pack complete!").Tap(button),
            "qz_puzzle_start{'id':'pack_02'}", rating);
    }

    [Fact]
    public void AJourneyIsReportedAtItsFirstAndLastStops()
    {
        using var player = Robot.Start();

        Reports(player, () => player.OpenJourney().CloseEverything(), "qz_screen_journey_show");
        // The journey's start is reported with its first stop, not when its screen opens, which
        // gives an event of its own above.
        Reports(player, () => SolveStop(0), "qz_journey_start");
        // Stops count from 0, so the last index is the number of prices less one.
        Reports(player, () => SolveStop(player.Journey.JourneyStopPrices.Length - 1), "qz_journey_end");

        // Popups are closed first, since those left by an earlier stop would cover the map.
        void SolveStop(int index) => player.CloseEverything().SkipToStop(index).TapCurrentStop().StartBoard().Solve().Tap("Continue").Wait(7);
    }

    [Fact]
    public void ANewPlayersTutorialsAreReportedStageByStage()
    {
        using var player = Robot.Start(new RobotOptions { IsNewPlayer = true, Modes = { ["ads"] = "no-fill" } });
        // This event is sent during the launch, before Reports could begin to count, so the
        // journal as a whole is searched.
        Assert.NotEmpty(player.Reported("qz_tutorial_start"));

        // Here the board opens from Mini without StartBoard, and Skip leaves the instructions;
        // solving it then ends the first stage.
        Reports(player, () => Finish(player.Tap("Mini").Tap("Skip").Wait()), "qz_tutorial_firstpuzzle_start", "qz_tutorial_firstpuzzle_end");
        Reports(player, () => Finish(player.CloseEverything().Tap("Classic").StartBoard()),
            "qz_tutorial_secondpuzzle_start", "qz_tutorial_secondpuzzle_end");
        Reports(player, () => Finish(player.Tap("Journey").Wait(2).CloseEverything().TapCurrentStop().StartBoard()),
            "qz_tutorial_journey_open", "qz_tutorial_journeypuzzle_start", "qz_tutorial_journeypuzzle_end");

        player.CloseEverything().Tap("Home").Wait().CloseEverything().Tap("Calendar").Wait(2);
        // The tutorial leaves one control that can be tapped, the puzzle to play. Single throws if
        // there are more or none, so a change to that screen shows up here.
        Reports(player, () => Finish(player.Tap(player.Controls.Single()).StartBoard()),
            "qz_tutorial_calendarpuzzle_start", "qz_tutorial_calendarpuzzle_end");

        static void Finish(Robot player) => player.Solve().Tap("Continue").Wait(7);
    }

    [Fact]
    public void NoServiceHearsOfAPlayerWhoHasOptedOut()
    {
        using var player = Robot.Start(new RobotOptions { Country = "US" });
        // The relaunch makes the services start without consent, instead of losing it while they
        // are running.
        player.Do(() => ConsentManager.Instance.RemoveConsent()).Relaunch().CloseEverything();

        player.ShowPopup(PopupType.FIRST_TIME_REWARDED_POPUP).Tap("Watch Video").WaitFor("You earned").Wait(3).CloseEverything();
        player.OpenMini().Solve().Tap("Continue").Wait();

        // Besides events, this covers user properties, user ids and the activation of a service,
        // so it also fails if a service is merely switched on.
        Assert.DoesNotContain(player.Phone.Journal.Entries,
            entry => entry is { Source: "analytics" or "social" or "attribution", What: "event" or "property" or "user" or "activated" });
    }

    /// <summary>Each expected text begins exactly one of the events.</summary>
    private static void Reports(Robot player, Action play, params string[] expected)
    {
        // The array is filled once the play is over, so events that come late need a wait inside
        // the play.
        var events = player.EventsOf(play);
        // A bare name gets a brace added, so "qz_game_start" matches that event and not a longer
        // name that begins the same way. A text that already holds a brace is used as it stands
        // and checks the parameters as far as it goes.
        Assert.All(expected, start => Assert.Single(events, reported => reported.StartsWith(start.Contains('{') ? start : start + '{')));
    }
}
