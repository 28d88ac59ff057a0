using Gridlore.Game.Board.Cells;
using Gridlore.Game.Board.Flights;

namespace Gridlore.Game.Board.PowerUps;

/// <summary>What the power-ups and the treasure words do to cells.</summary>
public static class PowerUpHelpers
{
    public static void SetCellToCorrectAndBindIt(CrosswordModel model, LetterPosition cell)
    {
        model.Letters[cell.x, cell.y] = model.CellAnswers[cell.x, cell.y];
        model.LockedCells.Add(cell);
    }

    /// <summary>The cells that are empty or wrong.</summary>
    public static LetterPosition[] GetAllFreeBoardCellsRandomized(CrosswordModel model) =>
        model.GetAllNonBlackLetterPositionsOfCrosswordHorizontally().Where(cell => !model.CheckLetterFound(cell)).ToArray().Shuffle();

    /// <summary>Fills and locks up to a number of cells. Each is judged with the earlier ones already filled.</summary>
    public static LetterPosition[] FillCells(
        CrosswordModel model, IEnumerable<LetterPosition> candidates, int count, Func<LetterPosition, bool> isSpared)
    {
        List<LetterPosition> filled = [];
        foreach (var cell in candidates)
        {
            if (filled.Count == count) break;
            if (isSpared(cell)) continue;

            SetCellToCorrectAndBindIt(model, cell);
            filled.Add(cell);
        }

        return [.. filled];
    }

    public static char[] AnswersAt(CrosswordModel model, LetterPosition[] cells) => [.. cells.Select(cell => model.CellAnswers[cell.x, cell.y])];

    /// <summary>Writes the answers into the cells unseen, for a flight to show, and returns them.</summary>
    public static char[] PlaceHiddenAnswers(CrosswordModel model, CrosswordView view, LetterPosition[] cells)
    {
        var letters = AnswersAt(model, cells);
        foreach (var (cell, letter) in cells.Zip(letters))
        {
            view[cell].SetCellLetter(letter);
            view[cell].SetCellLetterColorToDefault();
            view[cell].SetCellLetterVisibilityTo(false);
        }

        return letters;
    }

    public static void UpdateCrosswordViewWithNewlyFoundCells(CrosswordModel model, CrosswordView view, LetterPosition[] cells) =>
        RevealLettersAnimation.Instance.DoRevealLettersAnimation(cells, PlaceHiddenAnswers(model, view, cells));
}
