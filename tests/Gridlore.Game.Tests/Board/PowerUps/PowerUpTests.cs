/*
 * Tests what the three power-ups cost, what they leave on the board and how their animations end.
 * The constructor prepares a small puzzle and 500 coins, so expected balances are counted down
 * from there. Locked cells show which letters a power-up gave, and letters in the wrong colour
 * show what See Wrong marks.
 */
using Gridlore.Game.Board.Flights;
using Gridlore.Game.Meta.Navigation;

namespace Gridlore.Game.Tests.Board.PowerUps;

public sealed class PowerUpTests : BoardTest
{
    /// <summary>
    /// Marking the explanations as seen lets a tap on a button act at once instead of opening a
    /// popup. The coins are set last, once the board is open.
    /// </summary>
    public PowerUpTests()
    {
        var seen = Wiring.PopupsData.Data;
        seen.HasShownShowLettersPopup = seen.HasShownRevealWordPopup = seen.HasShownRevealWrongPopup = true;
        OpenSmallPuzzle();
        Robot.SetCoins(500);
    }

    /// <summary>
    /// The free use leaves 500 coins, and the second leaves 425 or 400. Reveal Word locks three
    /// cells at a time, first one three-letter word and then another.
    /// </summary>
    [Theory]
    [InlineData("Reveal Letters", 75, 5, 10)]
    [InlineData("Reveal Word", 100, 3, 6)]
    public void TheFirstUseIsFreeAndTheSecondIsPaid(string button, int price, int lockedAfterOne, int lockedAfterTwo)
    {
        Robot.Tap(button).Wait(2);
        Assert.Equal((500, lockedAfterOne), (Coins, Puzzle.LockedCells.Count));
        Assert.Contains($"{price}", Robot.Texts);

        Robot.Tap(button).Wait(2);
        Assert.Equal((500 - price, lockedAfterTwo), (Coins, Puzzle.LockedCells.Count));
        Assert.All(Puzzle.LockedCells, cell => Assert.Equal($"{Puzzle.CellAnswers[cell.x, cell.y]}", Robot.Board[cell].ShownLetter));
    }

    [Fact]
    public void WithoutTheCoinsTheBoardStaysAsItIs()
    {
        Wiring.UserData.FreeShowWordsUsesRemaining = 0;

        // One coin short of the price of 100.
        Robot.SetCoins(99).Tap("Reveal Word").Wait();

        Assert.Equal((99, 0), (Coins, Puzzle.LockedCells.Count));
        Assert.True(Wiring.PopupManager.IsShowingPopupRightNow || MainMenuScrollSystem.IsOnStore);
    }

    [Fact]
    public void SeeWrongIsPaidOnceForABoardAndComesBackWithIt()
    {
        LetterPosition[] Red() => [.. WhiteCells.Where(cell => Robot.Board[cell].LetterColor == Palette.Wrong)];

        // The Z fills the word, and with See Wrong on the cursor jumps to its first mistake, the
        // Q. That is why the A typed next lands there and leaves only the Z wrong.
        Robot.Type("CQ").Tap("See Wrong").Type("Z");
        Assert.Equal([new(1, 0), new(2, 0)], Red());

        Robot.Type("A").Tap("See Wrong");
        Assert.Empty(Red());

        Robot.Tap("See Wrong").Tap("Back").Wait();
        OpenSmallPuzzle();
        Assert.Equal([new(2, 0)], Red());
        // See Wrong was switched on twice, but only the first time cost 50 coins.
        Assert.Equal(450, Coins);
    }

    [Fact]
    public void LettersInFlightNeverReachTheNextBoard()
    {
        // Both animations start in one step, and the next board opens before they have had time to
        // finish.
        Robot.Do(() =>
        {
            Wiring.RevealLetters.RunRevealLettersWithPriceCheck();
            Wiring.RevealWord.RunRevealWordPowerup();
        });

        OpenSmallPuzzle("next").Wait(2);
        Assert.Equal("-------------", Shown);
        Assert.False(RevealLettersAnimation.Instance.IsAnimationPlaying || RevealWordAnimation.Instance.IsAnimationPlaying);

        Robot.Solve();
        Assert.Equal("CATAOREXWEDGE", Shown);
    }

    [Fact]
    public void AStuckPlayerIsPointedAtAPowerUpTwiceADay()
    {
        bool IsNudged()
        {
            // The tap on the clue adds a skip to these nine. A nudge sets the count back to zero,
            // which is how it is recognised here, and the tap in the middle of the screen then
            // clears the popup away.
            Wiring.Variables.SkipActions.Value = 9;
            Robot.Tap("Clue").Wait();
            var isNudged = Wiring.Variables.SkipActions.Value == 0;
            Robot.TapAt(Screen.Size / 2).Wait();
            return isNudged;
        }

        // The calls run from left to right, so the third one meets the daily limit. Relaunching
        // does not lift it, but a new day does.
        Assert.Equal([true, true, false], [IsNudged(), IsNudged(), IsNudged()]);

        Robot.Relaunch().CloseEverything();
        OpenSmallPuzzle();
        Assert.False(IsNudged());

        Robot.Relaunch(TimeSpan.FromDays(1)).CloseEverything();
        OpenSmallPuzzle();
        Assert.True(IsNudged());
    }

    [Fact]
    public void ASecondBurstOfCoinsReplacesTheFirst()
    {
        List<string> finished = [];
        void Burst(string name) => Wiring.CoinFlights.DoCoinsAnimationWithStartingPosition(Screen.Size / 2, () => finished.Add(name));

        Robot.Do(() => Burst("first")).Wait().Do(() => Burst("second")).Wait(2.7f);

        // The callback of the replaced burst must not run at all, not even late.
        Assert.Equal(["second"], finished);
        Assert.Equal(Robot.Board.GameplayCoinTargetPosition, Wiring.CoinFlights.GetEndingPosition());
    }
}
