using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Storage;

/// <summary>The key-value store in memory, and the SQLite file behind it.</summary>
internal sealed class PrefsStore : IDisposable
{
    public const string FileName = "prefs.db";

    private readonly Dictionary<string, object> m_Values = [];
    private readonly HashSet<string> m_Changed = [];
    private readonly SqliteConnection m_Connection;

    /// <exception cref="IOException">The file cannot be used, or is damaged and cannot be set aside. The folder is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The file, or one that SQLite keeps beside it, cannot be written.</exception>
    public PrefsStore(string folder)
    {
        var path = Path.Combine(folder, FileName);
        PrefsRecovery.FinishInterrupted(path);
        try
        {
            m_Connection = Load(path);
        }
        catch (DamagedPrefsException damage)
        {
            Damage = damage.Message;
            (DamagedFile, RecoveredEntries) = PrefsRecovery.Recover(path);
            try
            {
                m_Connection = Load(path);
            }
            catch
            {
                PrefsRecovery.Undo(path, DamagedFile);
                throw;
            }
        }
    }

    /// <summary>Where a file that could not be read was moved to.</summary>
    public string? DamagedFile { get; }

    /// <summary>What was found wrong with the damaged file.</summary>
    public string? Damage { get; }

    /// <summary>How many entries of the damaged file still read soundly, and were carried into the new one.</summary>
    public int RecoveredEntries { get; }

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

    private SqliteConnection Load(string path)
    {
        try
        {
            return PrefsFile.Open(path, row => m_Values[row.GetString(0)] = ReadValue(row));
        }
        catch
        {
            m_Values.Clear();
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
