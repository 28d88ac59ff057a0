using System.Buffers.Binary;

namespace Norrix.Engine.Storage;

/// <summary>Tells whether the store's write-ahead log still holds what its connection wrote to it, before it is folded in.</summary>
/// <remarks>
/// SQLite folds the frames that its shared index names without checking them again, so a log that was damaged under a running launch
/// would carry the damage into the file, onto pages written long before. Each frame's checksum follows on from the one before,
/// and the index keeps the last, so a frame that no longer holds what was written breaks the chain.
/// </remarks>
internal static class WriteAheadLog
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const int IndexHeaderSize = 48;
    private const uint LittleEndianMagic = 0x377f0682;
    private const uint BigEndianMagic = 0x377f0683;
    private const uint Version = 3007000;
    private const int SmallestPage = 512;
    private const int LargestPage = 65536;

    /// <summary>False only when the log is shown not to hold the frames that the index says it holds.</summary>
    public static bool IsIntact(string path)
    {
        var index = ReadStart(path + "-shm", IndexHeaderSize);
        if (index.Length < IndexHeaderSize) return true;

        var frames = BitConverter.ToUInt32(index, 16);
        if (frames == 0) return true;

        var log = ReadStart(path + "-wal", long.MaxValue);
        if (log.Length < HeaderSize) return false;

        var magic = BinaryPrimitives.ReadUInt32BigEndian(log);
        if (magic is not (LittleEndianMagic or BigEndianMagic)) return false;

        var bigEndian = magic == BigEndianMagic;
        var pageSize = (long)BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(8));
        var frameSize = FrameHeaderSize + pageSize;
        if (pageSize == 0 || log.Length < HeaderSize + (frames * frameSize)) return false;
        if (!log.AsSpan(16, 8).SequenceEqual(index.AsSpan(32, 8))) return false;

        var sum = Sum(log.AsSpan(0, 24), bigEndian, (0, 0));
        if (sum != Stored(log.AsSpan(24))) return false;

        for (long frame = 0; frame < frames; frame++)
        {
            var start = HeaderSize + (frame * frameSize);
            var header = log.AsSpan((int)start, FrameHeaderSize);
            if (!header.Slice(8, 8).SequenceEqual(log.AsSpan(16, 8))) return false;

            sum = Sum(log.AsSpan((int)start + FrameHeaderSize, (int)pageSize), bigEndian, Sum(header[..8], bigEndian, sum));
            if (sum != Stored(header[16..])) return false;
        }

        return sum == (BitConverter.ToUInt32(index, 24), BitConverter.ToUInt32(index, 28));
    }

    /// <summary>Where the log holds each page's latest committed copy, as SQLite finds the frames when it opens the file after a kill.</summary>
    /// <remarks>
    /// The frames count from the start while each one's salt is the header's and the checksums carry on unbroken; those after the
    /// last commit are no part of the file. A log that holds no commit holds nothing.
    /// </remarks>
    /// <returns>Each page's offset in the log, the file's pages as of the last commit, and the log's page size.</returns>
    public static (Dictionary<long, long> Frames, long Pages, int PageSize) Committed(Stream log)
    {
        var header = new byte[HeaderSize];
        log.Position = 0;
        if (log.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize) return ([], 0, 0);

        var magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        var pageSize = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(8));
        var isValid = magic is LittleEndianMagic or BigEndianMagic && BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(4)) == Version
            && pageSize is >= SmallestPage and <= LargestPage && uint.IsPow2(pageSize);
        var bigEndian = magic == BigEndianMagic;
        var sum = Sum(header.AsSpan(0, 24), bigEndian, (0, 0));
        if (!isValid || sum != Stored(header.AsSpan(24))) return ([], 0, 0);

        var frame = new byte[FrameHeaderSize + pageSize];
        Dictionary<long, long> pending = [], committed = [];
        long pages = 0;
        for (long at = HeaderSize; log.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length; at += frame.Length)
        {
            var page = BinaryPrimitives.ReadUInt32BigEndian(frame);
            if (page == 0 || !frame.AsSpan(8, 8).SequenceEqual(header.AsSpan(16, 8))) break;

            sum = Sum(frame.AsSpan(FrameHeaderSize), bigEndian, Sum(frame.AsSpan(0, 8), bigEndian, sum));
            if (sum != Stored(frame.AsSpan(16))) break;

            pending[page] = at + FrameHeaderSize;
            var pagesAfter = BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(4));
            if (pagesAfter == 0) continue;

            foreach (var (committedPage, offset) in pending) committed[committedPage] = offset;
            pending.Clear();
            pages = pagesAfter;
        }

        return (committed, pages, (int)pageSize);
    }

    private static (uint, uint) Stored(ReadOnlySpan<byte> bytes) =>
        (BinaryPrimitives.ReadUInt32BigEndian(bytes), BinaryPrimitives.ReadUInt32BigEndian(bytes[4..]));

    /// <summary>SQLite's checksum: two sums over the words in pairs, each taking in the other, carried on from those before.</summary>
    private static (uint, uint) Sum(ReadOnlySpan<byte> bytes, bool bigEndian, (uint First, uint Second) from)
    {
        var (first, second) = from;
        for (var i = 0; i + 8 <= bytes.Length; i += 8)
        {
            first += Word(bytes[i..]) + second;
            second += Word(bytes[(i + 4)..]) + first;
        }

        return (first, second);

        uint Word(ReadOnlySpan<byte> word) => bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(word) : BinaryPrimitives.ReadUInt32LittleEndian(word);
    }

    private static byte[] ReadStart(string file, long most)
    {
        if (!File.Exists(file)) return [];

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        var bytes = new byte[(int)Math.Min(most, stream.Length)];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
