using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Norrix.Engine.Storage;

/// <summary>A verified backup, opened by SQLite from the very bytes in memory whose hash was checked, so that no other bytes can be read in their place.</summary>
/// <remarks>
/// The backup is a sound file, as SQLite wrote it, so SQLite reads it; the page reader is for damaged files only. SQLite reads a file
/// in memory only in rollback mode, so the copy in memory is marked so, in the two bytes of the header that name the mode.
/// </remarks>
internal sealed class BackupCopy : IDisposable
{
    private const int WriteVersionAt = 18;
    private const int RollbackMode = 1;

    private readonly SqliteConnection m_Connection;
    private GCHandle m_Bytes;

    private BackupCopy(byte[] bytes)
    {
        if (bytes.Length > WriteVersionAt + 1) bytes[WriteVersionAt] = bytes[WriteVersionAt + 1] = RollbackMode;
        m_Bytes = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        m_Connection = SqliteLibrary.Connect(":memory:");
        m_Connection.Open();
    }

    /// <summary>Opens the bytes of a backup whose hash matched. They are SQLite's from then on: the caller no longer uses them.</summary>
    /// <exception cref="SqliteException">SQLite cannot read them as a store's file.</exception>
    public static BackupCopy Of(byte[] bytes)
    {
        var copy = new BackupCopy(bytes);
        try
        {
            var length = bytes.LongLength;
            SqliteException.ThrowExceptionForRC(
                sqlite3_deserialize(copy.m_Connection.Handle, "main", copy.m_Bytes.AddrOfPinnedObject(), length, length, SQLITE_DESERIALIZE_READONLY),
                copy.m_Connection.Handle);

            // SQLite reads a file only when asked for something of it, so what cannot be read is found here, not by the caller.
            using var check = new SqliteCommand("SELECT count(*) FROM prefs", copy.m_Connection);
            check.ExecuteScalar();
            return copy;
        }
        catch
        {
            copy.Dispose();
            throw;
        }
    }

    /// <summary>Each entry, its value as SQLite gives it: a long, a double, a string, a byte array or <see cref="DBNull"/>.</summary>
    public Dictionary<string, object> Entries()
    {
        using var command = new SqliteCommand("SELECT key, value FROM prefs WHERE key IS NOT NULL", m_Connection);
        using var rows = command.ExecuteReader();
        var entries = new Dictionary<string, object>();
        while (rows.Read()) entries[rows.GetString(0)] = rows.GetValue(1);
        return entries;
    }

    /// <summary>One entry's value as SQLite gives it, or null where there is none.</summary>
    public object? Value(string key)
    {
        using var command = new SqliteCommand("SELECT value FROM prefs WHERE key = $key", m_Connection);
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar();
    }

    /// <inheritdoc cref="ShapesOf"/>
    public Dictionary<string, RowShape> Shapes() => ShapesOf(m_Connection);

    /// <summary>The kind of each entry's value, and whether it is JSON, in the store's file that a connection is open on; not the values
    /// themselves, which a veteran's save holds megabytes of.</summary>
    public static Dictionary<string, RowShape> ShapesOf(SqliteConnection connection)
    {
        using var command = new SqliteCommand("SELECT key, typeof(value), coalesce(json_valid(value), 0) FROM prefs WHERE key IS NOT NULL", connection);
        using var rows = command.ExecuteReader();
        var shapes = new Dictionary<string, RowShape>();
        while (rows.Read()) shapes[rows.GetString(0)] = new RowShape(rows.GetString(1), rows.GetInt64(2) == 1);
        return shapes;
    }

    public void Dispose()
    {
        m_Connection.Dispose();
        if (m_Bytes.IsAllocated) m_Bytes.Free();
    }
}
