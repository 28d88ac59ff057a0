namespace Gridlore.PuzzleTools.Checking;

/// <summary>A broken rule: the file, the puzzle, pack or answer in it, and what is wrong.</summary>
/// <param name="IsKnown">A shipped grid that cannot change breaks it, and the list of known faults says so.</param>
public sealed record Fault(string File, string Id, string Rule, bool IsKnown = false)
{
    private const string KnownMark = "known: ";

    /// <summary>The fault as check prints it, without the mark of a known one: the form that the list of known faults holds.</summary>
    public string Line => $"{File}: {Id}: {Rule}";

    public override string ToString() => IsKnown ? KnownMark + Line : Line;
}
