using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Norrix.Engine.Storage;

/// <summary>Opens the store's SQLite file for a launch, once it is shown to pass SQLite's check and to take a write.</summary>
/// <remarks>
/// A file that SQLite finds damaged, that fails its check, or that was cut short, throws <see cref="DamagedPrefsException"/>. One that cannot be used for
/// any other cause throws what the launch is refused with, and the folder is left as it was found: nothing moved, and no file made.
/// </remarks>
internal static class PrefsFile
{
    /// <summary>The files that SQLite keeps beside the store's while it is open.</summary>
    public static readonly string[] Companions = ["-wal", "-shm"];

    public const string Table = "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)";

    /// <summary>With a write-ahead log, a commit survives a kill without the frame having to wait for the disk.</summary>
    /// <remarks>
    /// Each page that the connection frees is written over with zeros, so that a freed leaf of the table can never pass for a live
    /// one when a damaged file is read page by page (<see cref="FreedPages"/>).
    /// </remarks>
    public const string WriteAheadLogged = "PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL; PRAGMA secure_delete = ON;";

    /// <summary>Opens the file, or makes it, and hands each of its rows to <paramref name="read"/>: the key, then the value.</summary>
    /// <exception cref="DamagedPrefsException">The file is damaged. Nothing was made or changed, so it can be set aside as it is.</exception>
    /// <exception cref="UnauthorizedAccessException">The file, or one that SQLite keeps beside it, cannot be written.</exception>
    /// <exception cref="IOException">A write cannot be committed, as on a full disk or a file that another program holds.</exception>
    public static SqliteConnection Open(string path, Action<SqliteDataReader> read)
    {
        foreach (var file in Files(path)) RequireWritable(file);
        if (ShortPrefsFile.Missing(path) is > 0 and var missing)
            throw new DamagedPrefsException($"{Path.GetFileName(path)} was cut short: the last {missing} bytes of its pages are missing.");

        string[] existing = [.. Files(path).Where(File.Exists)];
        var connection = SqliteLibrary.Connect(path);
        try
        {
            connection.Open();

            // SQLite opens a file that it may not write for reading only, and every flush would then fail for the rest of the launch.
            if (sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new UnauthorizedAccessException($"{Path.GetFileName(path)} can be read but not written.");

            Check(connection, path);
            using var command = connection.CreateCommand();
            command.CommandText = $"{WriteAheadLogged} {Table};";
            command.ExecuteNonQuery();
            command.CommandText = "SELECT key, value FROM prefs WHERE key IS NOT NULL";
            using (var rows = command.ExecuteReader())
            {
                while (rows.Read()) read(rows);
            }

            ProveAWriteCommits(connection);
            ZeroFreedPages(connection);
            return connection;
        }
        // SQLite's plain error, here, is a file of another shape, such as a table of the name without its columns.
        catch (SqliteException exception) when (exception.SqliteErrorCode is SQLITE_ERROR or SQLITE_CORRUPT or SQLITE_NOTADB)
        {
            Close(connection, path, existing);
            throw new DamagedPrefsException(exception.Message, exception);
        }
        catch (SqliteException exception)
        {
            Close(connection, path, existing);
            throw new IOException($"{Path.GetFileName(path)} cannot be saved to{Cause(exception)}. {exception.Message}", exception);
        }
        catch
        {
            Close(connection, path, existing);
            throw;
        }
    }

    /// <summary>What an error says to a player, where SQLite's own words do not.</summary>
    /// <remarks>On a disk without room for its shared memory, SQLite fails to grow that file, and calls it an I/O error.</remarks>
    private static string Cause(SqliteException exception) => exception switch
    {
        { SqliteErrorCode: SQLITE_FULL } => ", as the disk is full",
        { SqliteExtendedErrorCode: SQLITE_IOERR_SHMSIZE } => ", as the disk may be full",
        { SqliteErrorCode: SQLITE_BUSY or SQLITE_LOCKED } => ", as another program is using it",
        _ => "",
    };

    /// <summary>The store's file and those that SQLite keeps beside it.</summary>
    public static IEnumerable<string> Files(string path) => [path, .. Companions.Select(suffix => path + suffix)];

    /// <summary>Closes a connection without a checkpoint, so that the file stays as it was, and deletes the files that it made.</summary>
    public static void Close(SqliteConnection connection, string path, IReadOnlyCollection<string> existing)
    {
        if (connection.State == System.Data.ConnectionState.Open)
            sqlite3_db_config(connection.Handle, SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        connection.Dispose();
        foreach (var file in Files(path).Except(existing)) File.Delete(file);
    }

    /// <summary>Throws when SQLite would open the file for reading only, or not at all, so that the launch is refused in one line.</summary>
    private static void RequireWritable(string file)
    {
        var name = Path.GetFileName(file);
        if (Directory.Exists(file)) throw new UnauthorizedAccessException($"{name} is a folder, where a file should be.");
        if (!File.Exists(file)) return;

        try
        {
            // Opening for writing changes neither the file's bytes nor its times.
            using var _ = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new UnauthorizedAccessException($"{name} can {(CanRead(file) ? "be read but not written" : "be neither read nor written")}.", exception);
        }
    }

    private static bool CanRead(string file)
    {
        try
        {
            using var _ = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Throws when the file is damaged, though its rows may all read: an index that is damaged, or no longer matches its table,
    /// fails every write of some keys, or has one write a key over another.</summary>
    /// <remarks>
    /// Unlike quick_check, integrity_check also compares the index with the table. Both stay fast: on the save of a veteran of 1,000
    /// days, 3 MB and 4,353 keys, 2 ms for quick_check and 5 ms for integrity_check.
    /// </remarks>
    private static void Check(SqliteConnection connection, string path)
    {
        using var command = new SqliteCommand("PRAGMA integrity_check(1)", connection);
        if (command.ExecuteScalar() is var verdict and not "ok")
            throw new DamagedPrefsException($"SQLite's check of {Path.GetFileName(path)} finds: {verdict?.ToString()?.ReplaceLineEndings(" ")}.");
    }

    /// <summary>Commits a write that leaves the data as it was, since a file that SQLite opens may still refuse every write.</summary>
    /// <remarks>
    /// SQLite opens a -wal or -shm that it may not write for reading only, and on a full disk it fails only once a page is written.
    /// </remarks>
    private static void ProveAWriteCommits(SqliteConnection connection)
    {
        using var command = new SqliteCommand("PRAGMA user_version", connection);
        var version = (long)command.ExecuteScalar()!;
        command.CommandText = $"BEGIN IMMEDIATE; PRAGMA user_version = {version}; COMMIT;";
        command.ExecuteNonQuery();
    }

    /// <summary>Has a file that is not yet marked as one whose freed pages hold zeros zeroed, and marked, in one write (<see cref="FreedPages.Zeroing"/>).</summary>
    /// <remarks>Where the write fails, as on a disk with no room for it, the file stays as it was, unmarked, and the launch goes on.</remarks>
    private static void ZeroFreedPages(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        var zeroing = FreedPages.Zeroing(Pragma("application_id"), Pragma("freelist_count"), Pragma("page_size"));
        if (zeroing.Length == 0) return;

        try
        {
            command.CommandText = $"BEGIN IMMEDIATE; {zeroing} COMMIT;";
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            if (sqlite3_get_autocommit(connection.Handle) == 0) sqlite3_exec(connection.Handle, "ROLLBACK");
        }

        long Pragma(string name)
        {
            command.CommandText = $"PRAGMA {name}";
            return (long)command.ExecuteScalar()!;
        }
    }
}

/// <summary>The store's file is shown to be damaged: SQLite says so, or the file fails SQLite's check.</summary>
/// <remarks>An I/O failure, so that where the damaged file cannot be set aside the launch is refused as for any other.</remarks>
internal sealed class DamagedPrefsException(string message, Exception? cause = null) : IOException(message, cause);
