/*
 * Next returns a grid pattern that looks the same after half a turn. Size 5 draws from a fixed
 * list; other sizes anneal from an all-white grid, flipping cells in opposite pairs and keeping or
 * undoing each flip by the change in Cost. Costs only discourage bad shapes, so Next checks the
 * firm rules afterwards and anneals again until a grid passes. The rows and columns are working
 * state that each annealing clears, so one instance must not serve two threads at once.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Making;

/// <summary>Finds symmetric black patterns that look well and that everyday words can fill, by simulated annealing.</summary>
public sealed class PatternMaker(int size, Random random)
{
    private const int StepsPerCell = 60;
    /// <summary>
    /// At this heat a flip that raises the cost by 7 is kept about 37% of the time (e^-1); at the
    /// end heat, less than once in 100,000.
    /// </summary>
    private const float StartHeat = 7f;
    private const float EndHeat = 0.6f;
    private const float BlackCountCost = 4f;
    private const float BlackBlockCost = 4f;

    /// <summary>By length. One and two letters are not allowed, three are dull, and the bank has few very long words.</summary>
    private static readonly float[] SlotCosts = [0, 7, 7, 0.45f, 0, 0, 0.3f, 0.5f, 0.3f, 0.4f, 1.2f, 2.2f, 12, 12, 12, 12];

    /// <summary>Wide white areas, which few sets of words fill. Each counts lying and standing.</summary>
    private static readonly (int Width, int Height, float Cost)[] OpenAreas = [(5, 4, 0.5f), (6, 4, 0.6f), (7, 3, 0.6f), (9, 2, 0.6f)];

    /// <summary>The upper halves of the five-cell patterns: there are too few to search for.</summary>
    private static readonly string[][] SmallPatterns =
    [
        [".????", "?????"], ["????.", "?????"], [".????", "?????"], ["????.", "?????"], [".???.", "?????"],
        ["..???", "?????"], ["???..", "?????"], [".????", ".????"], ["????.", "????."],
        ["..???", ".????"], ["???..", "????."], ["?????", "?????"],
    ];

    /// <summary>
    /// Shared by all makers, since a table depends only on the size and is only read once built.
    /// Size 15 needs 2^15 = 32,768 prices.
    /// </summary>
    private static readonly ConcurrentDictionary<int, float[]> LineCostsBySize = [];

    private readonly float[] m_LineCosts = LineCostsBySize.GetOrAdd(size, PriceLines);

    // A set bit is a black cell. Both views are kept, so that columns are priced as rows are.
    private readonly int[] m_Rows = new int[size];
    private readonly int[] m_Columns = new int[size];

    public Grid Next()
    {
        if (size == 5)
        {
            // The lower rows are the upper ones turned by half a turn. The first two patterns are
            // listed twice, so each comes up 2 times in 12.
            var top = SmallPatterns[random.Next(SmallPatterns.Length)];
            return new Grid([.. top, "?????", .. top.Reverse().Select(row => string.Concat(row.Reverse()))]);
        }

        while (true)
        {
            Anneal(HouseStyle.MostBlackCells(size) - random.Next(size > 7 ? 3 : 5));
            var grid = new Grid([.. m_Rows.Select(row => Draw(row, size))]);
            if (grid.Cells.Count(Grid.Black) <= HouseStyle.MostBlackCells(size)
                && grid.Slots.All(slot => slot.Length >= HouseStyle.ShortestAnswer)
                && grid.IsConnected)
                return grid;
        }
    }

    private static string Draw(int line, int size) =>
        string.Concat(Enumerable.Range(0, size).Select(place => (line >> place & 1) == 1 ? Grid.Black : Grid.Open));

    /// <summary>
    /// Prices every possible line in advance, so that Cost only looks them up. In size 7, a black
    /// cell in the middle leaves two runs of three, 0.45 + 0.45 = 0.9. Neighbouring black cells
    /// leave an empty run, which costs 0.
    /// </summary>
    private static float[] PriceLines(int size) =>
        [.. Enumerable.Range(0, 1 << size).Select(line => Draw(line, size).Split(Grid.Black).Sum(run => SlotCosts[run.Length]))];

    private void Anneal(int blackCells)
    {
        Array.Clear(m_Rows);
        Array.Clear(m_Columns);
        var steps = StepsPerCell * size * size;
        var cooling = MathF.Pow(EndHeat / StartHeat, 1f / steps);
        var cost = Cost(blackCells);
        for (var heat = StartHeat; steps-- > 0; heat *= cooling)
        {
            var (x, y) = (random.Next(size), random.Next(size));
            Flip(x, y);
            var newCost = Cost(blackCells);
            // When the cost falls or stays level the exponential is at least 1, and NextSingle is
            // below 1, so the flip is always kept.
            if (random.NextSingle() < MathF.Exp((cost - newCost) / heat))
                cost = newCost;
            else
                Flip(x, y);
        }
    }

    /// <summary>
    /// Flipping twice restores the grid, which is how Anneal takes back a refused step.
    /// </summary>
    private void Flip(int x, int y)
    {
        var (oppositeX, oppositeY) = (size - 1 - x, size - 1 - y);
        m_Rows[y] ^= 1 << x;
        m_Columns[x] ^= 1 << y;
        // The middle cell of an odd size is its own opposite, and a second flip would undo the
        // first.
        if (x == oppositeX && y == oppositeY)
            return;

        m_Rows[oppositeY] ^= 1 << oppositeX;
        m_Columns[oppositeX] ^= 1 << oppositeY;
    }

    private float Cost(int blackCells)
    {
        var cost = 0f;
        for (var line = 0; line < size; line++)
        {
            cost += m_LineCosts[m_Rows[line]] + m_LineCosts[m_Columns[line]];
            blackCells -= BitOperations.PopCount((uint)m_Rows[line]);
            var stacked = line > 0 ? m_Rows[line] & m_Rows[line - 1] : 0;
            // Counts two-by-two black blocks: rows 0110 and 0111 share 0110, and 0110 & 0011
            // leaves one bit, so one block.
            cost += BlackBlockCost * BitOperations.PopCount((uint)(stacked & stacked >> 1));
        }

        foreach (var (width, height, areaCost) in OpenAreas)
            cost += areaCost * (CountOpen(m_Rows, width, height) + CountOpen(m_Columns, width, height));
        // What remains of blackCells is the shortfall from the target. With a target of 30, 27
        // black cells cost 3, but 33 cost 12.
        return cost + (blackCells < 0 ? -BlackCountCost : 1) * blackCells;
    }

    /// <summary>
    /// Counts overlapping areas separately, so a lone 6 by 4 white area holds two of 5 by 4 and
    /// costs 2 * 0.5 + 0.6 = 1.6.
    /// </summary>
    private int CountOpen(int[] lines, int width, int height)
    {
        var count = 0;
        for (var first = 0; first + height <= size; first++)
        {
            var white = (1 << size) - 1;
            for (var line = first; line < first + height; line++)
                white &= ~lines[line];
            // After each round a bit survives only where a white run one cell longer starts, so
            // width - 1 rounds leave the starts of full-width runs.
            for (var run = 1; run < width; run++)
                white &= white >> 1;
            count += BitOperations.PopCount((uint)white);
        }

        return count;
    }
}
