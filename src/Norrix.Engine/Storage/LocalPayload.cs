namespace Norrix.Engine.Storage;

/// <summary>How much of a cell's payload its own page holds, as the file format fixes it; the rest goes on over overflow pages.</summary>
/// <remarks>
/// A payload up to the page's most is held whole. A longer one keeps on its page what is left over once the overflow pages are
/// filled, so long as that is no less than the least and no more than the most; otherwise just the least.
/// </remarks>
internal static class LocalPayload
{
    private const int OverflowPointer = 4;

    /// <summary>The most that a table's leaf holds of a row: the page less room for the cell's header and its overflow pointer.</summary>
    public static int TableLeafMost(int usable) => usable - 35;

    /// <summary>The most that an index's page holds of an entry, kept small so that each page has room for at least four.</summary>
    public static int IndexMost(int usable) => ((usable - 12) * 64 / 255) - 23;

    /// <summary>The least that any page holds of a payload that goes on over overflow pages.</summary>
    public static int Least(int usable) => ((usable - 12) * 32 / 255) - 23;

    /// <summary>How many of a payload's <paramref name="size"/> bytes lie on its own page.</summary>
    public static int OnPage(long size, int most, int usable)
    {
        if (size <= most) return (int)size;

        var least = Least(usable);
        var onPage = least + ((size - least) % (usable - OverflowPointer));
        return onPage <= most ? (int)onPage : least;
    }

    /// <summary>How many bytes of a payload each overflow page holds: all but its pointer to the next.</summary>
    public static int PerOverflowPage(int usable) => usable - OverflowPointer;
}
