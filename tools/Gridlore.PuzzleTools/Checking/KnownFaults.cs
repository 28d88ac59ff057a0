using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Checking;

/// <summary>
/// The faults of shipped grids that cannot change, because saves hold their ids, though they break a rule made after they
/// shipped. Each line of the list is the fault as check prints it; lines starting with '#' are comments.
/// </summary>
public static class KnownFaults
{
    public const string File = "puzzles/known-faults.txt";

    private const string Comment = "#";
    private const string PuzzleFolder = "puzzles/";

    /// <summary>Marks the listed faults as known, and adds a fault for each line that names none or names no puzzle.</summary>
    public static List<Fault> Apply(ContentFolder content, IEnumerable<Fault> faults)
    {
        var listed = content.ReadAnswers(File).Where(line => line.Length > 0 && !line.StartsWith(Comment, StringComparison.Ordinal)).ToHashSet();
        var ofPuzzles = listed.Where(line => line.StartsWith(PuzzleFolder, StringComparison.Ordinal)).ToHashSet();
        var marked = faults.Select(fault => ofPuzzles.Contains(fault.Line) ? fault with { IsKnown = true } : fault).ToList();
        var found = marked.Where(fault => fault.IsKnown).Select(fault => fault.Line).ToHashSet();
        foreach (var line in listed.Where(line => !found.Contains(line)).Order(StringComparer.Ordinal))
        {
            marked.Add(new Fault(File, line, ofPuzzles.Contains(line)
                ? "the list holds a fault that check no longer finds"
                : "only a shipped puzzle can be known to break a rule; the bank can always be mended"));
        }

        return marked;
    }
}
