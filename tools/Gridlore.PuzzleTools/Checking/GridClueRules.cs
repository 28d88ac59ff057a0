using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Checking;

/// <summary>The rules that a puzzle's clues keep together: each is one of its answer's own, none is given twice, and none names another answer.</summary>
public static class GridClueRules
{
    /// <param name="isClueOf">Whether a clue is one that its answer has in the bank, in the pack's theme or in its own file.</param>
    public static IEnumerable<string> BrokenBy(Puzzle puzzle, Func<string, string, bool> isClueOf)
    {
        var entries = puzzle.Entries().ToArray();
        foreach (var (answer, clue) in entries)
        {
            if (!isClueOf(answer, clue))
                yield return $"the clue for {answer} is not one of its clues: {clue}";

            var mentions = ClueWords.Mentions(clue);
            var forms = ClueWords.Forms(answer);
            foreach (var other in entries.Select(entry => entry.Answer).Where(other => ClueWords.NamesAnother(mentions, forms, ClueWords.Forms(other))))
                yield return $"the clue for {answer} names {other}, another answer of the grid: {clue}";
        }

        foreach (var twice in entries.GroupBy(entry => entry.Clue).Where(uses => uses.Count() > 1))
            yield return $"the clue \"{twice.Key}\" is given twice, for {string.Join(" and ", twice.Select(entry => entry.Answer))}";
    }
}
