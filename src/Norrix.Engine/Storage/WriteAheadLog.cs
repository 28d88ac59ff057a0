using System.Buffers.Binary;

namespace Norrix.Engine.Storage;

/// <summary>Reads the store's write-ahead log as SQLite does: the frames that it would take as its own, and what they commit.</summary>
/// <remarks>
/// The frames count from the start while each one's salt is the header's and the checksums carry on unbroken: each frame's sum
/// follows on from the one before, so a frame that no longer holds what was written breaks the chain, and so do the frames of an
/// older log that a new one was written over. One walk over the frames serves both the check during play and the reading after
/// a kill.
/// </remarks>
internal static class WriteAheadLog
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const int IndexHeaderSize = 48;
    private const int SaltAt = 16;
    private const int SaltLength = 8;
    private const int HeaderSumAt = 24;
    private const int FrameSaltAt = 8;
    private const int FrameSumAt = 16;
    private const int SummedFrameHeader = 8;
    private const int IndexFramesAt = 16;
    private const int IndexSumAt = 24;
    private const int IndexSaltAt = 32;
    private const uint LittleEndianMagic = 0x377f0682;
    private const uint BigEndianMagic = 0x377f0683;
    private const uint Version = 3007000;
    private const int SmallestPage = 512;
    private const int LargestPage = 65536;

    /// <summary>False only when the log is shown not to hold the frames that the index of a running connection says it holds.</summary>
    /// <remarks>
    /// SQLite folds the frames that its shared index names without checking them again, so a log that was damaged under a running launch
    /// would carry the damage into the file, onto pages written long before. The index keeps the sum of the last frame it names.
    /// </remarks>
    public static bool IsIntact(string path)
    {
        var index = ReadStart(path + "-shm", IndexHeaderSize);
        if (index.Length < IndexHeaderSize) return true;

        var frames = BitConverter.ToUInt32(index, IndexFramesAt);
        if (frames == 0) return true;
        if (!File.Exists(path + "-wal")) return false;

        using var log = new FileStream(path + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var walk = Walk(log, frames);
        return walk.Frames.Count == frames && walk.Salt.AsSpan().SequenceEqual(index.AsSpan(IndexSaltAt, SaltLength))
            && walk.Frames[^1].Sum == (BitConverter.ToUInt32(index, IndexSumAt), BitConverter.ToUInt32(index, IndexSumAt + 4));
    }

    /// <summary>Where the log holds each page's latest committed copy, as SQLite finds the frames when it opens the file after a kill.</summary>
    /// <remarks>The frames after the last commit are no part of the file. A log that holds no commit holds nothing.</remarks>
    /// <returns>Each page's offset in the log, the file's pages as of the last commit, and the log's page size.</returns>
    public static (Dictionary<long, long> Frames, long Pages, int PageSize) Committed(Stream log)
    {
        var walk = Walk(log, long.MaxValue);
        Dictionary<long, long> committed = [];
        var last = walk.Frames.FindLastIndex(frame => frame.PagesAfter > 0);
        foreach (var frame in walk.Frames.Take(last + 1)) committed[frame.Page] = frame.Offset;
        return (committed, last < 0 ? 0 : walk.Frames[last].PagesAfter, walk.PageSize);
    }

    /// <summary>Reads the log's frames from the start, up to <paramref name="most"/> of them, while each one is the log's and whole.</summary>
    private static Walked Walk(Stream log, long most)
    {
        var header = new byte[HeaderSize];
        log.Position = 0;
        if (log.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize) return Walked.None;

        var magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        var pageSize = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(8));
        var isValid = magic is LittleEndianMagic or BigEndianMagic && BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(4)) == Version
            && pageSize is >= SmallestPage and <= LargestPage && uint.IsPow2(pageSize);
        var bigEndian = magic == BigEndianMagic;
        var sum = Sum(header.AsSpan(0, HeaderSumAt), bigEndian, (0, 0));
        if (!isValid || sum != Stored(header.AsSpan(HeaderSumAt))) return Walked.None;

        var salt = header[SaltAt..(SaltAt + SaltLength)];
        var frame = new byte[FrameHeaderSize + pageSize];
        var frames = new List<Frame>();
        for (long at = HeaderSize; frames.Count < most && log.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length; at += frame.Length)
        {
            var page = BinaryPrimitives.ReadUInt32BigEndian(frame);
            if (page == 0 || !frame.AsSpan(FrameSaltAt, SaltLength).SequenceEqual(salt)) break;

            sum = Sum(frame.AsSpan(FrameHeaderSize), bigEndian, Sum(frame.AsSpan(0, SummedFrameHeader), bigEndian, sum));
            if (sum != Stored(frame.AsSpan(FrameSumAt))) break;

            frames.Add(new Frame(page, at + FrameHeaderSize, BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(4)), sum));
        }

        return new Walked(salt, (int)pageSize, frames);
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

    /// <summary>A frame of the log: the page it holds a copy of, where that copy lies, the file's pages if it commits, and the sum up to it.</summary>
    private readonly record struct Frame(long Page, long Offset, long PagesAfter, (uint, uint) Sum);

    /// <summary>What a walk over the log found: its salt and page size, and its frames in order.</summary>
    private sealed record Walked(byte[] Salt, int PageSize, List<Frame> Frames)
    {
        public static readonly Walked None = new([], 0, []);
    }
}
