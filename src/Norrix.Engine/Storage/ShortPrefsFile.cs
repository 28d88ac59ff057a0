using System.Buffers.Binary;

namespace Norrix.Engine.Storage;

/// <summary>Tells a store's file that was cut short, as by a copy or a disk that stopped half-way, and makes copies of it that SQLite reads.</summary>
/// <remarks>
/// SQLite refuses a file that ends before the pages that its header counts, so that nothing of it can be read; and it reads a last
/// page that was cut in the middle as if zeros followed, so that a value may come back with zeros for its end, and pass the check.
/// A copy padded to the full length with one byte, and another padded with a different one, both read: a row that reads the same
/// from both owes nothing to the missing bytes, since every byte that a row is read from differs between the two copies where it is
/// missing. A page that is missing whole is read as no kind of page from either, and a reference to it fails as any damage does.
/// </remarks>
internal static class ShortPrefsFile
{
    /// <summary>The bytes that the two copies are padded with: every bit of one differs from the other's.</summary>
    public static readonly byte[] Fills = [0x00, 0xFF];

    private const int HeaderLength = 100;
    private const int PageSizeAt = 16;
    private const int ChangeCounterAt = 24;
    private const int PageCountAt = 28;
    private const int CountValidForAt = 92;
    private const int LargestPage = 65536;
    private const int SmallestPage = 512;

    private static ReadOnlySpan<byte> Magic => "SQLite format 3\0"u8;

    /// <summary>How many bytes are missing from the end of the file: none where it is whole, or is not a SQLite file that SQLite could judge.</summary>
    /// <remarks>
    /// A file with a write-ahead log may lack pages that the log holds, as where a kill cut a checkpoint short; SQLite reads those from
    /// the log, so such a file is left for it to judge.
    /// </remarks>
    public static long Missing(string path) => FullLength(path) is { } full ? full - new FileInfo(path).Length : 0;

    /// <summary>Copies the file, padded with the byte to its full length. Any file of that name is replaced.</summary>
    public static void Copy(string path, string copy, byte fill)
    {
        var missing = Missing(path);
        using var source = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var target = new FileStream(copy, FileMode.Create, FileAccess.Write, FileShare.None);
        source.CopyTo(target);
        var padding = new byte[Math.Min(missing, LargestPage)];
        Array.Fill(padding, fill);
        for (var left = missing; left > 0; left -= padding.Length) target.Write(padding, 0, (int)Math.Min(left, padding.Length));
    }

    /// <returns>The length of the file's pages, as its header counts them and at least to the end of its last page; null if not known.</returns>
    private static long? FullLength(string path)
    {
        if (!File.Exists(path) || new FileInfo(path + "-wal") is { Exists: true, Length: > 0 }) return null;

        Span<byte> header = stackalloc byte[HeaderLength];
        long length;
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            length = stream.Length;
            if (stream.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) < HeaderLength || !header.StartsWith(Magic)) return null;
        }

        var pageSize = BinaryPrimitives.ReadUInt16BigEndian(header[PageSizeAt..]) is 1 ? LargestPage : BinaryPrimitives.ReadUInt16BigEndian(header[PageSizeAt..]);
        if (pageSize < SmallestPage || !int.IsPow2(pageSize)) return null;

        // SQLite trusts the count only where it was written by the same change as the counter beside it.
        var counted = header.Slice(ChangeCounterAt, 4).SequenceEqual(header.Slice(CountValidForAt, 4))
            ? BinaryPrimitives.ReadUInt32BigEndian(header[PageCountAt..])
            : 0;
        var pages = Math.Max(counted, (length + pageSize - 1) / pageSize);
        return pages * pageSize;
    }
}
