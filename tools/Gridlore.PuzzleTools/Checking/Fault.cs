namespace Gridlore.PuzzleTools.Checking;

/// <summary>A broken rule: the file, the puzzle, pack or answer in it, and what is wrong.</summary>
public sealed record Fault(string File, string Id, string Rule)
{
    public override string ToString() => $"{File}: {Id}: {Rule}";
}
