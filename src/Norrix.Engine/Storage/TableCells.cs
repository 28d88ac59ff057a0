using System.Buffers.Binary;

namespace Norrix.Engine.Storage;

/// <summary>Reads the store's table, and the index of its keys, from a damaged file's pages cell by cell.</summary>
/// <remarks>
/// SQLite looks a row up by searching its page's cells, so a search that meets a damaged cell fails for sound rows beside it too.
/// Here each row is judged by its own bytes: it is read where its page's header, its cell's pointer, the cell and every page that
/// its value goes on over are there in full, and the record's sizes add up to the cell's. The table is walked from its root down,
/// and every other page that is a table's leaf is read too, so that a leaf whose parent was lost still gives its rows: but only
/// where no freed page can pass for one (<see cref="FreedPages"/>), since a freed leaf holds rows as they were before a change.
/// A row that the walk from the root reads wins over another copy; two copies of a row on leaves that the walk did not reach, which
/// differ, cannot both be live, and neither is read. Whatever fails inside the reading costs the row, or the page, that it met.
/// </remarks>
internal sealed class TableCells(FilePages pages)
{
    private const string Table = "prefs";

    /// <summary>The index that SQLite keeps of the table's keys, for their uniqueness.</summary>
    private const string KeyIndex = "sqlite_autoindex_prefs_1";

    private const int FileHeader = 100;
    private const int ChildPointer = 4;
    private const int Deepest = 20;
    private const long TextKind = 13;
    private const long BlobKind = 12;

    private readonly int m_Usable = pages.UsableSize;

    /// <summary>The rows that read whole, by rowid: each one's key, and its value as SQLite gives it: long, double, string, byte[] or DBNull.</summary>
    public SortedDictionary<long, (string Key, object Value)> Rows()
    {
        var rows = new SortedDictionary<long, (string Key, object Value)>();
        var reached = new HashSet<long> { 1 };
        if (Root("table", Table) is { } root) ReadTable(root, reached, (rowid, columns) =>
        {
            if (AsRow(columns) is { } row) rows.TryAdd(rowid, row);
        });

        var freed = FreedPages.Of(pages);
        if (!freed.AreAllKnown) return rows;

        var orphans = new Dictionary<long, (string Key, object Value)?>();
        foreach (var number in pages.Present().Where(number => !reached.Contains(number) && !freed.Contains(number)))
        {
            ReadLeaf(number, (rowid, columns) =>
            {
                if (AsRow(columns) is not { } row) return;

                orphans[rowid] = orphans.TryGetValue(rowid, out var other) && (other is null || !IsSame(other.Value, row)) ? null : row;
            });
        }

        foreach (var (rowid, row) in orphans)
        {
            if (row is { } whole) rows.TryAdd(rowid, whole);
        }

        return rows;
    }

    /// <summary>The keys that the table's index lists, which it holds without the rows' values; null unless every page of it reads whole.</summary>
    public HashSet<string>? ListedKeys()
    {
        var keys = new HashSet<string>();
        return Root("index", KeyIndex) is { } root && ReadIndex(root, [], 0, keys) ? keys : null;
    }

    /// <summary>A row's key and value, where its record has the table's columns: a record may leave out those at its end, which then read as NULL.</summary>
    private static (string Key, object Value)? AsRow(object?[] columns) =>
        columns is [string key, ..] && columns.Length <= 2 ? (key, columns is [_, { } value] ? value : DBNull.Value) : null;

    private static bool IsSame((string Key, object Value) one, (string Key, object Value) other) =>
        one.Key == other.Key && (one.Value is byte[] bytes && other.Value is byte[] others ? bytes.AsSpan().SequenceEqual(others) : one.Value.Equals(other.Value));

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

        if (ChildrenOf(number, low, high) is not { } children)
        {
            ReadLeaf(number, read, low, high);
            return;
        }

        var below = low;
        foreach (var (child, key) in children)
        {
            ReadTable(child, below, key, depth + 1, seen, read);
            below = key;
        }
    }

    /// <summary>The children of a table's interior page, each with the highest rowid below it; null where the page is none.</summary>
    /// <remarks>A child whose key is out of order with those before it is left out; the right child takes the rest, up to <paramref name="high"/>.</remarks>
    private List<(long Child, Int128 Key)>? ChildrenOf(long number, Int128 low, Int128 high)
    {
        var bytes = pages.Page(number);
        var start = number == 1 ? FileHeader : 0;
        if (!TreePage.TryRead(bytes, start, m_Usable, out var page) || page.Kind != TreePage.TableInterior) return null;

        var children = new List<(long Child, Int128 Key)>();
        var below = low;
        for (var i = 0; i < page.CellCount; i++)
        {
            if (page.CellAt(i) is not { } at || at + ChildPointer > page.Bytes.Length) continue;

            var child = BinaryPrimitives.ReadUInt32BigEndian(page.Bytes[at..]);
            at += ChildPointer;
            if (!SqliteVarint.TryRead(page.Bytes, ref at, out var key) || key <= below || key > high) continue;

            children.Add((child, key));
            below = key;
        }

        if (page.Bytes.Length >= start + TreePage.HeaderAndPointers(0)) children.Add((page.RightChild, high));
        return children;
    }

    private void ReadLeaf(long number, Action<long, object?[]> read) => ReadLeaf(number, read, ((Int128)long.MinValue) - 1, long.MaxValue);

    /// <summary>Reads the rows of a table's leaf whose rowids lie above <paramref name="low"/> and up to <paramref name="high"/>.</summary>
    private void ReadLeaf(long number, Action<long, object?[]> read, Int128 low, Int128 high)
    {
        var bytes = pages.Page(number);
        var start = number == 1 ? FileHeader : 0;
        if (!TreePage.TryRead(bytes, start, m_Usable, out var page) || page.Kind != TreePage.TableLeaf) return;

        for (var i = 0; i < page.CellCount; i++)
        {
            if (page.CellAt(i) is { } at && ReadRow(page.Bytes, at, low, high) is { } row) read(row.Rowid, row.Columns);
        }
    }

    private (long Rowid, object?[] Columns)? ReadRow(ReadOnlySpan<byte> cell, int at, Int128 low, Int128 high)
    {
        try
        {
            if (!SqliteVarint.TryRead(cell, ref at, out var size) || !SqliteVarint.TryRead(cell, ref at, out var rowid) || rowid <= low || rowid > high) return null;

            return Payload(cell, at, size, LocalPayload.TableLeafMost(m_Usable)) is { } payload && Record(payload) is { } columns ? (rowid, columns) : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Whatever the damage made of the cell, it is a row that does not read.
            return null;
        }
    }

    /// <summary>Reads the keys of an index's page and of the pages below it; false if any of them does not read whole.</summary>
    private bool ReadIndex(long number, HashSet<long> seen, int depth, HashSet<string> keys)
    {
        if (depth > Deepest || !seen.Add(number)) return false;

        var bytes = pages.Page(number);
        if (bytes.Length < m_Usable || !TreePage.TryRead(bytes, 0, m_Usable, out var page) || page.IsTable) return false;

        var children = new List<long>();
        for (var i = 0; i < page.CellCount; i++)
        {
            if (page.CellAt(i) is not { } at || (page.IsInterior && at + ChildPointer > m_Usable)) return false;

            if (page.IsInterior)
            {
                children.Add(BinaryPrimitives.ReadUInt32BigEndian(page.Bytes[at..]));
                at += ChildPointer;
            }

            if (IndexKey(page.Bytes, at) is not { } key) return false;
            if (key is string text) keys.Add(text);
        }

        if (page.IsInterior) children.Add(page.RightChild);
        return children.All(child => ReadIndex(child, seen, depth + 1, keys));
    }

    /// <summary>The key of an index's cell, or null where the cell does not read whole: DBNull stands for a key that is NULL.</summary>
    private object? IndexKey(ReadOnlySpan<byte> cells, int at)
    {
        try
        {
            if (!SqliteVarint.TryRead(cells, ref at, out var size) || Payload(cells, at, size, LocalPayload.IndexMost(m_Usable)) is not { } payload) return null;

            return Record(payload) is [var key, long] ? key ?? DBNull.Value : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>A cell's payload: what its page holds of it, then what follows on its overflow pages; null unless every byte of it is there.</summary>
    /// <remarks>
    /// The payload grows as its pages are read, and cannot be larger than the bytes of the file and its log, so that a size that damage
    /// made huge costs no more than the pages that are there; a chain of overflow pages that comes back to a page ends there, and
    /// one whose last page names a next one is not the value's.
    /// </remarks>
    private byte[]? Payload(ReadOnlySpan<byte> cell, int at, long size, int mostOnPage)
    {
        if (size < 0 || size > pages.Bytes) return null;

        var onPage = LocalPayload.OnPage(size, mostOnPage, m_Usable);
        var hasOverflow = onPage < size;
        if (at + onPage + (hasOverflow ? ChildPointer : 0) > cell.Length) return null;

        using var payload = new MemoryStream();
        payload.Write(cell.Slice(at, onPage));
        long next = hasOverflow ? BinaryPrimitives.ReadUInt32BigEndian(cell[(at + onPage)..]) : 0;
        var perOverflowPage = LocalPayload.PerOverflowPage(m_Usable);
        var seen = new HashSet<long>();
        while (payload.Length < size)
        {
            if (next < 2 || !seen.Add(next)) return null;

            var page = pages.Page(next);
            var take = (int)Math.Min(size - payload.Length, perOverflowPage);
            if (page.Length < ChildPointer + take) return null;

            payload.Write(page, ChildPointer, take);
            next = BinaryPrimitives.ReadUInt32BigEndian(page);
        }

        // SQLite ends a chain with a page that names no next one: a last page that names one is another's, or damaged.
        return next == 0 ? payload.ToArray() : null;
    }

    /// <summary>The columns of a record, or null where its header and its values do not take up exactly its bytes.</summary>
    private object?[]? Record(byte[] payload)
    {
        var at = 0;
        if (!SqliteVarint.TryRead(payload, ref at, out var headerSize) || headerSize < at || headerSize > payload.Length) return null;

        var kinds = new List<long>();
        while (at < headerSize)
        {
            if (!SqliteVarint.TryRead(payload.AsSpan(0, (int)headerSize), ref at, out var kind) || kind is < 0 or 10 or 11) return null;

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
        _ => (kind - BlobKind) / 2,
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
            case >= BlobKind when kind % 2 == 0:
                return bytes.ToArray();
            case >= TextKind:
                return pages.TextEncoding.GetString(bytes);
        }

        // A whole number in two's complement, of its first byte's sign.
        var number = (long)(sbyte)bytes[0];
        foreach (var next in bytes[1..]) number = (number << 8) | next;
        return number;
    }
}
