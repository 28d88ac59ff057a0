using System.Buffers.Binary;
using System.Diagnostics;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Tests.Storage;

/// <summary>Does to a saved game's files what a player's machine can, and reads what became of them.</summary>
internal static class SavedFiles
{
    private const byte TableLeaf = 13;
    private const int FileHeader = 100;

    public static string PrefsPath(HeadlessHost host) => Path.Combine(host.DataFolder, "prefs.db");

    public static object? Sql(string file, string statement)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }

    /// <summary>Each key, with the kind and the text of its value as SQLite has them.</summary>
    public static Dictionary<string, string> Rows(string file)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT key, typeof(value) || ' ' || quote(value) FROM prefs", connection);
        using var rows = command.ExecuteReader();
        var read = new Dictionary<string, string>();
        while (rows.Read()) read.Add(rows.GetString(0), rows.GetString(1));
        return read;
    }

    public static Dictionary<long, string> KeysByRowid(string file)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT rowid, key FROM prefs", connection);
        using var rows = command.ExecuteReader();
        var read = new Dictionary<long, string>();
        while (rows.Read()) read.Add(rows.GetInt64(0), rows.GetString(1));
        return read;
    }

    public static long RootPage(string file, string name) => (long)Sql(file, $"SELECT rootpage FROM sqlite_master WHERE name = '{name}'")!;

    /// <summary>The pages that hold the rows of a table, by their lowest rowid, with how many rows each holds.</summary>
    /// <remarks>The store's file has one table besides SQLite's own list of tables, which is on the first page.</remarks>
    public static List<(long Page, int Rows)> TableLeaves(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var size = (int)(long)Sql(file, "PRAGMA page_size")!;
        var leaves = new List<(long Page, int Rows, long FirstRowid)>();
        for (var page = 2; page * size <= bytes.Length; page++)
        {
            var content = bytes.AsSpan((page - 1) * size, size);
            if (content[0] != TableLeaf) continue;

            var rows = BinaryPrimitives.ReadUInt16BigEndian(content[3..]);
            var firstCell = content[BinaryPrimitives.ReadUInt16BigEndian(content[8..])..];
            leaves.Add((page, rows, Varint(firstCell[Varint(firstCell).Length..]).Value));
        }

        return [.. leaves.OrderBy(leaf => leaf.FirstRowid).Select(leaf => (leaf.Page, leaf.Rows))];
    }

    /// <summary>Each row of the table by its rowid, with where its last byte ends in the file: a row that a cut leaves whole ends before the cut.</summary>
    public static Dictionary<long, long> CellEnds(string file) => RowPlaces(file).ToDictionary(row => row.Key, row => row.Value.Max(place => place.End));

    /// <summary>Each row of the table by its rowid, with the pages that hold its bytes, and where its bytes end in the file on each.</summary>
    /// <remarks>
    /// A row's bytes are its cell, on its leaf, and its value's part on each of its overflow pages. How much of a long value its cell
    /// holds is the file format's rule (the file has no bytes reserved at the end of its pages).
    /// </remarks>
    public static Dictionary<long, List<(long Page, long End)>> RowPlaces(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var size = (int)(long)Sql(file, "PRAGMA page_size")!;
        var (most, least) = (size - 35, ((size - 12) * 32 / 255) - 23);
        var places = new Dictionary<long, List<(long Page, long End)>>();
        foreach (var (page, rows) in TableLeaves(file))
        {
            var start = (page - 1) * size;
            var content = bytes.AsSpan((int)start, size);
            for (var cell = 0; cell < rows; cell++)
            {
                var offset = BinaryPrimitives.ReadUInt16BigEndian(content[(8 + (2 * cell))..]);
                var (length, lengthBytes) = Varint(content[offset..]);
                var (rowid, rowidBytes) = Varint(content[(offset + lengthBytes)..]);
                var onPage = length <= most ? length : least + ((length - least) % (size - 4)) is var part && part <= most ? part : least;
                var end = start + offset + lengthBytes + rowidBytes + onPage;
                var row = new List<(long Page, long End)> { (page, end + (onPage < length ? 4 : 0)) };
                var next = onPage < length ? BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan((int)end)) : 0;
                for (var left = length - onPage; left > 0; left -= size - 4)
                {
                    var at = (next - 1L) * size;
                    row.Add((next, at + 4 + Math.Min(left, size - 4)));
                    next = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan((int)at));
                }

                places.Add(rowid, row);
            }
        }

        return places;
    }

    /// <summary>The pages that a write-ahead log holds a copy of, committed or not.</summary>
    public static HashSet<long> LoggedPages(string file)
    {
        var log = File.ReadAllBytes(file + "-wal");
        var size = (int)BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(8));
        var pages = new HashSet<long>();
        for (var frame = 32; frame + 24 + size <= log.Length; frame += 24 + size) pages.Add(BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(frame)));
        return pages;
    }

    /// <summary>A copy of the file with what its write-ahead log holds folded in: the file as SQLite reads it, page for page.</summary>
    public static string Folded(string file, string copy)
    {
        foreach (var suffix in (string[])["", "-wal"]) File.Copy(file + suffix, copy + suffix, overwrite: true);
        Sql(copy, "PRAGMA wal_checkpoint(TRUNCATE)");
        return copy;
    }

    /// <summary>Overwrites a page with random bytes, as a disk's bad sector or a torn write can.</summary>
    public static void Spoil(string file, long page)
    {
        var noise = new byte[(long)Sql(file, "PRAGMA page_size")!];
        new Random((int)page).NextBytes(noise);
        WritePage(file, page, noise);
    }

    public static byte[] ReadPage(string file, long page)
    {
        var size = (long)Sql(file, "PRAGMA page_size")!;
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read);
        stream.Position = (page - 1) * size;
        var bytes = new byte[size];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static void WritePage(string file, long page, byte[] bytes)
    {
        Assert.False(File.Exists(file + "-wal"), "A write-ahead log could hold another copy of the page.");
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
        stream.Position = (page - 1) * bytes.Length;
        stream.Write(bytes);
    }

    /// <summary>The files and folders under a folder, each file by the hash of its bytes.</summary>
    public static SortedDictionary<string, string> Snapshot(string folder) => new(
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).ToDictionary(
            entry => Path.GetRelativePath(folder, entry),
            entry => Directory.Exists(entry) ? "folder" : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(entry)))),
        StringComparer.Ordinal);

    /// <summary>Copies the store's file and those that SQLite keeps beside it, as a launch that is killed leaves them.</summary>
    public static Dictionary<string, byte[]> Take(string file) =>
        ((string[])[file, file + "-wal", file + "-shm"]).Where(File.Exists).ToDictionary(path => path, File.ReadAllBytes);

    public static void PutBack(Dictionary<string, byte[]> files)
    {
        foreach (var (path, bytes) in files) File.WriteAllBytes(path, bytes);
    }

    /// <summary>Makes a file that the player may read but not write, until disposed of.</summary>
    /// <remarks>Root may write any file that the others may not, so for root the file is made immutable, which holds back root too.</remarks>
    public static IDisposable Unwritable(string file)
    {
        IDisposable made;
        if (Environment.IsPrivilegedProcess)
        {
            Run("chattr", "+i", file);
            made = new Undo(() => Run("chattr", "-i", file));
        }
        else
        {
            var attributes = File.GetAttributes(file);
            File.SetAttributes(file, attributes | FileAttributes.ReadOnly);
            made = new Undo(() => File.SetAttributes(file, attributes));
        }

        Assert.Throws<UnauthorizedAccessException>(() => new FileStream(file, FileMode.Open, FileAccess.Write).Dispose());
        return made;
    }

    public static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {error}");
    }

    private static (long Value, int Length) Varint(ReadOnlySpan<byte> bytes)
    {
        long value = 0;
        for (var i = 0; i < 9; i++)
        {
            if (i == 8) return ((value << 8) | bytes[i], 9);

            value = (value << 7) | (bytes[i] & 0x7FL);
            if (bytes[i] < 0x80) return (value, i + 1);
        }

        throw new UnreachableException();
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}

/// <summary>A disk of its own, small enough to fill, mounted as tmpfs. Only root may mount one.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const string FillerName = "filler";

    public SmallDisk(int kibibytes)
    {
        Folder = Directory.CreateTempSubdirectory("norrix-disk-").FullName;
        SavedFiles.Run("mount", "-t", "tmpfs", "-o", $"size={kibibytes}k", "tmpfs", Folder);
    }

    /// <summary>The disk, with a folder in it for the game's files.</summary>
    public string Folder { get; }

    public string DataFolder => Path.Combine(Folder, "data");

    /// <summary>Fills the disk, but for so many bytes.</summary>
    public void Fill(int roomLeft)
    {
        using var filler = new FileStream(Path.Combine(Folder, FillerName), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            // The disk is full.
        }

        filler.SetLength(Math.Max(0, filler.Length - roomLeft));
    }

    public void Free() => File.Delete(Path.Combine(Folder, FillerName));

    /// <summary>Unmounts the disk at once, even where a failed test left a file open on it.</summary>
    public void Dispose()
    {
        SavedFiles.Run("umount", "--lazy", Folder);
        Directory.Delete(Folder);
    }
}
