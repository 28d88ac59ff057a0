/*
 * Checks a crossword model on a 3 by 3 board: how its words are numbered, how progress is stored
 * and restored, when a board counts as finished and where the cursor goes. Puzzle builds a fresh
 * model on each call, so two calls share nothing but the store key "p". Tests that touch the store
 * first create a HeadlessHost and dispose of it at the end.
 */
namespace Gridlore.Game.Tests.Puzzles;

public sealed class CrosswordModelTests
{
    /// <summary>
    /// Dots are blocked cells, which leaves seven letters. In reading order A starts words 1 across
    /// and 1 down, B starts 2 down, C starts 3 across and 3 down, and F starts 4 across; the clue
    /// lists must follow that order.
    /// </summary>
    private static CrosswordModel Puzzle() =>
        new("p", default, 3, () => PuzzleContent.FromRows([".AB", "CDE", "FG."], ["a1", "a3", "a4"], ["d1", "d2", "d3"]));

    [Fact]
    public void WordsAreNumberedInReadingOrderAndListedAcrossFirst()
    {
        var words = Puzzle().WordsInCrossword;

        Assert.Equal(["0=>a1=>AB", "1=>a3=>CDE", "2=>a4=>FG", "3=>d1=>ADG", "4=>d2=>BE", "5=>d3=>CF"], words.Select(word => word.ToString()));
        Assert.Equal([1, 3, 4, 1, 2, 3], words.Select(word => word.WordClueNumber));
        Assert.Equal(".ABCDEFG.", new string(Puzzle().CellsList));
    }

    [Fact]
    public void ProgressIsStoredColumnByColumnAndComesBackWhole()
    {
        using var host = new HeadlessHost();
        // Letters are stored by column, so index = x * 3 + y: "C" at index 1 belongs to (0, 1) and
        // "X" at index 3 to (1, 0).
        const string Stored = """
            {"DEFAULT":{"m_HasBoughtRevealWrongForThisCrossword":true,"m_HasStartboardBeenShown":true,"m_HadRevealWrongEnabled":false,
            "m_SecondsSpentOnThisCrossword":95,
            "m_CharacterInputtedInCellFromUser":["\u0000","C",".","X","\u0000","\u0000","\u0000","\u0000","\u0000"],
            "m_CurrentWordIndexHovering":1,"m_TreasureWordDataArray":[{"TreasureWordIndex":2,"IsFound":true}],
            "m_CurrentlyHoveringLetterPosition":{"x":2,"y":1},"m_LetterPositionsBoundCorrect":[{"x":0,"y":1}],
            "m_CrosswordSizeX":3,"m_CrosswordSizeY":3,
            "m_StarsAwardedForCrossword":2,"m_HasBoughtRevealLettersFromStartboard":false,"m_HasHintPopupBeenShownForThisBoard":false,
            "m_IsReplayBoard":true,"m_CrosswordModelIdForThisData":0}}
            """;
        Prefs.SetString("p", Stored);

        var puzzle = Puzzle().Restore();
        puzzle.SaveCrosswordProgress(CrosswordType.DEFAULT);

        Assert.Equal(('C', 'X'), (puzzle.LetterAt(new(0, 1)), puzzle.LetterAt(new(1, 0))));
        // Two of the seven letter cells are filled, 28.57 percent, and the text cuts the fraction
        // off. The wrong X counts, the stored "." does not.
        Assert.Equal((95, "28%"), (puzzle.SecondsSpentOnThisCrossword, puzzle.CompleteInPercentageText));
        // The save must give back the same text, so the names, the order and the values of the
        // fields are all part of the stored form.
        Assert.Equal(Stored.ReplaceLineEndings(""), Prefs.GetString("p"));
    }

    [Fact]
    public void SavingOrDeletingOneContextKeepsAnotherThatWasNeverRead()
    {
        using var host = new HeadlessHost();
        var played = Puzzle();
        played.SecondsSpentOnThisCrossword = 40;
        played.SaveCrosswordProgress(CrosswordType.DEFAULT);

        // Both contexts live under the one key "p", and these new models have not called Restore.
        // Writing or deleting JOURNEY must therefore carry over the DEFAULT entry from the store,
        // or the 40 seconds would be lost.
        Puzzle().SaveCrosswordProgress(CrosswordType.JOURNEY);
        Puzzle().DeleteProgress(CrosswordType.JOURNEY);

        Assert.Equal(40, Puzzle().Restore().SecondsSpentOnThisCrossword);
        Assert.DoesNotContain("JOURNEY", Prefs.GetString("p"));
    }

    /// <summary>
    /// The rows are broken JSON, a null entry, one letter for nine cells, a position outside the
    /// board (x = 7) and a word index below -1, the value that stands for no stored word.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"DEFAULT":null}""")]
    [InlineData("""{"DEFAULT":{"m_CharacterInputtedInCellFromUser":["A"],"m_CrosswordSizeX":3,"m_CrosswordSizeY":3}}""")]
    [InlineData("""{"DEFAULT":{"m_LetterPositionsBoundCorrect":[{"x":7,"y":0}]}}""")]
    [InlineData("""{"DEFAULT":{"m_CurrentWordIndexHovering":-2}}""")]
    public void DamagedProgressIsSetAsideAndThePuzzleStartsAfresh(string stored)
    {
        using var host = new HeadlessHost();
        Prefs.SetString("p", stored);

        Assert.Equal(-1, Puzzle().Restore().CurrentWordIndexHovering);
        Assert.Equal(stored, Prefs.GetString("p.damaged"));
        Assert.Single(host.Logged(LogKind.Error));
    }

    [Fact]
    public void AWrongLetterFillsACellButDoesNotFinishTheBoard()
    {
        var puzzle = Puzzle();
        puzzle.SetAllLettersToCorrectOnes();
        // Correct letters alone do not finish a board; the start board must have been shown as
        // well.
        Assert.False(puzzle.IsFinished);
        puzzle.HasStartboardBeenShown = true;
        Assert.True(puzzle.IsFinished);

        // This replaces the correct B. Completion measures filled cells and stays at 1, while
        // IsFinished also needs the letters to be right.
        puzzle.Letters[2, 0] = 'Z';

        Assert.Equal((false, true, 1f), (puzzle.IsFinished, puzzle.AreAllCellsFilled, puzzle.CompletePercentage));
        Assert.Equal([new LetterPosition(2, 0)], puzzle.AllWrongCellsInCrossword);
    }

    [Fact]
    public void TheCursorStartsOnTheFirstEmptyCellAndSearchesItsWordBothWays()
    {
        var puzzle = Puzzle();
        (puzzle.Letters[1, 0], puzzle.Letters[2, 0], puzzle.Letters[1, 1]) = ('A', 'Z', 'D');

        // AB is full, since the wrong Z also fills its cell, so the search moves on to CDE and
        // stops at its empty C.
        puzzle.CurrentlyHoveringLetterPosition = puzzle.GetFirstAcrossLetterNotFound();

        Assert.Equal((new LetterPosition(0, 1), "CDE"), (puzzle.CurrentlyHoveringLetterPosition, puzzle.CurrentWordInfoHovering.Word));
        Assert.Equal((true, false), (puzzle.AreWeOnFirstLetterOfCurrentWord, puzzle.AreWeOnLastLetterOfCurrentWord));
        // With D filled, CDE has gaps at (0, 1) and (2, 1). Searching on from the cursor and
        // searching backwards from the end both arrive at (2, 1).
        Assert.True(puzzle.ThereExistEmptycellsInCurrentHoveringWordAfterPosition(out var next));
        Assert.True(puzzle.CurrentWordHoveringHasEmptyCells(out var last, reverseSearch: true));
        Assert.Equal([new(2, 1), new(2, 1)], (LetterPosition[])[next, last]);
    }
}
