using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Checking;

/// <summary>The rules that one puzzle keeps by itself.</summary>
public static class PuzzleRules
{
    /// <summary>The other rules can be tested only for a puzzle that passes this.</summary>
    public static bool IsWellFormed(Puzzle puzzle) =>
        puzzle is { Id: not null, Grid.Length: > 0, Across: not null, Down: not null }
        && puzzle.Grid.All(row => row?.Length == puzzle.Grid.Length && row.All(cell => cell is Grid.Black or (>= 'A' and <= 'Z')))
        && puzzle.Across.Concat(puzzle.Down).All(clue => clue != null);

    public static IEnumerable<string> BrokenBy(Puzzle puzzle, IReadOnlySet<string> bank)
    {
        var grid = new Grid(puzzle.Grid);
        if (!grid.IsSymmetric)
            yield return "the grid lacks half-turn symmetry";
        if (!grid.IsConnected)
            yield return "the white cells are not all connected";
        if (grid.Cells.Count(Grid.Black) > HouseStyle.MostBlackCells(grid.Size))
            yield return $"the grid has more than {HouseStyle.MostBlackCells(grid.Size)} black cells";

        // A cell that lacks an across or a down word is a slot of one letter.
        if (grid.Slots.Any(slot => slot.Length < HouseStyle.ShortestAnswer))
            yield return $"every white cell needs an across and a down word of {HouseStyle.ShortestAnswer} letters or more";

        foreach (var (answer, uses) in grid.Answers.CountBy(answer => answer))
        {
            if (uses > 1)
                yield return $"{answer} is in the grid twice";
            if (!bank.Contains(answer))
                yield return $"{answer} is not in the clue bank";
        }

        if (!HasAClueASlot(puzzle))
            yield return $"the grid needs {grid.Slots.Count(slot => slot.IsAcross)} across and {grid.Slots.Count(slot => !slot.IsAcross)} down clues";
    }

    /// <summary>The clues can be matched to the answers only when there are as many of each, across and down.</summary>
    public static bool HasAClueASlot(Puzzle puzzle)
    {
        var slots = new Grid(puzzle.Grid).Slots;
        return puzzle.Across.Length == slots.Count(slot => slot.IsAcross) && puzzle.Down.Length == slots.Count(slot => !slot.IsAcross);
    }
}
