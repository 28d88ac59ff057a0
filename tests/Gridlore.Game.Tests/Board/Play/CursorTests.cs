/*
 * Pins down how typing, arrows, clue buttons and taps move the cursor, and what they write into
 * the grid. The small puzzle has the rows CAT-A, ORE-X and WEDGE, where the dash is a blocked
 * cell, so Shown reads CATAOREXWEDGE when solved. Its clues run Cat, Ore, Wedge, Cow, Are, Ted,
 * Axe and then round again. Press turns one character of a script into one action, and HighlightOf
 * gives the background that a cell should have afterwards.
 */
using Gridlore.Game.Board.PowerUps;

namespace Gridlore.Game.Tests.Board.Play;

public sealed class CursorTests : BoardTest
{
    // Capitals are typed and a space switches; < is back-space, ] and [ the next and previous clue, and r, l, u, d are the arrows.
    // A # locks the cursor's cell, and a ! switches See Wrong on.
    [Theory]
    [InlineData("CAT", "CAT---------", "Ore")]
    [InlineData("rrT", "--T---------", "Cat")]
    [InlineData("dORE[", "----ORE-----", "Cat")]
    [InlineData("dOREuuCAT", "CAT-ORE-----", "Wedge")]
    [InlineData("[", "------------", "Axe")]
    [InlineData("[]", "------------", "Cat")]
    [InlineData(" CO", "C---O-------", "coW")]
    [InlineData("rrr ", "------------", "Axe")]
    [InlineData("rrrrlu", "------------", "Ted")]
    [InlineData("CA<", "C-----------", "cAt")]
    [InlineData("CAl<", "C-----------", "Cat")]
    [InlineData("Cl<", "------------", "Cat")]
    [InlineData("Cl<<", "------------", "axE")]
    [InlineData("#Q", "C-----------", "cAt")]
    [InlineData("#r<", "C-----------", "Cat")]
    [InlineData("#r#r#Q", "CAT---------", "Ore")]
    [InlineData("CQT", "CQT---------", "Ore")]
    [InlineData("!CQT", "CQT---------", "cAt")]
    [InlineData("rAQll!C", "CAQ---------", "caT")]
    [InlineData("CQT![", "CQT---------", "cAt")]
    [InlineData("CQT!ORE]]]]]]", "CQT-ORE-----", "Wedge")]
    [InlineData("#QQTOREWEDGEAX", "CQTAOREXWEDGE", "cAt")]
    public void KeysFillTheGridAndMoveTheCursor(string keys, string shown, string focus)
    {
        OpenSmallPuzzle();
        Puzzle.HasBoughtRevealWrongForThisCrossword = true;

        foreach (var key in keys) Press(key);

        // Rows may leave out trailing dashes, because the expected text is padded to the 13 white
        // cells.
        Assert.Equal((shown.PadRight(13, '-'), focus), (Shown, Focus));
        Assert.True(Robot.Sees(Puzzle.CurrentWordInfoHovering.WordHint));
        Assert.All(WhiteCells, cell => Assert.Equal(HighlightOf(cell), Robot.Board[cell].BackgroundColor));
    }

    [Fact]
    public void TapsChooseCellsAndOnlyAChangeOfWordCountsAsASkip()
    {
        OpenSmallPuzzle();
        (Action Act, string Focus, int Skips)[] steps =
        [
            (() => Robot.TapCell(new(1, 0)), "cAt", 0),
            (() => Robot.TapCell(new(1, 0)), "Are", 1),
            (() => Robot.TapCell(new(3, 2)), "wedGe", 2),
            (() => Robot.TapCell(new(3, 2)), "wedGe", 2),
            (() => Robot.Press(Key.Left).Press(Key.Up), "orE", 2),
            (() => Robot.Tap("Clue"), "tEd", 3),
            (() => Robot.Tap("Next clue"), "Axe", 4),
            (() => Robot.Type("axe"), "Cat", 0),
        ];
        foreach (var (act, focus, skips) in steps)
        {
            act();
            Assert.Equal((focus, skips), (Focus, Wiring.Variables.SkipActions.Value));
        }
    }

    [Fact]
    public void AFullBoardWithAMistakeReopensWithTheCursorInTheWordInFocus()
    {
        OpenSmallPuzzle();
        Puzzle.HasBoughtRevealWrongForThisCrossword = true;
        Robot.Type("CQTOREWEDGEAX").TapCell(new(3, 2)).Tap("Back").Wait();

        OpenSmallPuzzle();

        Assert.Equal(("CQTAOREXWEDGE", "Cat"), (Shown, Focus));
    }

    [Fact]
    public void AfterAnyPlayTheGridShowsWhatThePuzzleHolds()
    {
        const string Keys = "EEAATTSSOORN<<][ rlud";
        // The fixed seed repeats the same moves on every run, so a failure can be reproduced.
        var random = new Random(7);
        Robot.OpenClassic();
        Puzzle.HasBoughtRevealWrongForThisCrossword = true;
        // Enough for the three rounds of power-ups below, which cost at most 3 x (75 + 100) = 525
        // coins.
        Robot.SetCoins(1000);
        for (var move = 1; move <= 1500; move++)
        {
            // Keeps the skips from adding up to a nudge or an offer during random play.
            Wiring.Variables.SkipActions.Value = 0;
            Press(move == 700 ? '!' : Keys[random.Next(Keys.Length)]);
            // Runs at moves 400, 800 and 1200, so once before See Wrong is switched on at move 700
            // and twice after.
            if (move % 400 == 0) Robot.Do(Wiring.RevealLetters.RunRevealLettersWithPriceCheck).Do(Wiring.RevealWord.RunRevealWordPowerup);
            if (Wiring.PopupManager.IsShowingPopupRightNow) Robot.CloseEverything();
        }

        // Gives letters still in flight time to land before the grid is compared with the puzzle.
        Robot.Wait(3);
        Assert.Equal(string.Concat(WhiteCells.Select(cell => Puzzle.IsCellEmpty(cell) ? '-' : Puzzle.LetterAt(cell))), Shown);
        Assert.All(WhiteCells, cell => Assert.Equal(HighlightOf(cell), Robot.Board[cell].BackgroundColor));
        Assert.Equal(Puzzle.AllWrongCellsInCrossword, WhiteCells.Where(cell => Robot.Board[cell].LetterColor == Palette.Wrong));
    }

    /// <summary>
    /// The cursor's cell is also part of the word in focus, so it has to be tested first.
    /// </summary>
    private Color HighlightOf(LetterPosition cell) =>
        cell == Puzzle.CurrentlyHoveringLetterPosition ? Palette.Cursor
        : Puzzle.CheckCurrentlyHoveringWordContainsPosition(cell) ? Palette.Word
        : Color.White;

    /// <summary>
    /// Lower-case r, l, u and d are taken as arrows, so scripts must type their letters as
    /// capitals.
    /// </summary>
    private Robot Press(char key) => key switch
    {
        '<' => Robot.Press(Key.Backspace),
        ']' => Robot.Press(Key.Tab),
        '[' => Robot.Press(Key.Enter, KeyModifiers.Shift),
        'r' => Robot.Press(Key.Right),
        'l' => Robot.Press(Key.Left),
        'u' => Robot.Press(Key.Up),
        'd' => Robot.Press(Key.Down),
        '#' => Robot.Do(() =>
        {
            // This changes the puzzle only, and the next call brings the drawn board into line
            // with it.
            PowerUpHelpers.SetCellToCorrectAndBindIt(Puzzle, Puzzle.CurrentlyHoveringLetterPosition);
            Robot.Board.SetCorrectAnswers(Puzzle.Letters);
        }),
        '!' => Robot.Do(() =>
        {
            Puzzle.IsRevealWordsEnabled = true;
            Wiring.SeeWrong.SetStateOfPowerUpOnBoardStart();
        }),
        _ => Robot.Type($"{key}"),
    };
}
