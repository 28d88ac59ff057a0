/*
 * Plays through the home screen: today's two boards, the scroll position, the journey's place, and
 * the popups for ratings and updates. Most tests put boards into a finished state with Prefill
 * instead of solving them, then let the robot relaunch, wait or change tabs so that the home
 * redraws. Midnight is reached by moving the robot's clock while the app runs, followed by a wait
 * in which the home can notice it. Tests that need another day, screen or save start the app again
 * with their own options.
 */
using System.Globalization;
using Gridlore.Game.Meta.Home.HandPicked;
using Gridlore.Game.Meta.Prompts;

namespace Gridlore.Game.Tests.Meta.Home;

public sealed class HomeTests : MenuTest
{
    [Fact]
    public void TodaysBoardsOpenForNothingAndAFinishedOneFliesIntoTheStreak()
    {
        Player.Tap("Mini").Wait();
        Assert.Same(Wiring.Variables.TodaysMini.Value, Wiring.Variables.CurrentCrossword.Value);

        // Prefill only fills the board, so the streak is told of the solved puzzle separately,
        // before the board is left.
        Player.Do(() => Wiring.Variables.TodaysMini.Value!.Prefill(1)).Do(Wiring.DailyStreak.PingCrosswordSolved);
        Player.Do(Wiring.Events.LeaveGame.Raise).Wait(0.6f);
        // After 0.6 seconds the finished card is still in flight, so its title is on the screen
        // twice and the other board cannot be tapped yet.
        Assert.Equal(2, Player.Texts.Count(text => text == "Mini"));
        Assert.False(Player.CanTap("Classic"));

        Player.CloseEverything();
        Assert.Equal((true, false, 500), (Player.CanTap("Classic"), Player.CanTap("Mini"), Wiring.Coins.CoinsBalance));

        // Coming back from another tab must not repeat the flight: at the same 0.6 seconds the
        // title is there once.
        Player.Tap("Packs").CloseEverything().Tap("Home").Wait(0.6f);
        Assert.Single(Player.Texts, "Mini");
    }

    [Fact]
    public void WithBothBoardsDoneTheHomeOpensOnTheHandPickedBoxesUntilMidnight()
    {
        Start(new RobotOptions { Screen = VirtualScreen.Tablet });
        Assert.Equal(0, Wiring.Home.Scroll.Offset);

        // Both boards must be finished for the home to scroll down to the boxes at the next
        // launch.
        Player.Do(() => Wiring.Variables.TodaysMini.Value!.Prefill(1)).Do(() => Wiring.Variables.TodaysClassic.Value!.Prefill(1));
        Player.Relaunch().CloseEverything();

        Assert.True(Player.CanTap("Paid box"));
        Assert.Equal(Wiring.Home.GetHeightTargetFocusForHandPickedScroller(), Wiring.Home.Scroll.Offset, 1f);

        // The app is not relaunched here. The new day brings unfinished boards, so the open home
        // has to scroll back to the top by itself.
        Player.Now += TimeSpan.FromDays(1);
        Player.Wait();
        Assert.Equal(0, Wiring.Home.Scroll.Offset, 1f);
    }

    [Fact]
    public void AVIPIsAskedForARatingAlsoWhileTheDailyGiftIsOpen()
    {
        Player.Do(Wiring.StoreManager.BuyVipMonthly).Tap("Buy").Relaunch(TimeSpan.FromDays(5)).Wait(2);

        Assert.Equal((true, true), (Wiring.DailyRewardPopup.IsOpen, Player.Sees("RATE IT NOW")));
    }

    [Fact]
    public void AtMidnightTheHomeTurnsToTheNewDay()
    {
        // Twenty seconds before midnight, so the wait of up to 30 below crosses into the new year.
        // The old classic is finished first, which means that a classic that can be tapped
        // afterwards is the new day's.
        Start(new RobotOptions { Now = new DateTime(2026, 12, 31, 23, 59, 40) }).Do(() => Wiring.Variables.TodaysClassic.Value!.Prefill(1));

        Player.WaitFor("January 01, 2027", 30).CloseEverything();

        Assert.True(Player.Sees("Dec 31") && Player.CanTap("Classic"));
    }

    /// <summary>
    /// The journey ends as Saturday begins. From 10:00 on Saturday the 26th that is 6 days and 14
    /// hours, and from 10:00 on Friday the 25th it is 14 hours. A few moments have passed when the
    /// text is read, and it rounds down, hence 6d 13h and 13h 59m.
    /// </summary>
    [Theory]
    [InlineData(26, "6d 13h")]
    [InlineData(25, "13h 59m")]
    public void TheJourneyTakesTheAchievementsPlaceOnceItIsUnlocked(int day, string timeLeft)
    {
        Start(new RobotOptions { Now = new DateTime(2026, 12, day, 10, 0, 0) });
        Assert.False(Player.Sees("WEEKLY JOURNEY"));

        Player.Do(() => Wiring.UserData.HasUnlockedJourney = true).Do(Wiring.Home.UpdateHomeView).CloseEverything();
        Assert.True(Player.Sees("0/30") && Player.Sees(timeLeft));

        Player.Tap("Journey");
        Assert.True(Wiring.JourneyData.CurrentJourneyData.HasUserVisitedThisJourney);
    }

    [Fact]
    public void PastTheCalendarsEndANewPlayerIsSentToTheUpdateAndNotHeldByTheTutorial()
    {
        // The first day after the last one with puzzles, when a new player has no board for the
        // tutorial to use.
        Start(new RobotOptions { IsNewPlayer = true, Now = Constants.DateUntilWeHavePuzzles.AddDays(1).CrosswordDateToDateTime() });

        Player.Tap("Classic").Tap("No, thanks").Wait();

        Assert.False(Wiring.Variables.InGameplay.Value || Wiring.Tutorial.IsDoingATutorial);
        Assert.True(Player.CanTap("Packs"));
    }

    /// <summary>A clock before the first board finds none for its day, as one past the last does, but no update would bring them.</summary>
    [Theory]
    [InlineData("2020-01-01", true)]
    [InlineData("2045-06-01", false)]
    public void TheUpdateSaysWhyTodayHasNoBoards(string day, bool isBeforeTheFirstBoard)
    {
        // Relaunch takes a span and not a date, so the target day at 10:00 is turned into its
        // distance from the robot's clock, which is negative for 2020.
        Player.Relaunch(DateTime.Parse(day, CultureInfo.InvariantCulture).AddHours(10) - Player.Now).CloseEverything().Tap("Classic").Wait();

        var first = Wiring.Database.GetDateForCrossword(Wiring.Database.GetAllGridloreFromStart(isMini: false)[0]);
        var (title, text) = isBeforeTheFirstBoard
            ? (UpdateTheAppPopup.TooEarlyTitle, UpdateTheAppPopup.TooEarlyText(first))
            : (UpdateTheAppPopup.RanOutTitle, UpdateTheAppPopup.RanOutText);
        Assert.True(Player.Sees(title) && Player.Sees(text) && Player.CanTap("Update Now"));
        Assert.False(Player.Tap("No, thanks").Wait().Sees(title));
    }

    [Fact]
    public void TheRatingPopupRestsUntilTheThirdMidnight()
    {
        Player.Do(() => Assert.True(Wiring.PopupManager.TryShowPopupOfType(PopupType.RATE_US_POPUP))).Tap("Later");

        // Put off on the 26th, the popup has seen the midnights into the 27th and 28th. Ten
        // seconds remain until the third, and the wait of 12 below crosses it.
        Player.Now = new DateTime(2026, 12, 28, 23, 59, 50);
        Player.Wait();
        Assert.False(Wiring.RateUsPopup.CanBeShown);

        Player.Wait(12);
        Assert.True(Wiring.RateUsPopup.CanBeShown);
    }

    [Fact]
    public void ACalendarBoardThatOpensOverAPackBoardLeadsHomeAndKeepsThePackOutOfTheStartedClassics()
    {
        var pack = Player.Wiring.Database.GetPackById("bookworm")!;
        var classic = Wiring.Database.GetMonthlyPackFor(2026, 12)!.GridloreInPack[3];
        Player.Do(() => Wiring.CommonFunctionalities.GoToLatestAvailableInPack(pack)).StartBoard();

        // A video's reward that arrives late opens its puzzle over the board in play.
        Player.Do(() => Wiring.CommonFunctionalities.GoToGameForCalendarCrossword(classic)).StartBoard().Solve().ContinueFromResult();
        Player.CloseEverything().Do(Wiring.Home.UpdateHomeView);

        Assert.False(Wiring.Variables.InGameplay.Value);
        // Pack puzzles carry no real calendar date, which is how one would be recognised among the
        // started classics.
        Assert.DoesNotContain(Wiring.LatestSolvedTracking.AllLatestCrosswordModels, puzzle => !puzzle.DateOfCrossword.IsRealDate());
    }

    [Fact]
    public void APackPuzzleSavedWhereOnlyCalendarPuzzlesBelongIsLeftOutOfTheHome()
    {
        const string PackPuzzle = "bookworm-01";
        var today = new DateTime(2026, 12, 26, 10, 0, 0);
        Start(new RobotOptions
        {
            Now = today,
            Saved = () =>
            {
                Prefs.SetJson(AppTime.SAVE_KEY, new CrosswordDate(today));
                // Marks the pack puzzle as already begun, so that it is not left out merely for
                // being untouched.
                Prefs.SetString(PackPuzzle, """{"DEFAULT":{"m_HasStartboardBeenShown":true}}""");
                Prefs.SetJson(LatestGridloreSolvedTrackingSystem.SAVE_KEY, (string[])[PackPuzzle, "c20261203"]);
                // Both boxes' records name the pack puzzle too. The paid box must still have
                // something to offer.
                Prefs.SetString(FeaturedFreePuzzleSelectionSystem.SAVE_KEY,
                    $$"""{"LastCrosswordId":"{{PackPuzzle}}","HasCrosswordStartedFromHandPickedPaid":true}""");
                Prefs.SetString(FeaturedFreePuzzlesProviderRewardedCase.SAVE_KEY, $$"""{"LastCrosswordId":"{{PackPuzzle}}"}""");
            },
        });

        Assert.Equal(["c20261203"], Wiring.LatestSolvedTracking.GetLatestCrosswordIds());
        Assert.True(Player.CanTap("Paid box"));
    }
}
