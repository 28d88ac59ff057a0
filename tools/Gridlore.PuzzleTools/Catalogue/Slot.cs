namespace Gridlore.PuzzleTools.Catalogue;

/// <summary>A run of white cells that holds one answer. Cells are numbered row after row.</summary>
public sealed record Slot(bool IsAcross, int[] Cells)
{
    public int Length => Cells.Length;
}
