using System.Buffers.Binary;
using System.Text;

namespace Norrix.Engine.Storage;

/// <summary>The pages of a SQLite file as SQLite reads them: the latest copy that the write-ahead log commits, or else the file's own bytes.</summary>
/// <remarks>
/// A page that the file was cut in the middle of is given only so far as its bytes are there, and one past the cut not at all, so
/// that nothing read from it can owe anything to the missing bytes. SQLite itself reads such a page as if zeros followed.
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

    private readonly Stream m_File;
    private readonly Stream? m_Log;
    private readonly Dictionary<long, long> m_Logged;

    private FilePages(Stream file, Stream? log, Dictionary<long, long> logged, long pages, byte[] header)
    {
        m_File = file;
        m_Log = log;
        m_Logged = logged;
        PageSize = PageSizeIn(header);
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
        Count = pages > 0 ? pages : Math.Max(counted, (file.Length + PageSize - 1) / PageSize);
    }

    public int PageSize { get; }

    /// <summary>The bytes of each page that hold its content: the rest is reserved for the file's extensions.</summary>
    public int UsableSize { get; }

    /// <summary>How many pages the file has, as its header or its log's last commit counts them, and at least to the end of its last page.</summary>
    public long Count { get; }

    public Encoding TextEncoding { get; }

    /// <summary>How many bytes of the file's pages are missing: those of the pages that the log does not hold, past the file's end.</summary>
    public long Missing
    {
        get
        {
            var missing = Math.Max(0, (Count * PageSize) - m_File.Length);
            foreach (var page in m_Logged.Keys.Where(page => page <= Count)) missing -= Math.Clamp((page * PageSize) - m_File.Length, 0, PageSize);
            return missing;
        }
    }

    /// <summary>Opens a store's file with its write-ahead log, if it has one; null where there is no file whose first page tells its page size.</summary>
    public static FilePages? Open(string path)
    {
        if (!File.Exists(path)) return null;

        var file = Share(path);
        FileStream? log = null;
        try
        {
            log = File.Exists(path + "-wal") ? Share(path + "-wal") : null;
            if (Of(file, log) is { } pages) return pages;
        }
        catch
        {
            file.Dispose();
            log?.Dispose();
            throw;
        }

        file.Dispose();
        log?.Dispose();
        return null;
    }

    /// <summary>Reads a whole file that is in memory, as a backup is once its hash is checked.</summary>
    public static FilePages? Of(byte[] file) => Of(new MemoryStream(file, writable: false), log: null);

    /// <summary>The page's bytes, so many of them as are there: fewer where the file was cut in the page, none where it was cut before it.</summary>
    public byte[] Page(long number)
    {
        if (number < 1 || number > Count) return [];

        var (stream, at) = m_Logged.TryGetValue(number, out var offset) ? (m_Log!, offset) : (m_File, (number - 1) * PageSize);
        var bytes = new byte[Math.Clamp(stream.Length - at, 0, PageSize)];
        stream.Position = at;
        stream.ReadExactly(bytes);
        return bytes;
    }

    public void Dispose()
    {
        m_File.Dispose();
        m_Log?.Dispose();
    }

    private static FilePages? Of(Stream file, Stream? log)
    {
        var (logged, pages, logPageSize) = log is null ? ([], 0, 0) : WriteAheadLog.Committed(log);
        var header = new byte[HeaderLength];
        if (logged.TryGetValue(1, out var first))
        {
            log!.Position = first;
            log.ReadExactly(header);
        }
        else
        {
            file.Position = 0;
            if (file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) < HeaderLength) return null;
        }

        if (!header.AsSpan().StartsWith("SQLite format 3\0"u8) || PageSizeIn(header) is not (>= SmallestPage and <= LargestPage) || !int.IsPow2(PageSizeIn(header)))
            return null;

        // A log of another page size is not the file's: SQLite would not read it with the file either.
        if (logPageSize != PageSizeIn(header)) (logged, pages) = ([], 0);
        return new FilePages(file, log, logged, pages, header);
    }

    private static int PageSizeIn(byte[] header) =>
        BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(PageSizeAt)) is 1 ? LargestPage : BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(PageSizeAt));

    private static FileStream Share(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
}
