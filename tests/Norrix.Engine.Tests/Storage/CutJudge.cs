using System.Buffers.Binary;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Tests.Storage;

/// <summary>Tells which rows of a sound store a cut of its file leaves whole: those whose every page lies before the cut, or comes from the log.</summary>
/// <remarks>
/// It is written apart from the game's reader, and by another method, so that the two cannot share a mistake: it reads only a sound
/// file, as SQLite has it once the log is folded in, and goes down the table's tree from the root that SQLite names, page by page,
/// as SQLite does. It then proves what it found against SQLite's own reading of the table: the same rowids, and each row's key and
/// value rebuilt from its cell and its overflow pages, byte for byte. A row needs its leaf and its overflow pages; the pages above
/// the leaf are only the way to it, so a cut through them takes nothing from the row.
/// </remarks>
internal sealed class CutJudge
{
    private const int FileHeader = 100;
    private const byte InteriorTablePage = 5;
    private const byte LeafTablePage = 13;
    private const int WalHeader = 32;
    private const int FrameHeader = 24;
    private const uint WalMagic = 0x377F0682;

    private readonly Dictionary<string, long[]> m_Pages;
    private readonly HashSet<long> m_Logged;

    private CutJudge(int pageSize, Dictionary<string, string> values, Dictionary<string, long[]> pages, HashSet<long> logged)
    {
        (PageSize, Values, m_Pages, m_Logged) = (pageSize, values, pages, logged);
    }

    public int PageSize { get; }

    /// <summary>Each key, with its value as <see cref="Read"/> gives it: the sound store's truth.</summary>
    public IReadOnlyDictionary<string, string> Values { get; }

    /// <summary>The pages that each row needs, by its key: its leaf, then its overflow pages in order.</summary>
    public IReadOnlyDictionary<string, long[]> Pages => m_Pages;

    /// <summary>How many pages of the store its write-ahead log holds a committed copy of.</summary>
    public int LoggedPages => m_Logged.Count;

    /// <summary>Judges the store's file as it is now, with the write-ahead log beside it if there is one, which a cut leaves alone.</summary>
    /// <exception cref="InvalidDataException">The walk of the file does not give back exactly what SQLite reads.</exception>
    public static CutJudge Of(string file)
    {
        var folded = Path.Combine(Directory.CreateTempSubdirectory("norrix-judge-").FullName, "sound.db");
        try
        {
            File.Copy(file, folded);
            var log = file + "-wal";
            var logged = File.Exists(log) ? CommittedPages(File.ReadAllBytes(log)) : [];
            if (File.Exists(log)) File.Copy(log, folded + "-wal");
            Query(folded, "PRAGMA wal_checkpoint(TRUNCATE)", _ => { });
            return Walk(folded, logged);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(folded)!, recursive: true);
        }
    }

    /// <summary>The keys of the rows that keep every byte they need when the store's file is cut to <paramref name="length"/> bytes.</summary>
    public HashSet<string> WholeAt(long length) =>
        [.. m_Pages.Where(row => row.Value.All(page => page * PageSize <= length || m_Logged.Contains(page))).Select(row => row.Key)];

    /// <summary>Each key of a store's file, with the kind and the text of its value as SQLite reads them; none if there is no file.</summary>
    public static Dictionary<string, string> Read(string file)
    {
        var rows = new Dictionary<string, string>();
        if (File.Exists(file)) Query(file, "SELECT key, typeof(value) || ' ' || quote(value) FROM prefs", row => rows.Add(row.GetString(0), row.GetString(1)));
        return rows;
    }

    private static CutJudge Walk(string file, HashSet<long> logged)
    {
        var bytes = File.ReadAllBytes(file);
        var pageSize = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(16)) is var size and not 1 ? size : 65_536;
        var usable = pageSize - bytes[20];
        long root = 0;
        Query(file, "SELECT rootpage FROM sqlite_schema WHERE type = 'table' AND name = 'prefs'", row => root = row.GetInt64(0));

        var payloads = new Dictionary<long, (byte[] Payload, long[] Pages)>();
        var pending = new Stack<long>([root]);
        while (pending.TryPop(out var page))
        {
            var content = bytes.AsSpan((int)((page - 1) * pageSize), pageSize);
            var header = content[(page == 1 ? FileHeader : 0)..];
            var cells = BinaryPrimitives.ReadUInt16BigEndian(header[3..]);
            var pointers = header[(header[0] == InteriorTablePage ? 12 : 8)..];
            if (header[0] == InteriorTablePage) pending.Push(BinaryPrimitives.ReadUInt32BigEndian(header[8..]));
            else if (header[0] != LeafTablePage) throw new InvalidDataException($"Page {page} of the table is of kind {header[0]}.");

            for (var cell = 0; cell < cells; cell++)
            {
                var at = BinaryPrimitives.ReadUInt16BigEndian(pointers[(2 * cell)..]);
                if (header[0] == InteriorTablePage) pending.Push(BinaryPrimitives.ReadUInt32BigEndian(content[at..]));
                else payloads.Add(LeafCell(bytes, page, content[at..], pageSize, usable, out var payload), payload);
            }
        }

        var values = new Dictionary<string, string>();
        var pages = new Dictionary<string, long[]>();
        Query(file, "SELECT rowid, key, typeof(value) || ' ' || quote(value), value FROM prefs", row =>
        {
            var (rowid, key) = (row.GetInt64(0), row.GetString(1));
            if (!payloads.Remove(rowid, out var found)) throw new InvalidDataException($"The walk found no cell of rowid {rowid}.");

            Prove(found.Payload, key, row.GetValue(3), rowid);
            values.Add(key, row.GetString(2));
            pages.Add(key, found.Pages);
        });
        if (payloads.Count > 0) throw new InvalidDataException($"The walk found {payloads.Count} cells that SQLite does not read.");

        return new CutJudge(pageSize, values, pages, logged);
    }

    /// <summary>The rowid of a leaf's cell, with its whole payload and the pages that hold it: the leaf, then its overflow pages in order.</summary>
    private static long LeafCell(byte[] bytes, long leaf, ReadOnlySpan<byte> cell, int pageSize, int usable, out (byte[], long[]) found)
    {
        var (length, lengthBytes) = Varint(cell);
        var (rowid, rowidBytes) = Varint(cell[lengthBytes..]);
        var body = cell[(lengthBytes + rowidBytes)..];
        var local = LocalBytes(length, usable);
        var payload = new byte[length];
        body[..local].CopyTo(payload);
        var pages = new List<long> { leaf };
        var next = local < length ? BinaryPrimitives.ReadUInt32BigEndian(body[local..]) : 0;
        for (var filled = local; filled < length; filled += usable - 4)
        {
            var overflow = bytes.AsSpan((int)((next - 1) * pageSize), usable);
            overflow[4..][..(int)Math.Min(usable - 4, length - filled)].CopyTo(payload.AsSpan(filled));
            pages.Add(next);
            next = BinaryPrimitives.ReadUInt32BigEndian(overflow);
        }

        found = (payload, [.. pages]);
        return rowid;
    }

    /// <summary>How much of a payload a table's leaf keeps in the cell itself; the rest goes on overflow pages.</summary>
    private static int LocalBytes(long length, int usable)
    {
        var most = usable - 35;
        if (length <= most) return (int)length;

        var least = ((usable - 12) * 32 / 255) - 23;
        var spread = least + (int)((length - least) % (usable - 4));
        return spread <= most ? spread : least;
    }

    /// <summary>Throws unless a payload is the record of exactly this key and value.</summary>
    private static void Prove(byte[] payload, string key, object value, long rowid)
    {
        var (headerLength, at) = Varint(payload);
        var (keyType, keyTypeBytes) = Varint(payload.AsSpan(at));
        var (valueType, _) = Varint(payload.AsSpan(at + keyTypeBytes));
        var keyBytes = payload.AsSpan((int)headerLength, (int)(keyType - 13) / 2);
        var valueBytes = payload.AsSpan((int)headerLength + keyBytes.Length);
        var proven = keyType >= 13 && keyType % 2 == 1 && Encoding.UTF8.GetString(keyBytes) == key && valueType switch
        {
            0 => value is DBNull,
            >= 1 and <= 6 => value is long number && number == SignedNumber(valueBytes),
            7 => value is double real && BitConverter.DoubleToInt64Bits(real) == BinaryPrimitives.ReadInt64BigEndian(valueBytes),
            8 or 9 => value is long number && number == valueType - 8,
            >= 12 and var type when type % 2 == 0 => value is byte[] blob && valueBytes.SequenceEqual(blob),
            >= 13 => value is string text && valueBytes.SequenceEqual(Encoding.UTF8.GetBytes(text)),
            _ => false,
        };
        if (!proven) throw new InvalidDataException($"The cell of rowid {rowid} does not hold what SQLite reads of \"{key}\".");
    }

    private static long SignedNumber(ReadOnlySpan<byte> bytes)
    {
        long number = (sbyte)bytes[0];
        for (var i = 1; i < bytes.Length; i++) number = (number << 8) | bytes[i];
        return number;
    }

    /// <summary>The pages of which a write-ahead log holds a copy that SQLite would read: frames of its current salt, whose checksums
    /// run unbroken from the log's header, up to the last frame that ends a commit.</summary>
    private static HashSet<long> CommittedPages(byte[] log)
    {
        if (log.Length < WalHeader || (BinaryPrimitives.ReadUInt32BigEndian(log) & ~1u) != WalMagic) return [];

        var bigEndian = (BinaryPrimitives.ReadUInt32BigEndian(log) & 1) == 1;
        var pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(8));
        var sum = Checksum(bigEndian, log.AsSpan(0, 24), (0, 0));
        if (sum != (BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(24)), BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(28)))) return [];

        var (committed, pending) = (new HashSet<long>(), new List<long>());
        for (var frame = WalHeader; frame + FrameHeader + pageSize <= log.Length; frame += FrameHeader + pageSize)
        {
            var head = log.AsSpan(frame, FrameHeader);
            if (!head[8..16].SequenceEqual(log.AsSpan(16, 8))) break;

            sum = Checksum(bigEndian, log.AsSpan(frame + FrameHeader, pageSize), Checksum(bigEndian, head[..8], sum));
            if (sum != (BinaryPrimitives.ReadUInt32BigEndian(head[16..]), BinaryPrimitives.ReadUInt32BigEndian(head[20..]))) break;

            pending.Add(BinaryPrimitives.ReadUInt32BigEndian(head));
            if (BinaryPrimitives.ReadUInt32BigEndian(head[4..]) == 0) continue;

            committed.UnionWith(pending);
            pending.Clear();
        }

        return committed;
    }

    private static (uint, uint) Checksum(bool bigEndian, ReadOnlySpan<byte> bytes, (uint, uint) sum)
    {
        var (first, second) = sum;
        for (var i = 0; i < bytes.Length; i += 8)
        {
            var (a, b) = bigEndian
                ? (BinaryPrimitives.ReadUInt32BigEndian(bytes[i..]), BinaryPrimitives.ReadUInt32BigEndian(bytes[(i + 4)..]))
                : (BinaryPrimitives.ReadUInt32LittleEndian(bytes[i..]), BinaryPrimitives.ReadUInt32LittleEndian(bytes[(i + 4)..]));
            first += a + second;
            second += b + first;
        }

        return (first, second);
    }

    private static (long Value, int Length) Varint(ReadOnlySpan<byte> bytes)
    {
        long value = 0;
        for (var i = 0; i < 8; i++)
        {
            value = (value << 7) | (bytes[i] & 0x7FL);
            if (bytes[i] < 0x80) return (value, i + 1);
        }

        return ((value << 8) | bytes[8], 9);
    }

    private static void Query(string file, string statement, Action<SqliteDataReader> read)
    {
        SqliteLibrary.EnsureLoaded();
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        using var rows = command.ExecuteReader();
        while (rows.Read()) read(rows);
    }
}
