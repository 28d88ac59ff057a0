using System.Buffers.Binary;
using Microsoft.Data.Sqlite;
using Norrix.Engine.Storage;

namespace Norrix.Engine.Tests.Storage;

/// <summary>A store's file that SQLite itself writes, as the game's writer does, and copies of its files as a kill leaves them.</summary>
/// <remarks>The log is folded in only when asked, so that a copy taken while the connection is open holds the commits since in the log.</remarks>
internal sealed class MadeStore : IDisposable
{
    private const int PageCountAt = 28;
    private const int ChangeCounterAt = 24;
    private const int CountValidForAt = 92;

    private readonly SqliteConnection m_Connection;

    /// <param name="zeroesFreedPages">Whether SQLite writes zeros over the pages it frees, and the file says so, as the game's store does.</param>
    public MadeStore(int pageSize = 4096, bool zeroesFreedPages = true)
    {
        Folder = Directory.CreateTempSubdirectory("norrix-store-").FullName;
        m_Connection = new SqliteConnection($"Data Source={Path};Pooling=False");
        m_Connection.Open();
        Execute($"PRAGMA page_size = {pageSize}; PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; PRAGMA secure_delete = {(zeroesFreedPages ? 1 : 0)};");
        Execute("CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
        if (zeroesFreedPages) Execute($"PRAGMA application_id = {FreedPages.ZeroedMark}");
        Fold();
    }

    public string Folder { get; }

    /// <summary>The files of a store that holds the entries, written in one transaction and folded in.</summary>
    public static StoreCopy Folded(IEnumerable<(string Key, object Value)> entries, int pageSize = 4096, bool zeroesFreedPages = true)
    {
        using var store = new MadeStore(pageSize, zeroesFreedPages);
        store.Set(entries);
        store.Fold();
        return store.Kill();
    }

    public string Path => System.IO.Path.Combine(Folder, "prefs.db");

    /// <summary>Writes the entries in one transaction, as the writer does: a key that is there keeps its row, and its rowid.</summary>
    public void Set(IEnumerable<(string Key, object Value)> entries)
    {
        using var transaction = m_Connection.BeginTransaction();
        using var command = new SqliteCommand("INSERT INTO prefs VALUES ($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value", m_Connection, transaction);
        foreach (var (key, value) in entries)
        {
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Delete(IEnumerable<string> keys)
    {
        using var transaction = m_Connection.BeginTransaction();
        using var command = new SqliteCommand("DELETE FROM prefs WHERE key = $key", m_Connection, transaction);
        foreach (var key in keys)
        {
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>Folds the log into the file and empties it, as the writer's fold does.</summary>
    public void Fold() => Execute("PRAGMA wal_checkpoint(TRUNCATE)");

    /// <summary>Folds the log in but leaves it as long as it was, so that the next commit writes its frames over the old ones.</summary>
    public void FoldKeepingTheLog() => Execute("PRAGMA wal_checkpoint(RESTART)");

    public void Execute(string statement)
    {
        using var command = new SqliteCommand(statement, m_Connection);
        command.ExecuteNonQuery();
    }

    /// <summary>The store's file and log as they are while the connection is open, as a kill leaves them.</summary>
    public StoreCopy Kill() => new(File.ReadAllBytes(Path), File.Exists(Path + "-wal") ? File.ReadAllBytes(Path + "-wal") : null);

    public void Dispose()
    {
        m_Connection.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Sets the header's count of pages, and makes it one that SQLite trusts, or not.</summary>
    public static void SetPageCount(byte[] file, uint count, bool trusted)
    {
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(PageCountAt), count);
        var counter = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(ChangeCounterAt));
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(CountValidForAt), trusted ? counter : counter + 1);
    }
}
