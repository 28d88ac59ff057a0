namespace Gridlore.Game.Meta.Packs;

/// <summary>How many of a pack's puzzles are solved.</summary>
public readonly record struct PackProgress(int Done, int Total)
{
    public float Share => (float)Done / Math.Max(1, Total);

    public override string ToString() => $"{Done} of {Total}";
}
