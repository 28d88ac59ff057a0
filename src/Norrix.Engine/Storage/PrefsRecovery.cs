using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Storage;

/// <summary>Carries every row of a damaged store's file that still reads soundly into a new file, and sets the damaged one aside.</summary>
/// <remarks>
/// The new file is made whole beside the damaged one before anything is moved, so that a launch refused on the way, as on a full disk,
/// leaves the folder as it was. The rows are read cell by cell from the file's bytes (<see cref="TableCells"/>), so that damage costs
/// only the rows whose bytes it touched, and a file cut short only the rows that the missing bytes held. Where a key comes twice, the
/// later row wins, since it was written later. What the damaged file lost is taken from its backup, where there is one that still
/// holds what it held when it was made (<see cref="PrefsBackup"/>); a row that read whole is never replaced by the backup's, which is older.
/// The notice for the player is kept before the new file is put in place (<see cref="RecoveryNotice"/>).
/// </remarks>
internal static class PrefsRecovery
{
    private const string NewSuffix = ".recovered";

    /// <summary>The length of a SQLite file's header, which even a file without a row holds.</summary>
    private const int SqliteHeader = 100;

    /// <summary>What an earlier version of the game read a file cut short from, and a killed launch may have left behind.</summary>
    private static readonly string[] s_OldCopies = [".reading-0", ".reading-1"];

    /// <summary>A file that should be there, beside the backup that a launch made of it, but holds not even its header.</summary>
    /// <remarks>
    /// SQLite takes a missing or empty file for a new one, and would start the player afresh without a word, and make the next backup
    /// of that; so with a backup beside it, the file counts as damaged, and is restored from the backup.
    /// </remarks>
    /// <returns>What is wrong with it, or null where it holds at least its header, has a log to be read with, or has no backup beside it.</returns>
    public static string? Hollow(string path)
    {
        var file = new FileInfo(path);
        if (file.Exists && file.Length >= SqliteHeader) return null;
        if (!File.Exists(PrefsBackup.FileFor(path)) || new FileInfo(path + "-wal") is { Exists: true, Length: > 0 }) return null;

        var name = file.Name;
        return file.Exists switch
        {
            false => $"{name} is missing, though its backup is there.",
            true when file.Length == 0 => $"{name} is empty, though its backup is there.",
            true => $"{name} holds {file.Length} {(file.Length == 1 ? "byte" : "bytes")}, less than its header alone.",
        };
    }

    /// <returns>Where the damaged file is kept now, and how many entries were carried over.</returns>
    /// <exception cref="IOException">The new file cannot be written, or put in place. The folder is as it was.</exception>
    public static RecoveryNotice Recover(string path, string damage)
    {
        Dictionary<string, object> rows;
        HashSet<string>? listed;
        using (var pages = FilePages.Open(path)) (rows, listed) = ReadWhole(pages);
        var kept = rows.Count;
        var (restored, refusal, refused) = RestoreFromBackup(path, rows, listed);
        var lost = listed?.Count(key => !rows.ContainsKey(key)) ?? 0;
        var recovered = path + NewSuffix;
        Write(recovered, rows);
        var notice = new RecoveryNotice(File.Exists(path) ? DamagedName(path) : "", kept, restored.Count, damage, refusal, lost, refused, restored);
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
        string[] left = [.. s_OldCopies.Select(suffix => path + suffix), .. s_OldCopies.Select(suffix => PrefsBackup.FileFor(path) + suffix), .. PrefsBackup.UnfinishedFilesFor(path)];
        foreach (var file in left.SelectMany(PrefsFile.Files)) File.Delete(file);
    }

    /// <summary>Puts the damaged file back in place of the one made from it, for a launch that is refused all the same.</summary>
    public static void Undo(string path, string damagedFile)
    {
        foreach (var file in PrefsFile.Files(path).Append(path + NewSuffix)) File.Delete(file);
        if (damagedFile.Length > 0) Move(damagedFile, path);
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
        if (to.Length == 0) return;

        foreach (var suffix in PrefsFile.Companions.Append(""))
        {
            if (File.Exists(from + suffix)) File.Move(from + suffix, to + suffix, overwrite: true);
        }
    }

    /// <summary>Adds the entries that the damaged file still lists, but no longer reads whole, as the backup has them.</summary>
    /// <remarks>
    /// An entry that the damaged file does not list was deleted after the backup was made, and stays deleted. Where the damaged file's
    /// list of keys cannot be read whole either, every entry that is missing is taken from the backup: one deleted since may come
    /// back, rather than progress that was lost staying lost. A backup that no longer holds what it held when it was made gives nothing,
    /// and is set aside.
    /// </remarks>
    /// <returns>The keys taken from the backup, why the backup was not used, if it was not, and where it is kept then.</returns>
    private static (List<string> Restored, string Refusal, string Refused) RestoreFromBackup(string path, Dictionary<string, object> rows, HashSet<string>? listed)
    {
        using var backup = PrefsBackup.OpenVerified(path, out var refusal, out var refused);
        List<string> restored = [];
        if (backup is null) return (restored, refusal, refused);

        foreach (var (key, value) in backup.Entries())
        {
            if (rows.ContainsKey(key) || listed?.Contains(key) == false) continue;

            rows[key] = value;
            restored.Add(key);
        }

        return (restored, "", "");
    }

    /// <summary>Each key's latest value that reads whole, and the keys that the file's index lists, if it reads whole.</summary>
    private static (Dictionary<string, object> Rows, HashSet<string>? Listed) ReadWhole(FilePages? pages)
    {
        if (pages is null) return ([], null);

        var cells = new TableCells(pages);
        var latest = new Dictionary<string, object>();
        foreach (var (_, (key, value)) in cells.Rows()) latest[key] = value;
        return (latest, cells.ListedKeys());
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
