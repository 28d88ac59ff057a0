/*
 * Tests the popup that offers boosters before a board begins: See Wrong for 50 coins and seven
 * letters for a video. Open raises the event that puts a puzzle on screen, Switches reads which
 * boosters are on, and tapping Play carries them out. Coins and locked cells then show what was
 * paid and given.
 */
using Gridlore.Game.Board.Start;

namespace Gridlore.Game.Tests.Board.Start;

public sealed class StartBoardTests : BoardTest
{
    private (bool SeeWrong, bool Letters) Switches =>
        (Robot.Board.StartBoardPopup.StartPuzzleWithShowWrong, Robot.Board.StartBoardPopup.StartPuzzleWithShowLetters);

    [Fact]
    public void BothBoostersBeginOnAndGiveWhatTheyPromise()
    {
        var before = Coins;
        Open(Wiring.Database.FirstLaunchClassicPuzzle).Wait(3);
        Assert.True(Robot.Sees("Daily Classic") && Robot.Sees("Selected Boosters: 2/2"));
        // Three seconds have passed under the popup, yet the clock has not started.
        Assert.Equal(0, Puzzle.SecondsSpentOnThisCrossword);

        Robot.Tap("Play").WaitFor("7 free letters!").Wait(5);
        Assert.Equal(7, Puzzle.LockedCells.Count);
        Assert.Equal(before - 50, Coins);
        Assert.True(Wiring.SeeWrong.IsRevealWrongOn);

        Robot.CloseEverything().Tap("Back").CloseEverything();
        // A board that has been started reopens ready for typing.
        Open(Puzzle);
        Assert.True(Robot.CanType);
    }

    [Fact]
    public void ACancelledVideoStartsTheBoardWithoutLetters()
    {
        Open(Wiring.Database.FirstLaunchClassicPuzzle).Tap("Play").Tap("Close ad").Wait(4);

        Assert.True(Robot.CanType);
        Assert.Empty(Puzzle.LockedCells);
    }

    [Fact]
    public void ADoubleClickOnPlayPaysForSeeWrongOnce()
    {
        var before = Coins;
        var play = Open(Wiring.Database.FirstLaunchClassicPuzzle).Wait(3).Controls.Single(control => Robot.NameOf(control) == "Play");

        // Both taps arrive together, before the popup can react to the first.
        Robot.TapAtOnce(play, play).Tap("Close ad").Wait(15);

        Assert.Equal(before - 50, Coins);
    }

    [Fact]
    public void ABoosterLeftOffIsRememberedAndProposedAgainAfterFiveBoards()
    {
        var before = Coins;
        Open(Wiring.Database.FirstLaunchClassicPuzzle).Tap("Letters booster").Tap("Back");
        // Leaving with Back already counts as one board with the booster off and costs nothing.
        // The line break in the literal is removed because the saved text is a single line.
        Assert.Equal(
            """
            {"NumberOfGridloreStartedAndPowerUpWasOff_REVEALLETTERS":1,"NumberOfGridloreStartedAndPowerUpWasOff_SHOWWRONG":0,
            "WasRevealLettersLastTimeOn":false,"WasShowWrongLastTimeOn":true}
            """.ReplaceLineEndings(""),
            Prefs.GetString(StartBoardPopup.SAVE_DATA));
        Assert.Equal(before, Coins);

        Robot.Relaunch();
        // Each opening that ends with Back adds one to the count. The first was made above, so at
        // board 6 five have been counted and Letters is proposed again.
        for (var board = 2; board <= 6; board++)
        {
            Open(Wiring.Database.FirstLaunchClassicPuzzle);
            Assert.Equal((true, board == 6), Switches);
            Robot.Tap("Back");
        }
    }

    [Fact]
    public void WithoutTheCoinsSeeWrongStaysOffAndLeadsToTheStore()
    {
        // One coin short of the price of See Wrong.
        Robot.SetCoins(49);
        Open(Wiring.Database.FirstLaunchClassicPuzzle).Tap("See Wrong booster").Wait();
        Assert.True(Wiring.StorePage.SceneObject.IsShown);

        Robot.Press(Key.Back).Wait();
        Assert.Equal((false, true), Switches);
        Assert.True(Robot.CanTap("Play"));
    }

    [Fact]
    public void AnOlderMiniProposesNothingAndGoesByItsDate()
    {
        Open(Wiring.Database.AllGridloreInGame.First(puzzle => puzzle.IsMiniPuzzle && puzzle.DateOfCrossword == new CrosswordDate(2024, 5, 2)));

        Assert.Equal((false, false), Switches);
        Assert.True(Robot.Sees("2nd May 2024"));
        Assert.Equal("Calendar | May 02nd, 2024", Wiring.TitleGetter.GetCrosswordTitleForBottomPartAfterGameplay());
    }

    private Robot Open(CrosswordModel puzzle) =>
        Robot.CloseEverything().Do(() => Wiring.Events.SetCrossword.Raise(puzzle, CrosswordType.DEFAULT)).Wait();
}
