using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Making;

/// <summary>The minis made so far. Small grids often come out alike, and one that differs by a letter or two is no new puzzle.</summary>
public sealed class MiniShelf
{
    private readonly Dictionary<string, List<Grid>> m_ByAnswer = [];

    public void Add(Grid grid)
    {
        foreach (var answer in grid.Answers)
            m_ByAnswer[answer] = [.. m_ByAnswer.GetValueOrDefault(answer, []), grid];
    }

    /// <summary>Whether half of its answers or more are missing from every other mini.</summary>
    public bool IsNew(Grid grid) =>
        grid.Answers.SelectMany(answer => m_ByAnswer.GetValueOrDefault(answer, [])).CountBy(other => other)
            .All(shared => shared.Value * 2 <= grid.Slots.Length);
}
