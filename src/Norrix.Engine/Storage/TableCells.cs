using System.Buffers.Binary;

namespace Norrix.Engine.Storage;

/// <summary>Reads the store's table, and the index of its keys, from a damaged file's pages cell by cell.</summary>
/// <remarks>
/// SQLite looks a row up by searching its page's cells, so a search that meets a damaged cell fails for sound rows beside it too.
/// Here each row is judged by its own bytes: it is read where its page's header, its cell's pointer, the cell and every page that
/// its value goes on over are there in full, the record's sizes add up to the cell's, and its rowid lies where the pages above it
/// say. The pages are found from the table's root down, so that a page that the file no longer uses, whose rows are older, is
/// never read.
/// </remarks>
internal sealed class TableCells(FilePages pages)
{
    private const string Table = "prefs";

    /// <summary>The index that SQLite keeps of the table's keys, for their uniqueness.</summary>
    private const string KeyIndex = "sqlite_autoindex_prefs_1";

    private const int FileHeader = 100;
    private const byte IndexInterior = 2;
    private const byte TableInterior = 5;
    private const byte IndexLeaf = 10;
    private const byte TableLeaf = 13;
    private const int LeafHeader = 8;
    private const int InteriorHeader = 12;
    private const int ChildPointer = 4;
    private const int Deepest = 20;

    private readonly int m_Usable = pages.UsableSize;

    /// <summary>The rows that read whole, by rowid: each one's key, and its value as SQLite gives it: long, double, string, byte[] or DBNull.</summary>
    public SortedDictionary<long, (string Key, object Value)> Rows()
    {
        var rows = new SortedDictionary<long, (string Key, object Value)>();
        if (Root("table", Table) is not { } root) return rows;

        ReadTable(root, [], (rowid, columns) =>
        {
            // A record may leave out the columns at its end, which then read as NULL.
            if (columns is [string key, ..] && columns.Length <= 2) rows[rowid] = (key, columns is [_, { } value] ? value : DBNull.Value);
        });
        return rows;
    }

    /// <summary>The keys that the table's index lists, which it holds without the rows' values; null unless every page of it reads whole.</summary>
    public HashSet<string>? ListedKeys()
    {
        var keys = new HashSet<string>();
        return Root("index", KeyIndex) is { } root && ReadIndex(root, [], 0, keys) ? keys : null;
    }

    /// <summary>The first page of a table or an index, as the file's list of them, on its first page, has it.</summary>
    private long? Root(string type, string name)
    {
        long? root = null;
        ReadTable(1, [], (_, columns) =>
        {
            if (columns is [string kind, string named, _, long page, ..] && kind == type && named == name) root = page;
        });
        return root;
    }

    private void ReadTable(long root, HashSet<long> seen, Action<long, object?[]> read) =>
        ReadTable(root, ((Int128)long.MinValue) - 1, long.MaxValue, 0, seen, read);

    /// <summary>Reads the rows of a page and of the pages below it, whose rowids lie above <paramref name="low"/> and up to <paramref name="high"/>.</summary>
    private void ReadTable(long number, Int128 low, Int128 high, int depth, HashSet<long> seen, Action<long, object?[]> read)
    {
        if (depth > Deepest || !seen.Add(number)) return;

        var page = pages.Page(number);
        var start = number == 1 ? FileHeader : 0;
        if (page.Length <= start) return;

        var isInterior = page[start] == TableInterior;
        if (!isInterior && page[start] != TableLeaf) return;

        var header = start + (isInterior ? InteriorHeader : LeafHeader);
        if (page.Length < header) return;

        var count = BinaryPrimitives.ReadUInt16BigEndian(page.AsSpan(start + 3));
        var content = header + (2 * count);
        if (content > m_Usable) return;

        var below = low;
        for (var i = 0; i < count && header + (2 * i) + 2 <= page.Length; i++)
        {
            int at = BinaryPrimitives.ReadUInt16BigEndian(page.AsSpan(header + (2 * i)));
            if (at < content || at >= m_Usable) continue;

            if (!isInterior)
            {
                ReadRow(page, at, low, high, read);
                continue;
            }

            if (at + ChildPointer > page.Length) continue;

            var child = BinaryPrimitives.ReadUInt32BigEndian(page.AsSpan(at));
            at += ChildPointer;
            if (!TryVarint(page.AsSpan(0, Math.Min(page.Length, m_Usable)), ref at, out var key) || key <= below || key > high) continue;

            ReadTable(child, below, key, depth + 1, seen, read);
            below = key;
        }

        if (isInterior) ReadTable(BinaryPrimitives.ReadUInt32BigEndian(page.AsSpan(start + 8)), below, high, depth + 1, seen, read);
    }

    private void ReadRow(byte[] page, int at, Int128 low, Int128 high, Action<long, object?[]> read)
    {
        var cell = page.AsSpan(0, Math.Min(page.Length, m_Usable));
        if (!TryVarint(cell, ref at, out var size) || !TryVarint(cell, ref at, out var rowid) || rowid <= low || rowid > high) return;
        if (Payload(cell, at, size, m_Usable - 35) is { } payload && Record(payload) is { } columns) read(rowid, columns);
    }

    /// <summary>Reads the keys of an index's page and of the pages below it; false if any of them does not read whole.</summary>
    private bool ReadIndex(long number, HashSet<long> seen, int depth, HashSet<string> keys)
    {
        if (depth > Deepest || !seen.Add(number)) return false;

        var page = pages.Page(number);
        if (page.Length < m_Usable || page[0] is not (IndexInterior or IndexLeaf)) return false;

        var isInterior = page[0] == IndexInterior;
        var header = isInterior ? InteriorHeader : LeafHeader;
        var count = BinaryPrimitives.ReadUInt16BigEndian(page.AsSpan(3));
        var content = header + (2 * count);
        if (content > m_Usable) return false;

        var cells = page.AsSpan(0, m_Usable);
        for (var i = 0; i < count; i++)
        {
            int at = BinaryPrimitives.ReadUInt16BigEndian(page.AsSpan(header + (2 * i)));
            if (at < content || at >= m_Usable || (isInterior && at + ChildPointer > m_Usable)) return false;
            if (isInterior && !ReadIndex(BinaryPrimitives.ReadUInt32BigEndian(cells[at..]), seen, depth + 1, keys)) return false;

            if (isInterior) at += ChildPointer;
            if (!TryVarint(cells, ref at, out var size) || Payload(cells, at, size, ((m_Usable - 12) * 64 / 255) - 23) is not { } payload) return false;
            if (Record(payload) is not [var key, long]) return false;
            if (key is string text) keys.Add(text);
        }

        return !isInterior || ReadIndex(BinaryPrimitives.ReadUInt32BigEndian(page.AsSpan(8)), seen, depth + 1, keys);
    }

    /// <summary>A cell's payload: what its page holds of it, then what follows on its overflow pages; null unless every byte of it is there.</summary>
    /// <remarks>How much a page holds is the file format's rule, which follows from the payload's size, the page's, and its kind.</remarks>
    private byte[]? Payload(ReadOnlySpan<byte> cell, int at, long size, int mostOnPage)
    {
        var leastOnPage = ((m_Usable - 12) * 32 / 255) - 23;
        var perOverflowPage = m_Usable - ChildPointer;
        if (size < 0 || size > pages.Count * m_Usable) return null;

        var onPage = size <= mostOnPage ? (int)size : (int)(leastOnPage + ((size - leastOnPage) % perOverflowPage));
        if (onPage > mostOnPage) onPage = leastOnPage;
        var hasOverflow = onPage < size;
        if (at + onPage + (hasOverflow ? ChildPointer : 0) > cell.Length) return null;

        // The payload grows as its pages are read, so that a size that damage made huge costs no more than the pages that are there.
        using var payload = new MemoryStream();
        payload.Write(cell.Slice(at, onPage));
        var next = hasOverflow ? BinaryPrimitives.ReadUInt32BigEndian(cell[(at + onPage)..]) : 0;
        while (payload.Length < size)
        {
            byte[] page = next > 1 ? pages.Page(next) : [];
            var take = (int)Math.Min(size - payload.Length, perOverflowPage);
            if (page.Length < ChildPointer + take) return null;

            payload.Write(page, ChildPointer, take);
            next = BinaryPrimitives.ReadUInt32BigEndian(page);
        }

        return payload.ToArray();
    }

    /// <summary>The columns of a record, or null where its header and its values do not take up exactly its bytes.</summary>
    private object?[]? Record(byte[] payload)
    {
        var at = 0;
        if (!TryVarint(payload, ref at, out var headerSize) || headerSize < at || headerSize > payload.Length) return null;

        var kinds = new List<long>();
        while (at < headerSize)
        {
            if (!TryVarint(payload.AsSpan(0, (int)headerSize), ref at, out var kind) || kind is < 0 or 10 or 11) return null;

            kinds.Add(kind);
        }

        var columns = new object?[kinds.Count];
        var body = (int)headerSize;
        for (var i = 0; i < kinds.Count; i++)
        {
            var length = LengthOf(kinds[i]);
            if (length > payload.Length - body) return null;

            columns[i] = Value(kinds[i], payload.AsSpan(body, (int)length));
            body += (int)length;
        }

        return body == payload.Length ? columns : null;
    }

    private static long LengthOf(long kind) => kind switch
    {
        0 or 8 or 9 => 0,
        >= 1 and <= 4 => kind,
        5 => 6,
        6 or 7 => 8,
        _ => (kind - 12) / 2,
    };

    private object? Value(long kind, ReadOnlySpan<byte> bytes)
    {
        switch (kind)
        {
            case 0:
                return null;
            case 7:
                return BinaryPrimitives.ReadDoubleBigEndian(bytes);
            case 8 or 9:
                return kind - 8;
            case >= 12 when kind % 2 == 0:
                return bytes.ToArray();
            case >= 13:
                return pages.TextEncoding.GetString(bytes);
        }

        // A whole number in two's complement, of its first byte's sign.
        var number = (long)(sbyte)bytes[0];
        foreach (var next in bytes[1..]) number = (number << 8) | next;
        return number;
    }

    /// <summary>Reads SQLite's variable-length number: seven bits a byte while the top bit is set, and all eight bits of a ninth.</summary>
    private static bool TryVarint(ReadOnlySpan<byte> bytes, ref int at, out long value)
    {
        value = 0;
        for (var i = 0; i < 9 && at < bytes.Length; i++)
        {
            var next = bytes[at++];
            if (i == 8)
            {
                value = (value << 8) | next;
                return true;
            }

            value = (value << 7) | (next & 0x7FL);
            if (next < 0x80) return true;
        }

        return false;
    }
}
