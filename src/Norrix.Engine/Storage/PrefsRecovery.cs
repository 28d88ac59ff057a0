using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Storage;

/// <summary>Carries every row of a damaged store's file that still reads soundly into a new file, and sets the damaged one aside.</summary>
/// <remarks>
/// The new file is made whole beside the damaged one before anything is moved, so that a launch refused on the way, as on a full disk,
/// leaves the folder as it was. The rows are read in the order of their rowids, stepping over those that fail to read, so that a
/// damaged page of the table costs only the rows on it. Where a key comes twice, the later row wins, since it was written later.
/// A file that was cut short is read from copies padded to its full length (<see cref="ShortPrefsFile"/>), so that it costs only the
/// rows that the missing bytes held. What the damaged file lost is taken from its backup, where there is one (<see cref="PrefsBackup"/>).
/// The notice for the player is kept before the new file is put in place (<see cref="RecoveryNotice"/>).
/// </remarks>
internal static class PrefsRecovery
{
    private const string NewSuffix = ".recovered";
    private const string CopySuffix = ".reading-";

    /// <summary>The index that SQLite keeps of the table's keys, for their uniqueness.</summary>
    private const string KeyIndex = "sqlite_autoindex_prefs_1";

    /// <returns>Where the damaged file is kept now, and how many entries were carried over.</returns>
    /// <exception cref="IOException">The new file cannot be written, or put in place. The folder is as it was.</exception>
    public static RecoveryNotice Recover(string path, string damage)
    {
        var (rows, listed) = ReadSound(path);
        var kept = rows.Count;
        var restored = RestoreFromBackup(path, rows, listed);
        var recovered = path + NewSuffix;
        Write(recovered, rows);
        var notice = new RecoveryNotice(DamagedName(path), kept, restored, damage);
        try
        {
            notice.Keep(path);
            Move(path, notice.DamagedFile);
        }
        catch (Exception exception) when (SafeWrite.IsFileFailure(exception))
        {
            File.Delete(recovered);
            File.Delete(RecoveryNotice.FileFor(path));
            throw;
        }

        PutInPlace(path, notice.DamagedFile);
        return notice;
    }

    /// <summary>Puts a new file in place, where a launch was ended between setting the damaged one aside and doing so.</summary>
    /// <remarks>The new file is whole by then, since it is closed before the damaged one is moved. Copies left by a killed read are deleted.</remarks>
    public static void FinishInterrupted(string path)
    {
        if (!File.Exists(path) && File.Exists(path + NewSuffix)) File.Move(path + NewSuffix, path);
        string[] left = [.. Copies(path), .. Copies(PrefsBackup.FileFor(path)), PrefsBackup.UnfinishedFileFor(path)];
        foreach (var file in left.SelectMany(PrefsFile.Files)) File.Delete(file);
    }

    /// <summary>Puts the damaged file back in place of the one made from it, for a launch that is refused all the same.</summary>
    public static void Undo(string path, string damagedFile)
    {
        foreach (var file in PrefsFile.Files(path).Append(path + NewSuffix)) File.Delete(file);
        Move(damagedFile, path);
        File.Delete(RecoveryNotice.FileFor(path));
    }

    /// <summary>Moves the new file to where the damaged one was, or, where that fails, puts the damaged one back.</summary>
    internal static void PutInPlace(string path, string damagedFile)
    {
        try
        {
            File.Move(path + NewSuffix, path);
        }
        catch (Exception exception) when (SafeWrite.IsFileFailure(exception))
        {
            Undo(path, damagedFile);
            throw;
        }
    }

    private static string DamagedName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));

    // The file and its write-ahead log go together, so that what the log held can still be read from the damaged file.
    private static void Move(string from, string to)
    {
        foreach (var suffix in PrefsFile.Companions.Append(""))
        {
            if (File.Exists(from + suffix)) File.Move(from + suffix, to + suffix, overwrite: true);
        }
    }

    /// <summary>Adds the entries that the damaged file still lists, but no longer reads soundly, as the backup has them.</summary>
    /// <remarks>
    /// An entry that the damaged file does not list was deleted after the backup was made, and stays deleted. Where the damaged file's
    /// list of keys cannot be read whole either, every entry that is missing is taken from the backup: one deleted since may come
    /// back, rather than progress that was lost staying lost.
    /// </remarks>
    /// <returns>How many entries were taken from the backup.</returns>
    private static int RestoreFromBackup(string path, Dictionary<string, object> rows, HashSet<string>? listed)
    {
        var backup = PrefsBackup.FileFor(path);
        if (!File.Exists(backup)) return 0;

        var restored = 0;
        foreach (var (key, value) in ReadSound(backup).Rows)
        {
            if (rows.ContainsKey(key) || listed?.Contains(key) == false) continue;

            rows[key] = value;
            restored++;
        }

        return restored;
    }

    /// <summary>Each key's latest value that reads soundly, and the keys that the file's index lists, if it reads whole.</summary>
    private static (Dictionary<string, object> Rows, HashSet<string>? Listed) ReadSound(string path)
    {
        if (ShortPrefsFile.Missing(path) == 0) return (Latest(ReadRows(path)), ReadListedKeys(path));

        string[] copies = [.. Copies(path)];
        try
        {
            var readings = new SortedDictionary<long, (string Key, object Value)>[copies.Length];
            var listings = new HashSet<string>?[copies.Length];
            for (var i = 0; i < copies.Length; i++)
            {
                ShortPrefsFile.Copy(path, copies[i], ShortPrefsFile.Fills[i]);
                readings[i] = ReadRows(copies[i]);
                listings[i] = ReadListedKeys(copies[i]);
            }

            var rows = Latest(readings[0].Where(row => readings.All(reading => reading.TryGetValue(row.Key, out var other) && IsSame(row.Value, other))));
            var listed = listings.All(listing => listing is not null && listing.SetEquals(listings[0]!)) ? listings[0] : null;
            return (rows, listed);
        }
        catch (IOException exception)
        {
            throw new IOException($"{Path.GetFileName(path)} is damaged, and what could still be read of it cannot be saved. {exception.Message}", exception);
        }
        finally
        {
            foreach (var copy in copies) File.Delete(copy);
        }
    }

    private static IEnumerable<string> Copies(string path) => ShortPrefsFile.Fills.Select((_, index) => $"{path}{CopySuffix}{index}");

    private static bool IsSame((string Key, object Value) row, (string Key, object Value) other) =>
        row.Key == other.Key && (row.Value is byte[] bytes ? other.Value is byte[] others && bytes.AsSpan().SequenceEqual(others) : row.Value.Equals(other.Value));

    /// <summary>Each key's value in its latest row.</summary>
    private static Dictionary<string, object> Latest(IEnumerable<KeyValuePair<long, (string Key, object Value)>> rows)
    {
        var latest = new Dictionary<string, object>();
        foreach (var (_, (key, value)) in rows) latest[key] = value;
        return latest;
    }

    /// <summary>The rows that read soundly, by rowid. A file that cannot be opened at all gives none.</summary>
    private static SortedDictionary<long, (string Key, object Value)> ReadRows(string path)
    {
        var rows = new SortedDictionary<long, (string Key, object Value)>();
        ReadWith(path, connection =>
        {
            for (long? from = long.MinValue; from is { } start;)
            {
                var failed = ReadOn(connection, start, rows);
                from = failed is not { } rowid ? null : rowid > start && StartsSoundly(connection, rowid) ? rowid : NextSound(connection, rowid);
            }
        });
        return rows;
    }

    /// <summary>The keys that the file's index lists, which it reads without the rows' values; null if it does not read whole.</summary>
    private static HashSet<string>? ReadListedKeys(string path)
    {
        HashSet<string>? listed = null;
        ReadWith(path, connection =>
        {
            using var command = new SqliteCommand($"SELECT key FROM prefs INDEXED BY {KeyIndex}", connection);
            using var reader = command.ExecuteReader();
            var keys = new HashSet<string>();
            while (reader.Read())
            {
                if (reader.GetValue(0) is string key) keys.Add(key);
            }

            listed = keys;
        });
        return listed;
    }

    /// <summary>Reads a file on a connection that writes nothing, and deletes what SQLite made beside it; a read that fails ends there.</summary>
    private static void ReadWith(string path, Action<SqliteConnection> read)
    {
        string[] existing = [.. PrefsFile.Files(path).Where(File.Exists)];
        var connection = SqliteLibrary.Connect(path, readOnly: true);
        try
        {
            connection.Open();
            read(connection);
        }
        catch (SqliteException)
        {
            // What was read before the failure stands.
        }
        finally
        {
            PrefsFile.Close(connection, path, existing);
        }
    }

    /// <summary>Reads the rows from a rowid on, to the end or to one that fails to read.</summary>
    /// <remarks>A row out of the order of rowids is not where its page says, as in a cell that lost its end, so it is not read soundly.</remarks>
    /// <returns>Null at the end, or the rowid from which reading failed.</returns>
    private static long? ReadOn(SqliteConnection connection, long from, SortedDictionary<long, (string Key, object Value)> rows)
    {
        var next = from;
        try
        {
            using var command = RowsFrom(connection, from, limit: -1);
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                var rowid = reader.GetInt64(0);
                if (rowid < next) continue;
                if (reader.GetValue(1) is string key) rows[rowid] = (key, reader.GetValue(2));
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
        try
        {
            using var connection = SqliteLibrary.Connect(file);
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
