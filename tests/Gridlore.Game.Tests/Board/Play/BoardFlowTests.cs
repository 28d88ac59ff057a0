/*
 * Follows a board from its start to its reward: the clock, saving, stars and coins, replays and
 * the way on through a pack. Most tests solve through Robot and then compare coins and stored
 * state with values read beforehand. Where a test quits or kills the game, it does so straight
 * after raising CheckFinishCrossword, without waiting for the results, so the reward must already
 * be kept by then.
 */
using Gridlore.Game.Board.Play;

namespace Gridlore.Game.Tests.Board.Play;

public sealed class BoardFlowTests : BoardTest
{
    /// <summary>
    /// On a board 15 wide each star is worth 5 coins, so 591 seconds give 3 stars and 15 coins, and
    /// one second more gives 2 and 10. A mini pays 5 whatever its stars.
    /// </summary>
    [Theory]
    [InlineData(15, 591, 3, 15)]
    [InlineData(15, 592, 2, 10)]
    [InlineData(15, 1410, 1, 5)]
    [InlineData(5, 61, 3, 5)]
    [InlineData(5, 99, 2, 5)]
    [InlineData(5, 100, 1, 5)]
    public void TheTimeDecidesStarsAndCoins(int width, int seconds, int stars, int coins)
    {
        Assert.Equal(stars, StarsRewardAmountCalculationLogic.CalculateStarsToAwardBasedOnTimeSpentAndCrosswordSize(seconds, width));
        Assert.Equal(coins, RewardEndOfGameCalculator.GetRewardForCurrentBoardWin(stars, isMini: width <= 10));
    }

    [Fact]
    public void TheClockRunsOnlyWhileTheBoardIsBeingSolved()
    {
        OpenSmallPuzzle();
        Puzzle.SecondsSpentOnThisCrossword = 3724;
        // One frame of 2.5 seconds moves the clock from 3724 to 3725 only. That is 62 minutes and
        // 5 seconds, as minutes run on past the hour.
        Robot.Host.Step(secondsEach: 2.5f);
        Assert.Contains("62:05", Robot.Texts);

        Robot.Tap("Coins").Wait(3);
        Assert.Equal(3725, Puzzle.SecondsSpentOnThisCrossword);

        // Back on the board, 2.5 seconds add two. After leaving for the menu, a trip to the store
        // and back must not start the clock again.
        Robot.Press(Key.Back).Wait(2.5f).Tap("Back").Wait().Do(Wiring.Events.GoToStore.Raise).Wait().Press(Key.Back).Wait(3);
        Assert.Equal(3727, Puzzle.SecondsSpentOnThisCrossword);
    }

    [Fact]
    public void LettersSurviveAKill()
    {
        Robot.OpenClassic().Type("QUIZ").Wait(6);
        var shown = Shown;

        Robot.Kill().Relaunch().CloseEverything().OpenClassic();

        Assert.StartsWith("QUIZ-", shown);
        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void QuittingRightAfterTheLastLetterKeepsTheStarsAndTheCoins()
    {
        Robot.OpenClassic();
        var before = Coins;

        Robot.Solve().Do(Wiring.Events.CheckFinishCrossword.Raise).Relaunch().CloseEverything().OpenClassic();

        Assert.Equal((3, before + 15, 1), (Puzzle.StarsAwardedForCrossword, Coins, Wiring.Variables.BoardsFinished.Value));
        Assert.Contains(Puzzle.CrosswordID, Wiring.Variables.CompletedCrosswordIds.Value);
        Assert.True(Robot.CanTap("Replay"));
        Assert.False(Robot.CanType);
    }

    [Fact]
    public void AKillRightAfterTheLastLetterKeepsTheSolve()
    {
        Robot.Tap("Classic").StartBoard();
        // The tuple takes its element names from these expressions, which is why they are read
        // below as before.Coins and before.Value.
        var before = (Coins, Wiring.Variables.BoardsFinished.Value);

        Robot.Solve().Do(Wiring.Events.CheckFinishCrossword.Raise).Kill().Relaunch();

        Assert.Equal((before.Coins + 15, before.Value + 1), (Coins, Wiring.Variables.BoardsFinished.Value));
        Assert.True(Wiring.DailyStreak.LatestDayInCurrentStreak.ClassicSolved);
        var puzzle = Wiring.Variables.TodaysClassic.Value!.Restore();
        Assert.Equal((true, 3), (puzzle.IsFinished, puzzle.StarsAwardedForCrossword));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 0)]
    public void AMiniPaysOnlyOnItsOwnDay(int daysAgo, int earned)
    {
        var before = Coins;

        OpenSmallPuzzle(daysAgo: daysAgo).Solve().Wait(5);

        Assert.Equal(before + earned, Coins);
    }

    [Fact]
    public void AReplayCostsCoinsAndEarnsNeitherCoinsNorAchievements()
    {
        Robot.OpenMini().Solve().Relaunch().CloseEverything().OpenMini();
        // Read after the first win has been paid, so the final sum shows the replay alone: 25
        // coins spent and none earned.
        var (before, firstView, minisSolved) = (Coins, Robot.Board, 0);
        Wiring.AchievementEvents.SolveAMiniPuzzle.Listen(count => minisSolved += count);
        Wiring.PopupsData.Data.HasReplayPuzzlePopupBeenShown = true;

        Robot.Tap("Replay").Wait();
        Assert.Equal("", Shown.Trim('-'));
        Assert.False(firstView.ViewCanvas.Enabled);

        Robot.Solve();
        // The replay still counts as a finished board, hence 2, though the mini achievement gets
        // no event.
        Assert.Equal((before - 25, 0, 2), (Coins, minisSolved, Wiring.Variables.BoardsFinished.Value));
    }

    [Fact]
    public void NothingLeadsAwayBetweenTheLastLetterAndTheResults()
    {
        Robot.OpenClassic().Solve(leaving: 1).Wait(3).CloseEverything().Tap("Reveal Letters");

        Assert.True(Puzzle.IsFinished);
        // The assertion runs at every poll, so a button that works for even one poll before
        // Continue appears fails the test.
        Robot.WaitFor(() =>
        {
            Assert.DoesNotContain(["Back", "Coins", "Reveal Word"], Robot.CanTap);
            return Robot.CanTap("Continue");
        }, seconds: 20);
    }

    [Fact]
    public void ContinueLeadsThroughAPackWhoseLastBoardEarnsNoCoinsOfItsOwn()
    {
        var pack = Wiring.Database.GetPackById("animal-kingdom")!;
        var (puzzles, before) = (pack.GridloreInPack, Coins);
        // With the boards from the third on filled in beforehand, two solves end the pack. The
        // first pays 15 coins and the second pays the pack's reward instead.
        Robot.Do(() => Array.ForEach(puzzles[2..], puzzle => puzzle.Prefill(1)));
        Robot.Do(() => Wiring.CommonFunctionalities.GoToLatestAvailableInPack(pack)).StartBoard();

        Robot.Solve().WaitForResult().Tap("Continue").StartBoard();
        Assert.Same(puzzles[1], Puzzle);

        Robot.Solve();
        Assert.Equal(before + 15 + pack.PackReward, Coins);
    }
}
