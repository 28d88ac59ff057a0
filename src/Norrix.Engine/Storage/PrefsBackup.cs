using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Storage;

/// <summary>An older copy of the store's whole file, kept beside it, for what a damaged file can no longer give.</summary>
/// <remarks>
/// The entries that are rewritten most, such as the record of every solved puzzle, are the largest, and each rewrite takes their new
/// pages from the end of the file; so the very damage that the recovery is for, a file cut short, costs exactly those. A copy in a
/// file of its own is out of reach of that damage. It is made once a launch, at the first fold, and it replaces the one before only
/// once it is whole on the disk, and only with as much as that one held (<see cref="Make"/>).
/// The hash of each backup is kept in a file beside it, so that one damaged since it was made is never used: a copy that is used
/// unchecked could give back bytes that a disk garbled as if they were progress. While a new backup is put in place, that file
/// lists the hashes of both, so that a kill on the way leaves either one usable. A backup that is refused is set aside under a name
/// of its own, where no later backup replaces it, since it may still hold what no other file does.
/// </remarks>
internal static class PrefsBackup
{
    private const string Suffix = ".backup";
    private const string NewSuffix = ".backup-new";
    private const string HashSuffix = ".backup-hash";
    private const string NewHashSuffix = ".backup-hash-new";
    private const string RefusedSuffix = ".backup.refused-";

    /// <summary>No more hashes are kept than this, however many launches were killed while putting a backup in place.</summary>
    private const int MostHashes = 4;

    public static string FileFor(string path) => path + Suffix;

    /// <summary>What a launch that was ended while making a backup leaves behind, SQLite's own files for the new copy among them.</summary>
    public static IEnumerable<string> UnfinishedFilesFor(string path) => [.. PrefsFile.Files(path + NewSuffix), path + NewSuffix + "-journal", path + NewHashSuffix];

    /// <summary>The backup, opened by SQLite, if it is there and holds what it held when it was made; null if not, and then why, unless it is not there.</summary>
    /// <remarks>
    /// A backup made before hashes were kept is not used either, since nothing tells whether it is whole. A backup that is there but is
    /// not used is set aside as <c>prefs.db.backup.refused-N</c>, and the refusal says so.
    /// </remarks>
    /// <param name="refused">Where the refused backup is kept now, if it was set aside.</param>
    public static BackupCopy? OpenVerified(string path, out string refusal, out string refused)
    {
        (refusal, refused) = ("", "");
        var name = Path.GetFileName(FileFor(path));
        byte[]? bytes = null;
        try
        {
            if (!File.Exists(FileFor(path))) return null;

            // The hash is checked on the bytes in memory, and SQLite reads those same bytes: nothing can change between the two. The
            // writer may put a new backup in place meanwhile: the hashes before the read list the old one's, and those after the new one's.
            var before = Hashes(path);
            bytes = File.ReadAllBytes(FileFor(path));
            List<string> hashes = [.. before ?? [], .. Hashes(path) ?? []];
            if (hashes.Count == 0) refusal = $"{name} was not used, as no hash of it was kept when it was made";
            else if (!hashes.Contains(Hash(bytes), StringComparer.OrdinalIgnoreCase)) refusal = $"{name} was not used, as it no longer holds what it held when it was made";
            else return BackupCopy.Of(bytes);
        }
        catch (FileNotFoundException)
        {
            // Set aside by another look at it meanwhile: there is no backup to use, as where there never was one.
            return null;
        }
        catch (Exception exception) when (exception is SqliteException || SafeWrite.IsFileFailure(exception))
        {
            refusal = $"{name} was not used, as it cannot be read ({exception.Message.TrimEnd('.')})";
        }

        refused = SetAside(path, bytes);
        refusal += refused.Length > 0 ? $"; it is kept as {Path.GetFileName(refused)}." : ".";
        return null;
    }

    /// <summary>Copies what the connection reads into a new backup, and puts it in place of the old one once it is on the disk.</summary>
    /// <remarks>
    /// Writer thread only, between transactions, so that no commit of the store waits for the copy or meets a disk that it filled.
    /// The new backup never holds less than the old one: an entry whose copy in the file is not <paramref name="vouched"/> for by this
    /// launch, and reads worse than the old backup's (of another kind, or no longer JSON), keeps the old backup's copy, as does an
    /// entry that this launch set aside (<paramref name="setAside"/>). So an entry garbled on the disk, which the launch has yet to
    /// read, does not take the place of the good copy that the old backup holds.
    /// </remarks>
    /// <param name="vouched">The entries whose copy in the file this launch read soundly, or wrote.</param>
    /// <param name="setAside">The entries that did not read this launch, and were moved out of the way.</param>
    /// <param name="refusal">Why the old backup was not used, where it was refused, and set aside; else empty.</param>
    /// <returns>Whether the new backup is in place; if not, the old one is as it was.</returns>
    public static bool Make(SqliteConnection connection, IReadOnlySet<string> vouched, IReadOnlySet<string> setAside, out string refusal)
    {
        refusal = "";
        var path = connection.DataSource;
        var made = path + NewSuffix;
        try
        {
            foreach (var stale in UnfinishedFilesFor(path)) File.Delete(stale);
            using (var command = new SqliteCommand("VACUUM INTO $file", connection))
            {
                command.Parameters.AddWithValue("$file", made);
                command.ExecuteNonQuery();
            }

            refusal = KeepOlderCopies(path, made, vouched, setAside);

            // SQLite writes the copy without waiting for the disk; a rename that got there first would leave no whole backup at all.
            string hash;
            using (var file = new FileStream(made, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            {
                file.Flush(flushToDisk: true);
                hash = Convert.ToHexString(SHA256.HashData(file));
            }

            KeepHashes(path, [hash, .. (Hashes(path) ?? []).Take(MostHashes - 1)]);
            File.Move(made, FileFor(path), overwrite: true);
            KeepHashes(path, [hash]);
            return true;
        }
        catch (Exception exception) when (exception is SqliteException || SafeWrite.IsFileFailure(exception))
        {
            foreach (var stale in UnfinishedFilesFor(path)) TryDelete(stale);
            return false;
        }
    }

    /// <summary>Puts the old backup's copy in the new one, for each entry whose copy in the file the launch cannot vouch for, and that reads worse.</summary>
    /// <returns>Why the old backup was not used, if it was refused.</returns>
    private static string KeepOlderCopies(string path, string made, IReadOnlySet<string> vouched, IReadOnlySet<string> setAside)
    {
        using var old = OpenVerified(path, out var refusal, out _);
        if (old is null) return refusal;

        using var connection = SqliteLibrary.Connect(made);
        connection.Open();
        var current = BackupCopy.ShapesOf(connection);
        var older = old.Shapes().Where(row => setAside.Contains(row.Key)
            || (!vouched.Contains(row.Key) && current.TryGetValue(row.Key, out var now) && !now.ReadsAsWellAs(row.Value))).Select(row => row.Key).ToList();
        if (older.Count == 0) return "";

        using var transaction = connection.BeginTransaction();
        using var write = new SqliteCommand("INSERT INTO prefs VALUES ($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value", connection, transaction);
        foreach (var key in older)
        {
            write.Parameters.Clear();
            write.Parameters.AddWithValue("$key", key);
            write.Parameters.AddWithValue("$value", old.Value(key));
            write.ExecuteNonQuery();
        }

        transaction.Commit();
        return "";
    }

    private static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    /// <returns>The hashes that the backup may have, or null where none were kept.</returns>
    /// <remarks>A line may be a hash alone, or a hash and the file's name, as the usual tools write them; in either case of letters.</remarks>
    private static List<string>? Hashes(string path) =>
        File.Exists(path + HashSuffix)
            ? [.. File.ReadAllLines(path + HashSuffix).Select(line => line.Split((char[])[' ', '\t'], 2, StringSplitOptions.RemoveEmptyEntries)).Where(words => words.Length > 0).Select(words => words[0])]
            : null;

    /// <summary>Writes the hashes whole to the disk, and only then in place of those before.</summary>
    private static void KeepHashes(string path, IEnumerable<string> hashes)
    {
        using (var file = new FileStream(path + NewHashSuffix, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(Encoding.ASCII.GetBytes(string.Join('\n', hashes.Distinct(StringComparer.OrdinalIgnoreCase)) + "\n"));
            file.Flush(flushToDisk: true);
        }

        File.Move(path + NewHashSuffix, path + HashSuffix, overwrite: true);
    }

    /// <summary>Moves a refused backup to a name that no later backup takes; returns that name, or empty where it cannot be moved.</summary>
    /// <remarks>Only the very bytes that were refused, where they were read: not a new backup that the writer put in place since.</remarks>
    private static string SetAside(string path, byte[]? bytes)
    {
        try
        {
            if (bytes is not null && !File.ReadAllBytes(FileFor(path)).AsSpan().SequenceEqual(bytes)) return "";

            var refused = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}{RefusedSuffix}{number}").First(name => !File.Exists(name));
            File.Move(FileFor(path), refused);
            return refused;
        }
        catch (Exception exception) when (SafeWrite.IsFileFailure(exception))
        {
            return "";
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (SafeWrite.IsFileFailure(exception))
        {
            // The next launch deletes it.
        }
    }
}
