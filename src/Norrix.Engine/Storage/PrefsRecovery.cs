using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Storage;

/// <summary>Carries every row of a damaged store's file that still reads soundly into a new file, and sets the damaged one aside.</summary>
/// <remarks>
/// The new file is made whole beside the damaged one before anything is moved, so that a launch refused on the way, as on a full disk,
/// leaves the folder as it was. The rows are read in the order of their rowids, stepping over those that fail to read, so that a
/// damaged page of the table costs only the rows on it. Where a key comes twice, the later row wins, since it was written later.
/// </remarks>
internal static class PrefsRecovery
{
    private const string NewSuffix = ".recovered";

    /// <returns>Where the damaged file is kept now, and how many entries were carried over.</returns>
    /// <exception cref="IOException">The new file cannot be written. Nothing was moved.</exception>
    public static (string DamagedFile, int Entries) Recover(string path)
    {
        var rows = ReadSoundRows(path);
        var recovered = path + NewSuffix;
        Write(recovered, rows);
        var damaged = SetAside(path);
        try
        {
            File.Move(recovered, path);
        }
        catch (IOException)
        {
            Move(damaged, path);
            throw;
        }

        return (damaged, rows.Count);
    }

    /// <summary>Puts a new file in place, where a launch was ended between setting the damaged one aside and doing so.</summary>
    /// <remarks>The new file is whole by then, since it is closed before the damaged one is moved.</remarks>
    public static void FinishInterrupted(string path)
    {
        if (!File.Exists(path) && File.Exists(path + NewSuffix)) File.Move(path + NewSuffix, path);
    }

    /// <summary>Puts the damaged file back in place of the one made from it, for a launch that is refused all the same.</summary>
    public static void Undo(string path, string damagedFile)
    {
        foreach (var file in PrefsFile.Files(path)) File.Delete(file);
        Move(damagedFile, path);
    }

    private static string SetAside(string path)
    {
        var target = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        Move(path, target);
        return target;
    }

    // The file and its write-ahead log go together, so that what the log held can still be read from the damaged file.
    private static void Move(string from, string to)
    {
        foreach (var suffix in PrefsFile.Companions.Append(""))
        {
            if (File.Exists(from + suffix)) File.Move(from + suffix, to + suffix, overwrite: true);
        }
    }

    private static Dictionary<string, object> ReadSoundRows(string path)
    {
        var rows = new Dictionary<string, object>();
        string[] existing = [.. PrefsFile.Files(path).Where(File.Exists)];
        var options = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            for (long? from = long.MinValue; from is { } start;)
            {
                var failed = ReadOn(connection, start, rows);
                from = failed is not { } rowid ? null : rowid > start && StartsSoundly(connection, rowid) ? rowid : NextSound(connection, rowid);
            }
        }
        catch (SqliteException)
        {
            // The file cannot be opened at all, so nothing of it is kept.
        }
        finally
        {
            PrefsFile.Close(connection, path, existing);
        }

        return rows;
    }

    /// <summary>Reads the rows from a rowid on, to the end or to one that fails to read.</summary>
    /// <returns>Null at the end, or the rowid from which reading failed.</returns>
    private static long? ReadOn(SqliteConnection connection, long from, Dictionary<string, object> rows)
    {
        var next = from;
        try
        {
            using var command = RowsFrom(connection, from, limit: -1);
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                if (reader.GetValue(1) is string key) rows[key] = reader.GetValue(2);
                var rowid = reader.GetInt64(0);
                if (rowid == long.MaxValue) return null;

                next = rowid + 1;
            }

            return null;
        }
        catch (SqliteException)
        {
            return next;
        }
    }

    /// <summary>The lowest rowid above one that fails, from which reading starts soundly; null if there is none.</summary>
    /// <remarks>Steps that double reach past the damage, then halving ones find where it ends: some 120 reads for a damaged page.</remarks>
    private static long? NextSound(SqliteConnection connection, long failing)
    {
        Int128 bad = failing, good;
        for (Int128 step = 1; ; step *= 2)
        {
            good = Int128.Min(bad + step, long.MaxValue);
            if (StartsSoundly(connection, (long)good)) break;
            if (good == long.MaxValue) return null;

            bad = good;
        }

        while (good - bad > 1)
        {
            var middle = bad + ((good - bad) / 2);
            if (StartsSoundly(connection, (long)middle)) good = middle;
            else bad = middle;
        }

        return (long)good;
    }

    private static bool StartsSoundly(SqliteConnection connection, long from)
    {
        try
        {
            using var command = RowsFrom(connection, from, limit: 1);
            using var reader = command.ExecuteReader();
            reader.Read();
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    private static SqliteCommand RowsFrom(SqliteConnection connection, long from, int limit)
    {
        var command = new SqliteCommand("SELECT rowid, key, value FROM prefs WHERE rowid >= $from ORDER BY rowid LIMIT $limit", connection);
        command.Parameters.AddWithValue("$from", from);
        command.Parameters.AddWithValue("$limit", limit);
        return command;
    }

    /// <summary>Writes the rows into a new file, in one transaction. A value keeps its kind: integer, real, text, blob or null.</summary>
    private static void Write(string file, Dictionary<string, object> rows)
    {
        string[] made = [.. PrefsFile.Files(file), file + "-journal"];
        foreach (var stale in made) File.Delete(stale);
        var options = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 1 };
        try
        {
            using var connection = new SqliteConnection(options.ToString());
            connection.Open();
            using var transaction = connection.BeginTransaction();
            using var command = new SqliteCommand(PrefsFile.Table, connection, transaction);
            command.ExecuteNonQuery();
            command.CommandText = "INSERT INTO prefs VALUES ($key, $value)";
            foreach (var (key, value) in rows)
            {
                command.Parameters.Clear();
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value);
                command.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (SqliteException exception)
        {
            foreach (var stale in made) File.Delete(stale);
            throw new IOException($"{Path.GetFileName(file)[..^NewSuffix.Length]} is damaged, and what could still be read of it cannot be saved. {exception.Message}", exception);
        }
    }
}
