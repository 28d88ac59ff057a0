using System.Buffers.Binary;

namespace Norrix.Engine.Storage;

/// <summary>The pages that a store's file no longer uses, as its freelist names them, and whether they can hold a row from before.</summary>
/// <remarks>
/// SQLite leaves a freed page's bytes as they were, so that a table's leaf that it freed still looks like one, with rows that were
/// changed or deleted since. The game has SQLite write zeros over each page that it frees, and marks a file once every page that it
/// has freed is known to hold zeros; a file from before is zeroed and marked as a launch opens it, and until then only its freelist
/// tells its freed pages.
/// </remarks>
internal sealed class FreedPages
{
    /// <summary>The application id of a store whose freed pages all hold zeros: the letters "NZFP".</summary>
    public const int ZeroedMark = 0x4E5A4650;

    private const int FirstTrunkAt = 32;
    private const int FreedCountAt = 36;
    private const int ApplicationIdAt = 68;
    private const int TrunkHeader = 8;
    private const int PageNumber = 4;

    /// <summary>The most bytes of freed pages that a launch writes zeros over at once, so that a file with many costs its launch no more than a moment.</summary>
    private const long MostBytesToZero = 8 * 1024 * 1024;

    private readonly HashSet<long> m_Pages;

    private FreedPages(HashSet<long> pages, bool isWhole, bool areZeroed)
    {
        m_Pages = pages;
        IsWhole = isWhole;
        AreZeroed = areZeroed;
    }

    /// <summary>Whether every page of the freelist was read, as many as the file's header counts.</summary>
    public bool IsWhole { get; }

    /// <summary>Whether the file says that each page that it freed holds zeros, so that none looks like a table's page.</summary>
    public bool AreZeroed { get; }

    /// <summary>Whether every page that looks like a table's leaf, and is not one of these, is the table's: so it is where no freed page can be mistaken for one.</summary>
    public bool AreAllKnown => IsWhole || AreZeroed;

    public bool Contains(long page) => m_Pages.Contains(page);

    /// <summary>What a write does, on a connection that zeroes what it frees, to have a file's freed pages hold zeros and mark it so; nothing where it is marked.</summary>
    /// <remarks>
    /// A file from before holds its freed pages as they were. A value as long as all of them takes each one, trunk pages too, and
    /// gives them back zeroed as it is deleted; its key is NULL, which no entry has and which may come more than once, so that it
    /// meets no row. A file with more freed pages than a launch should write is left unmarked, and its freelist tells them.
    /// </remarks>
    public static string Zeroing(long applicationId, long freedPages, long pageSize)
    {
        if (applicationId == ZeroedMark || freedPages * pageSize > MostBytesToZero) return "";

        var takeEveryPage = freedPages == 0
            ? ""
            : $"INSERT INTO prefs VALUES (NULL, zeroblob({(freedPages + 1) * pageSize})); DELETE FROM prefs WHERE rowid = last_insert_rowid(); ";
        return $"{takeEveryPage}PRAGMA application_id = {ZeroedMark};";
    }

    /// <summary>Reads the freelist from its first trunk page on, so far as its pages are there.</summary>
    public static FreedPages Of(FilePages pages)
    {
        var first = pages.Page(1);
        if (first.Length < ApplicationIdAt + PageNumber) return new([], isWhole: false, areZeroed: false);

        var header = first.AsSpan();
        var areZeroed = BinaryPrimitives.ReadInt32BigEndian(header[ApplicationIdAt..]) == ZeroedMark;
        var counted = BinaryPrimitives.ReadUInt32BigEndian(header[FreedCountAt..]);
        var freed = new HashSet<long>();
        var mostLeaves = (pages.UsableSize - TrunkHeader) / PageNumber;
        for (long trunk = BinaryPrimitives.ReadUInt32BigEndian(header[FirstTrunkAt..]); trunk != 0 && freed.Count < counted;)
        {
            var bytes = pages.Page(trunk);
            if (trunk > pages.Count || bytes.Length < TrunkHeader || !freed.Add(trunk)) break;

            var leaves = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(PageNumber));
            if (leaves > mostLeaves || bytes.Length < TrunkHeader + (leaves * PageNumber)) break;

            for (var i = 0; i < leaves; i++) freed.Add(BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(TrunkHeader + (i * PageNumber))));
            trunk = BinaryPrimitives.ReadUInt32BigEndian(bytes);
        }

        return new(freed, isWhole: freed.Count == counted, areZeroed);
    }
}
