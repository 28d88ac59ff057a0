using System.Buffers.Binary;
using System.Text;

namespace Norrix.Engine.Storage;

/// <summary>The pages of a SQLite file as SQLite reads them: the latest copy that the write-ahead log commits, or else the file's own bytes.</summary>
/// <remarks>
/// A page that the file was cut in the middle of is given only so far as its bytes are there, and one past the cut not at all, so
/// that nothing read from it can owe anything to the missing bytes. SQLite itself reads such a page as if zeros followed.
/// The header's numbers are taken only so far as the bytes bear them out: a page size that the pages do not fit is found from
/// the pages, and a count of pages larger than the file bounds nothing that is read.
/// </remarks>
internal sealed class FilePages : IDisposable
{
    private const int HeaderLength = 100;
    private const int PageSizeAt = 16;
    private const int ReservedAt = 20;
    private const int ChangeCounterAt = 24;
    private const int PageCountAt = 28;
    private const int TextEncodingAt = 56;
    private const int CountValidForAt = 92;
    private const int LargestPage = 65536;
    private const int SmallestPage = 512;
    private const int Utf16LittleEndian = 2;
    private const int Utf16BigEndian = 3;

    /// <summary>How many of a file's first pages, and bytes, are looked at to tell its page size: enough for a sure count, few enough to cost nothing.</summary>
    private const int PagesToTellSize = 64;

    private const int BytesToTellSize = 256 * 1024;

    private static ReadOnlySpan<byte> Magic => "SQLite format 3\0"u8;

    private readonly Stream m_File;
    private readonly Stream? m_Log;
    private readonly Dictionary<long, long> m_Logged;
    private long m_FurthestAsked;

    private FilePages(Stream file, Stream? log, Dictionary<long, long> logged, long pages, byte[] header, int pageSize)
    {
        m_File = file;
        m_Log = log;
        m_Logged = logged;
        PageSize = pageSize;
        UsableSize = PageSize - header[ReservedAt];
        TextEncoding = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(TextEncodingAt)) switch
        {
            Utf16LittleEndian => Encoding.Unicode,
            Utf16BigEndian => Encoding.BigEndianUnicode,
            _ => Encoding.UTF8,
        };

        // SQLite trusts the file's count of its pages only where it was written by the same change as the counter beside it.
        var counted = header.AsSpan(ChangeCounterAt, 4).SequenceEqual(header.AsSpan(CountValidForAt, 4))
            ? BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(PageCountAt))
            : 0;
        Count = pages > 0 ? pages : counted > 0 ? counted : PagesIn(file.Length);
    }

    public int PageSize { get; }

    /// <summary>The bytes of each page that hold its content: the rest is reserved for the file's extensions.</summary>
    public int UsableSize { get; }

    /// <summary>How many pages the file has, as its log's last commit or its header counts them, or else as many as its bytes fill.</summary>
    /// <remarks>Damage can make the header's count huge: it only says which page numbers are the file's, never how many there are to read.</remarks>
    public long Count { get; }

    public Encoding TextEncoding { get; }

    /// <summary>How many bytes there are to read at all, in the file and its log: more than any one value can hold.</summary>
    public long Bytes => m_File.Length + (m_Log?.Length ?? 0);

    /// <summary>How many bytes of the file's pages are missing: those of the pages that the log does not hold, past the file's end.</summary>
    /// <remarks>
    /// The pages missing are those up to the furthest one that a page still there refers to, or the file's last page where it ends
    /// inside one, and never past the count: so a count that damage made huge does not call a whole file cut. Pages that nothing
    /// left refers to cannot be told from bytes that were never there, and are not counted.
    /// </remarks>
    public long Missing
    {
        get
        {
            if (MissingUpTo(Count) == 0) return 0;

            var cells = new TableCells(this);
            _ = cells.Rows();
            _ = cells.ListedKeys();
            _ = FreedPages.Of(this);
            var cutInPage = m_File.Length % PageSize != 0 ? PagesIn(m_File.Length) : 0;
            return MissingUpTo(Math.Min(Count, Math.Max(cutInPage, m_FurthestAsked)));
        }
    }

    /// <summary>Opens a store's file with its write-ahead log, if it has one; null where there is no file whose first page tells its page size, or it cannot be read.</summary>
    public static FilePages? Open(string path)
    {
        FileStream? file = null, log = null;
        try
        {
            if (!File.Exists(path)) return null;

            file = Share(path);
            log = File.Exists(path + "-wal") ? Share(path + "-wal") : null;
            if (Of(file, log) is { } pages) return pages;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What cannot be read holds nothing that can be kept.
        }

        file?.Dispose();
        log?.Dispose();
        return null;
    }

    /// <summary>The page's bytes, so many of them as are there: fewer where the file was cut in the page, none where it was cut before it, or they cannot be read.</summary>
    public byte[] Page(long number)
    {
        if (number < 1 || number > Count) return [];

        m_FurthestAsked = Math.Max(m_FurthestAsked, number);
        var (stream, at) = m_Logged.TryGetValue(number, out var offset) ? (m_Log!, offset) : (m_File, (number - 1) * PageSize);
        try
        {
            var bytes = new byte[Math.Clamp(stream.Length - at, 0, PageSize)];
            stream.Position = at;
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (IOException)
        {
            // A file that another program cut while it was read holds the page no longer.
            return [];
        }
    }

    /// <summary>The numbers of the pages that have bytes to read, in the file or in the log, in order.</summary>
    public IEnumerable<long> Present()
    {
        var inFile = Math.Min(Count, PagesIn(m_File.Length));
        for (long number = 1; number <= inFile; number++) yield return number;
        foreach (var number in m_Logged.Keys.Where(number => number > inFile && number <= Count).Order()) yield return number;
    }

    public void Dispose()
    {
        m_File.Dispose();
        m_Log?.Dispose();
    }

    /// <summary>How many bytes of the first <paramref name="end"/> pages are neither in the file nor in the log.</summary>
    private long MissingUpTo(long end)
    {
        var missing = Math.Max(0, (end * PageSize) - m_File.Length);
        foreach (var page in m_Logged.Keys.Where(page => page <= end)) missing -= Math.Clamp((page * PageSize) - m_File.Length, 0, PageSize);
        return missing;
    }

    private long PagesIn(long bytes) => (bytes + PageSize - 1) / PageSize;

    private static FilePages? Of(Stream file, Stream? log)
    {
        var (logged, pages, logPageSize) = log is null ? ([], 0, 0) : WriteAheadLog.Committed(log);
        var header = new byte[HeaderLength];
        file.Position = 0;
        var pageSize = file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) == HeaderLength && header.AsSpan().StartsWith(Magic)
            ? SizeOfPages(file, header)
            : logPageSize;

        // A log of another page size is not the file's: SQLite would not read it with the file either.
        if (logPageSize != pageSize) (logged, pages) = ([], 0);
        if (logged.TryGetValue(1, out var first))
        {
            log!.Position = first;
            log.ReadExactly(header);
        }

        return pageSize > 0 && header.AsSpan().StartsWith(Magic) ? new FilePages(file, log, logged, pages, header, pageSize) : null;
    }

    /// <summary>The file's page size: the header's, unless another size fits the b-tree pages at the file's start better.</summary>
    /// <remarks>
    /// At the true size each of the first pages that belongs to a table or an index begins with a sound page header; at twice the size
    /// only half of them are met, and at half the size their cells point past the page's end.
    /// </remarks>
    private static int SizeOfPages(Stream file, byte[] header)
    {
        var start = new byte[Math.Min(file.Length, BytesToTellSize)];
        file.Position = 0;
        file.ReadExactly(start);
        var claimed = IsPageSize(ClaimedPageSize(header)) ? ClaimedPageSize(header) : 0;
        var (best, bestScore) = (claimed, claimed > 0 ? Score(start, claimed, header[ReservedAt]) : 0);
        for (var size = SmallestPage; size <= LargestPage; size *= 2)
        {
            if (size != claimed && Score(start, size, header[ReservedAt]) is var score && score > bestScore) (best, bestScore) = (size, score);
        }

        return best;
    }

    /// <summary>How many of the pages in the file's first bytes read as sound b-tree pages at a page size: the first page counts too, past the file's header.</summary>
    private static int Score(byte[] start, int size, int reserved)
    {
        var score = 0;
        for (var number = 1; number <= PagesToTellSize && number * size <= start.Length; number++)
        {
            var page = start.AsSpan((number - 1) * size, size);
            if (TreePage.TryRead(page, number == 1 ? HeaderLength : 0, size - reserved, out var tree) && tree.PointsInside()) score++;
        }

        return score;
    }

    private static bool IsPageSize(int size) => size is >= SmallestPage and <= LargestPage && int.IsPow2(size);

    private static int ClaimedPageSize(byte[] header) =>
        BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(PageSizeAt)) is 1 ? LargestPage : BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(PageSizeAt));

    private static FileStream Share(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
}
