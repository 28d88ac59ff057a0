using System.Buffers.Binary;

namespace Norrix.Engine.Storage;

/// <summary>The header of a b-tree page and its cell pointers, each taken only where it lies inside the page's usable bytes.</summary>
/// <remarks>A page cut short is read as far as it is there: a cell pointer past its end is no cell, and a cell past it does not read.</remarks>
internal readonly ref struct TreePage
{
    public const byte IndexInterior = 2;
    public const byte TableInterior = 5;
    public const byte IndexLeaf = 10;
    public const byte TableLeaf = 13;

    private const int LeafHeader = 8;
    private const int InteriorHeader = 12;
    private const int CountAt = 3;
    private const int RightChildAt = 8;
    private const int PointerLength = 2;

    private readonly int m_Start;
    private readonly int m_Pointers;
    private readonly int m_Content;
    private readonly int m_Usable;

    private TreePage(ReadOnlySpan<byte> bytes, int start, int usable)
    {
        Bytes = bytes;
        m_Start = start;
        m_Usable = usable;
        Kind = bytes[start];
        m_Pointers = start + (IsInterior ? InteriorHeader : LeafHeader);
        CellCount = BinaryPrimitives.ReadUInt16BigEndian(bytes[(start + CountAt)..]);
        m_Content = m_Pointers + (PointerLength * CellCount);
    }

    /// <summary>The page's bytes that are there, up to the end of its usable part.</summary>
    public ReadOnlySpan<byte> Bytes { get; }

    public byte Kind { get; }

    public int CellCount { get; }

    public bool IsInterior => Kind is IndexInterior or TableInterior;

    public bool IsTable => Kind is TableInterior or TableLeaf;

    /// <summary>The child that holds the keys above every cell's, on an interior page.</summary>
    public long RightChild => BinaryPrimitives.ReadUInt32BigEndian(Bytes[(m_Start + RightChildAt)..]);

    /// <summary>How many bytes from a page's start hold its header and cell pointers, where it counts so many cells.</summary>
    public static int HeaderAndPointers(int cells) => InteriorHeader + (PointerLength * cells);

    /// <summary>Reads the header of a page, which begins at <paramref name="start"/>: past the file's header, on the first page.</summary>
    /// <returns>False where the header is not all there, is of no b-tree page's kind, or counts more cells than the page has room for.</returns>
    public static bool TryRead(ReadOnlySpan<byte> page, int start, int usable, out TreePage tree)
    {
        tree = default;
        var bytes = page[..Math.Min(page.Length, usable)];
        if (bytes.Length < start + InteriorHeader && (bytes.Length < start + LeafHeader || bytes[start] is not (IndexLeaf or TableLeaf))) return false;
        if (bytes[start] is not (IndexInterior or TableInterior or IndexLeaf or TableLeaf)) return false;

        tree = new TreePage(bytes, start, usable);
        return tree.m_Content <= usable;
    }

    /// <summary>Where the page's <paramref name="index"/>th cell begins, or null where its pointer is not there or points outside the cells' area.</summary>
    public int? CellAt(int index)
    {
        var pointer = m_Pointers + (PointerLength * index);
        if (index < 0 || index >= CellCount || pointer + PointerLength > Bytes.Length) return null;

        int at = BinaryPrimitives.ReadUInt16BigEndian(Bytes[pointer..]);
        return at >= m_Content && at < m_Usable ? at : null;
    }

    /// <summary>Whether every one of the page's cell pointers is there and points inside its cells' area.</summary>
    public bool PointsInside()
    {
        for (var i = 0; i < CellCount; i++)
        {
            if (CellAt(i) is null) return false;
        }

        return true;
    }
}
