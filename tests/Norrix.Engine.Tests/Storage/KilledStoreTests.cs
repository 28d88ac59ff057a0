using System.Buffers.Binary;
using Norrix.Engine.Storage;

namespace Norrix.Engine.Tests.Storage;

/// <summary>The page reader read as a file format, with SQLite itself as the judge: what a kill leaves, it reads as SQLite does.</summary>
/// <remarks>
/// A kill leaves the file and its log as they were at some frame of a write; a disk may then tear or garble the log's end, or
/// leave the frames of an older log after those of the new one. SQLite opens such files whole, keeping the commits that the log
/// holds unbroken, so the relaunch must find nothing damaged, and a reading of the pages must give what SQLite gives.
/// </remarks>
public sealed class KilledStoreTests
{
    private const int FrameHeader = 24;
    private const int SaltAt = 8;
    private const int FirstFrame = 32;
    private const string ChangedLast = "entry020";

    [Theory]
    [InlineData("a log that grew the file", 3)]
    [InlineData("a cut commit", 1)]
    [InlineData("a torn last frame", 1)]
    [InlineData("a garbled frame", 1)]
    [InlineData("the last commit's frames with another log's salt", 1)]
    [InlineData("an older log's frames after the log's own", 3)]
    [InlineData("a stale count of pages, smaller than the file's", 1)]
    [InlineData("a count of pages that was never kept", 1)]
    public void WhatSqliteReadsWholeIsReadAsSqliteReadsIt(string kill, int lastWrite)
    {
        var copy = Killed(kill);

        var sqlite = copy.SqliteRows();

        Assert.Equal(StoreCopy.Shown(Value(ChangedLast, lastWrite)), sqlite[ChangedLast]);
        Assert.Equal(sqlite, copy.ReaderRows());
        Assert.Equal(0, copy.Missing());
        copy.InFolder(path => PrefsFile.Open(path, _ => { }).Dispose());
    }

    /// <summary>A log of another store, of another page size, beside the file: SQLite calls the pair damaged, and the file's own rows are read.</summary>
    [Fact]
    public void ALogOfAnotherPageSizeIsNoPartOfTheFile()
    {
        using var store = new MadeStore();
        store.Set(Entries(0, 80, write: 1));
        store.Fold();
        using var other = new MadeStore(pageSize: 1024);
        other.Set(Entries(0, 40, write: 8));
        other.Fold();
        other.Set(Entries(20, 21, write: 9));
        var alone = store.Kill();
        var copy = new StoreCopy(alone.File, other.Kill().Log);

        Assert.Equal(alone.SqliteRows(), copy.ReaderRows());
        Assert.Equal(0, copy.Missing());
    }

    /// <summary>The files of a store with three writes, killed after the last, and then damaged as <paramref name="kill"/> says.</summary>
    /// <remarks>
    /// The first write is folded into the file. The second is in the log and adds so many entries that the file grows; the third,
    /// also in the log, changes entries on several pages, so that it has frames before the one that commits it.
    /// </remarks>
    private static StoreCopy Killed(string kill)
    {
        using var store = new MadeStore();
        store.Set(Entries(0, 80, write: 1));
        store.Fold();
        if (kill.Contains("count")) return Damaged(store.Kill(), kill);

        store.Set([.. Entries(80, 160, write: 2), .. Entries(0, 10, write: 2)]);
        if (kill.Contains("older log")) store.FoldKeepingTheLog();
        store.Set(Enumerable.Range(1, 7).Select(i => i * 20).SelectMany(i => Entries(i, i + 1, write: 3)));
        return Damaged(store.Kill(), kill);
    }

    private static StoreCopy Damaged(StoreCopy copy, string kill)
    {
        var log = copy.Log ?? [];
        var frame = log.Length < FirstFrame ? 0 : FrameHeader + BinaryPrimitives.ReadInt32BigEndian(log.AsSpan(8));
        var lastWrite = frame == 0 ? [] : LastWriteFrames(log, frame);
        switch (kill)
        {
            case "a cut commit":
                copy.Log = log[..^frame];
                break;
            case "a torn last frame":
                copy.Log = log[..^(frame / 2)];
                break;
            case "a garbled frame":
                log[lastWrite[0] + FrameHeader + 100] ^= 0x40;
                break;
            case "the last commit's frames with another log's salt":
                foreach (var at in lastWrite) log[at + SaltAt]++;
                break;
            case "a stale count of pages, smaller than the file's":
                MadeStore.SetPageCount(copy.File, (uint)(copy.File.Length / 4096) - 3, trusted: false);
                break;
            case "a count of pages that was never kept":
                MadeStore.SetPageCount(copy.File, 0, trusted: true);
                break;
        }

        return copy;
    }

    /// <summary>Where the frames of the log's last commit begin: those after the commit before it.</summary>
    private static List<int> LastWriteFrames(byte[] log, int frame)
    {
        var frames = new List<int>();
        for (var at = FirstFrame; at + frame <= log.Length; at += frame)
        {
            if (frames.Count > 0 && BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(frames[^1] + 4)) != 0) frames.Clear();
            frames.Add(at);
        }

        return frames;
    }

    /// <summary>Entries of each kind, some so long that they go on over overflow pages; each write gives each one another value.</summary>
    internal static IEnumerable<(string Key, object Value)> Entries(int from, int to, int write) =>
        Enumerable.Range(from, to - from).Select(i => ($"entry{i:D3}", Value($"entry{i:D3}", write)));

    private static object Value(string key, int write)
    {
        var i = int.Parse(key[5..]);
        return (i % 4) switch
        {
            0 => (long)((i * 1000) + write),
            1 => $"{write}:" + string.Concat(Enumerable.Repeat($"{key} é😀 ", i % 10 == 1 ? 400 : 3)),
            2 => (i / 7.0) + write,
            _ => Enumerable.Range(0, 50 + i).Select(b => (byte)(b + write)).ToArray(),
        };
    }
}
