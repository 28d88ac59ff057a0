using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Making;

/// <summary>Makes one filled grid: fills a few patterns, reworks the corners around their weakest answers, and keeps the best.</summary>
public sealed class GridMaker(Lexicon lexicon, Taste taste, Random random)
{
    private const int MostPatterns = 3000;
    private const int TriesPerPattern = 3;
    private const int DeadEndsPerTry = 250;
    private const int DeadEndsPerRework = 25;
    private const int ReworksPerRow = 3;
    private const int Drafts = 3;

    /// <param name="themeAnswers">Answers to feature, the most wanted first.</param>
    /// <param name="themeCount">How many of them the grid must hold.</param>
    /// <param name="accepts">Has the last word on each draft that can be clued without naming one answer in another's clue.</param>
    public Grid Make(int size, IReadOnlyList<string> themeAnswers, int themeCount, Func<Grid, bool> accepts)
    {
        var patterns = new PatternMaker(size, random);
        return Enumerable.Range(0, MostPatterns)
            .Select(_ => PlaceTheme(patterns.Next(), themeAnswers, themeCount))
            .OfType<Grid>()
            .Select(Draft)
            .OfType<Grid>()
            .Where(grid => accepts(grid) && taste.CanClueFairly(grid))
            .Take(Drafts)
            .MinBy(grid => taste.Judge(grid).Average())
            ?? throw new InvalidDataException($"The clue bank is too small to fill another {size} x {size} grid.");
    }

    /// <summary>Writes theme answers into slots that do not cross, across ones for choice.</summary>
    private Grid? PlaceTheme(Grid grid, IReadOnlyList<string> answers, int count)
    {
        foreach (var answer in answers.Where(_ => random.Next(3) > 0).TakeWhile(_ => count > 0))
        {
            var open = new string(Grid.Open, answer.Length);
            var slot = grid.Slots.Where(slot => grid.Read(slot) == open).MinBy(slot => random.NextSingle() + (slot.IsAcross ? 0 : 0.5f));
            if (slot != null)
                (grid, count) = (grid.With(slot, answer), count - 1);
        }

        return count == 0 ? grid : null;
    }

    private Grid? Draft(Grid start)
    {
        var filler = new Filler(lexicon, start, taste.Costs, random);
        var grid = Enumerable.Range(0, TriesPerPattern).Select(_ => filler.Fill(start, DeadEndsPerTry)).FirstOrDefault(filled => filled != null);
        if (grid == null)
            return null;

        var costs = taste.Judge(grid);
        var attempts = new int[costs.Length];
        for (var round = 0; round < ReworksPerRow * grid.Size; round++)
        {
            var weakest = costs.Index().MaxBy(answer => answer.Item / (1 + attempts[answer.Index])).Index;
            var slot = grid.Slots[weakest];
            var opened = OpenAround(slot, reach: 2 + attempts[weakest]++ % 3, grid, start);
            if (filler.Fill(opened, DeadEndsPerRework, without: lexicon[grid.Read(slot)]) is not { } reworked)
                continue;

            var newCosts = taste.Judge(reworked);
            if (newCosts.Sum() < costs.Sum())
                (grid, costs) = (reworked, newCosts);
        }

        return grid;
    }

    /// <summary>Puts the cells near a slot back as they were at the start.</summary>
    private static Grid OpenAround(Slot slot, int reach, Grid grid, Grid start)
    {
        var (top, left) = Math.DivRem(slot.Cells[0], grid.Size);
        var (bottom, right) = Math.DivRem(slot.Cells[^1], grid.Size);
        return grid.With(grid.Cells.Select((letter, cell) =>
        {
            var (row, column) = Math.DivRem(cell, grid.Size);
            var isNear = row >= top - reach && row <= bottom + reach && column >= left - reach && column <= right + reach;
            return isNear ? start.Cells[cell] : letter;
        }));
    }
}
