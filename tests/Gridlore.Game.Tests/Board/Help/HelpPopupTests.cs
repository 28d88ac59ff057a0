/*
 * Checks when the board's help popups appear and when they stay away: the hint on a nearly
 * finished board, the explanation of a power-up, the offer of letters for a video and the treasure
 * word note. The tests play through Robot, then judge by the text on screen, the coins and the
 * locked cells. The video offer needs UseUpFreePowerups first, because free uses that are left
 * hold it back.
 */
namespace Gridlore.Game.Tests.Board.Help;

public sealed class HelpPopupTests : BoardTest
{
    [Fact]
    public void AlmostThereRestsForFiveMinutesOnABoardAndEndsOnceSeeWrongIsBought()
    {
        // The small puzzle's last white cell holds an E, so Q and Z are both mistakes. The calls
        // alternate the two so that the cell's letter changes every time.
        bool ShowsAfterMistake(char letter) => Robot.CloseEverything().Enter(WhiteCells.Last(), letter).Wait().Sees("Almost finished");

        OpenSmallPuzzle().Solve(leaving: 1);
        Assert.True(ShowsAfterMistake('Q'));
        Assert.False(ShowsAfterMistake('Z'));

        Robot.Idle(TimeSpan.FromSeconds(300));
        Assert.True(ShowsAfterMistake('Q'));

        var before = Coins;
        // Idling past the five-minute rest leaves the purchase as the reason why the popup stays
        // away afterwards.
        Robot.Tap("Continue").Idle(TimeSpan.FromSeconds(301));
        Assert.Equal(before - 50, Coins);
        Assert.False(ShowsAfterMistake('Z'));
    }

    [Theory]
    [InlineData("Reveal Letters", "Show 7 random letters for", 75)]
    [InlineData("Reveal Word", "Show this word for", 100)]
    [InlineData("See Wrong", "See Wrong Letters for", 50)]
    public void APowerUpIsExplainedOnceBeforeItFirstCostsCoins(string button, string explanation, int price)
    {
        var before = Coins;
        UseUpFreePowerups().OpenClassic().Tap(button).WaitFor(explanation);
        Assert.Equal(before, Coins);

        Robot.Tap("Continue").Wait(3);
        Assert.Equal(before - price, Coins);
        Assert.False(Robot.Relaunch().CloseEverything().OpenClassic().Tap(button).Wait().Sees(explanation));
    }

    [Fact]
    public void AStuckPlayerIsOfferedLettersForAVideoOncePerBoard()
    {
        bool ShowsAfterSkips(int skips) => Robot
            .Do(() => Wiring.Variables.SkipActions.Value = skips)
            .Do(() => Wiring.PopupManager.TryShowPopupOfType(PopupType.HINT_SHOW_LETTERS_POPUP))
            .Wait().Sees("Need a hint?");

        var before = Coins;
        Robot.OpenClassic();
        // Seven skips are enough, as the later check shows, but free uses are still left here.
        Assert.False(ShowsAfterSkips(7));

        UseUpFreePowerups();
        Assert.False(ShowsAfterSkips(6));
        Assert.True(ShowsAfterSkips(7));

        Robot.Tap("Get Free Letters").Wait(10).CloseEverything();
        // The seven letters come locked and cost no coins.
        Assert.Equal((7, before), (Puzzle.LockedCells.Count, Coins));
        Assert.False(ShowsAfterSkips(7));
    }

    [Fact]
    public void TheTreasureWordIsExplainedOnceAndNeverOverAResult()
    {
        bool Shows() => Robot.Do(() => Wiring.PopupManager.TryShowPopupOfType(PopupType.FOUND_A_TREASURE_WORD_POPUP)).Wait().Sees("Treasure Word");

        OpenSmallPuzzle().Solve();
        Assert.False(Shows());

        Robot.Tap("Continue").CloseEverything().OpenClassic();
        Assert.True(Shows());

        Robot.Tap("Continue").Wait();
        Assert.False(Shows());
    }

    private Robot UseUpFreePowerups() =>
        Robot.Do(() => Wiring.UserData.FreeShowLettersUsesRemaining = Wiring.UserData.FreeShowWordsUsesRemaining = 0);
}
