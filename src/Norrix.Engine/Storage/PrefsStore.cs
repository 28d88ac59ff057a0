using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Storage;

/// <summary>The key-value store in memory, and the SQLite file behind it.</summary>
internal sealed class PrefsStore : IDisposable
{
    public const string FileName = "prefs.db";

    private const int WrongShape = 1;
    private const int Corrupt = 11;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;

    private readonly Dictionary<string, object> m_Values = [];
    private readonly HashSet<string> m_Changed = [];
    private readonly SqliteConnection m_Connection;

    public PrefsStore(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            m_Connection = Load(path);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is WrongShape or Corrupt or CannotOpen or NotADatabase)
        {
            DamagedFile = SetAside(path);
            m_Connection = Load(path);
        }
    }

    /// <summary>Where a file that could not be read was moved to.</summary>
    public string? DamagedFile { get; }

    /// <summary>Whether flushes leave the file alone.</summary>
    public bool IsFrozen { get; set; }

    public IEnumerable<string> Keys => m_Values.Keys;

    public object? Get(string key) => m_Values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (value.Equals(Get(key))) return;

        m_Values[key] = value;
        m_Changed.Add(key);
    }

    public void Delete(string key)
    {
        if (m_Values.Remove(key)) m_Changed.Add(key);
    }

    public bool Flush()
    {
        if (m_Changed.Count == 0) return true;
        if (IsFrozen) return false;

        try
        {
            WriteChanges();
            m_Changed.Clear();
            return true;
        }
        catch (SqliteException exception)
        {
            Log.Error($"Could not write {FileName}; the next flush tries again. {exception.Message}");
            return false;
        }
    }

    public void Dispose() => m_Connection.Dispose();

    private static string SetAside(string path)
    {
        var target = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        foreach (var suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix, overwrite: true);
        }

        return target;
    }

    private SqliteConnection Load(string path)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();

            // SQLite opens a file that it may not write for reading only, and every flush would then fail for the rest of the launch.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new UnauthorizedAccessException($"{FileName} can be read but not written.");

            using var command = connection.CreateCommand();

            // With a write-ahead log, a commit survives a kill without the frame having to wait for the disk.
            command.CommandText = """
                PRAGMA synchronous = NORMAL;
                PRAGMA journal_mode = WAL;
                CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value);
                """;
            command.ExecuteNonQuery();
            command.CommandText = "SELECT key, value FROM prefs WHERE key IS NOT NULL";
            using var rows = command.ExecuteReader();
            while (rows.Read()) m_Values[rows.GetString(0)] = ReadValue(rows);
            return connection;
        }
        catch
        {
            m_Values.Clear();
            connection.Dispose();
            throw;
        }
    }

    private static object ReadValue(SqliteDataReader row) => row.GetValue(1) switch
    {
        long number => (int)number,
        double number => (float)number,
        DBNull => float.NaN,
        string text => text,
        _ => row.GetString(1),
    };

    private void WriteChanges()
    {
        using var transaction = m_Connection.BeginTransaction();
        using var write = new SqliteCommand("INSERT OR REPLACE INTO prefs VALUES ($key, $value)", m_Connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM prefs WHERE key = $key", m_Connection, transaction);
        foreach (var key in m_Changed)
        {
            var value = Get(key);
            var command = value is null ? delete : write;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            if (value is not null) command.Parameters.AddWithValue("$value", value is float.NaN ? DBNull.Value : value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }
}
