/*
 * Tests treasure words, which give away letters elsewhere on the board once they are solved.
 * Treasures looks up the words through the indexes stored with the puzzle, so it can be read only
 * when a board with treasure data is open. Solving one of them and counting locked cells shows the
 * gift.
 */
using Gridlore.Game.Board.Treasure;

namespace Gridlore.Game.Tests.Board.Treasure;

public sealed class TreasureTests : BoardTest
{
    private WordInfo[] Treasures => [.. Puzzle.TreasureWordsData!.Select(treasure => Puzzle.WordsInCrossword[treasure.TreasureWordIndex])];

    /// <summary>
    /// Five results adding up to 10 stars bring fewer treasures and a smaller share, while a total
    /// of 9 does not. Four results are too few even when all are perfect, and empty or broken data
    /// counts as no history.
    /// </summary>
    [Theory]
    [InlineData("", 9, 0.15f)]
    [InlineData("[3,3,3,3]", 9, 0.15f)]
    [InlineData("[3,2,2,1,1]", 9, 0.15f)]
    [InlineData("[3,3,2,1,1]", 6, 0.07f)]
    [InlineData("[3,", 9, 0.15f)]
    public void ATreasureWordGivesLettersByThePlayersSkillButCompletesNoWord(string lastStars, int treasures, float share)
    {
        Prefs.SetString(PlayerTreasureWordsLevel.SAVE_KEY, lastStars);
        // The game is already running, so the level has to be loaded again to pick up the saved
        // text.
        Robot.Do(Wiring.TreasureLevel.LoadData).OpenClassic();
        Assert.Equal(treasures, Treasures.Distinct().Count(word => word.Word.Length is >= 3 and <= 6));

        var word = Treasures[0];
        Robot.SolveWord(word).Wait(3);

        Assert.True(Puzzle.TreasureWordsData![0].IsFound);
        // The cast rounds down: 0.15 of 90 other cells is 13.5, which gives 13 letters.
        Assert.Equal((int)(share * (WhiteCells.Count() - word.Word.Length)), Puzzle.LockedCells.Count);
        Assert.Equal(Puzzle.LockedCells.Count + word.Word.Length, Shown.Count(char.IsLetter));
        Assert.Equal([word], Puzzle.WordsInCrossword.Where(Puzzle.CheckWordIsComplete));
    }

    [Fact]
    public void SwitchedOffATreasureWordIsAWordLikeAnyOther()
    {
        Wiring.Variables.HasTreasureWordsOn.Value = false;

        // Treasures is evaluated after OpenClassic has run, so it reads the classic's words.
        Robot.OpenClassic().SolveWord(Treasures[0]);

        Assert.Empty(Puzzle.LockedCells);
        Assert.False(Puzzle.TreasureWordsData![0].IsFound);
    }

    [Fact]
    public void RevealLettersCompletesATreasureWordOnlyWhenNothingElseIsLeft()
    {
        Robot.OpenClassic();
        var count = Wiring.RevealLetters.GetNumberOfCellsToRevealBasedOnCrosswordSize();
        var lastOfTreasure = Treasures[0].InitialLetterPosition;
        // One run's worth of cells outside the treasure words is emptied, plus one cell inside.
        // The first run must therefore use itself up on the plain cells and leave the treasure's
        // cell for the second.
        var plainCells = WhiteCells.Except(Treasures.SelectMany(word => word.GetLetterPositionsOfWord())).Take(count);
        Puzzle.SetAllLettersToCorrectOnes();
        foreach (var cell in plainCells.Append(lastOfTreasure)) Puzzle.Letters[cell.x, cell.y] = Character.Empty;

        Robot.Do(Wiring.RevealLetters.RunRevealLettersWithPriceCheck);
        Assert.Equal([lastOfTreasure], WhiteCells.Where(Puzzle.IsCellEmpty));

        Robot.Do(Wiring.RevealLetters.RunRevealLettersWithPriceCheck);
        Assert.True(Puzzle.IsFinished);
    }

    [Fact]
    public void ThePinkWaveLeavesTheCursorInSight()
    {
        // The cursor goes onto the solved word while its wave is still running, and the wait lets
        // the wave pass.
        Robot.OpenClassic().SolveWord(Treasures[0]).TapCell(Treasures[0].InitialLetterPosition).Wait(3);

        Assert.Equal(Palette.Cursor, Robot.Board[Puzzle.CurrentlyHoveringLetterPosition].BackgroundColor);
    }
}
