using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Storage;

/// <summary>An older copy of the store's whole file, kept beside it, for what a damaged file can no longer give.</summary>
/// <remarks>
/// The entries that are rewritten most, such as the record of every solved puzzle, are the largest, and each rewrite takes their new
/// pages from the end of the file; so the very damage that the recovery is for, a file cut short, costs exactly those. A copy in a
/// file of its own is out of reach of that damage. It is made once a launch, at the first fold, from a file that passed SQLite's check
/// when it opened, and it replaces the one before only once it is whole on the disk.
/// The hash of each backup is kept in a file beside it, so that one damaged since it was made is never used: a copy that is used
/// unchecked could give back bytes that a disk garbled as if they were progress. While a new backup is put in place, that file
/// lists the hashes of both, so that a kill on the way leaves either one usable.
/// </remarks>
internal static class PrefsBackup
{
    private const string Suffix = ".backup";
    private const string NewSuffix = ".backup-new";
    private const string HashSuffix = ".backup-hash";
    private const string NewHashSuffix = ".backup-hash-new";

    /// <summary>No more hashes are kept than this, however many launches were killed while putting a backup in place.</summary>
    private const int MostHashes = 4;

    public static string FileFor(string path) => path + Suffix;

    /// <summary>What a launch that was ended while making a backup leaves behind.</summary>
    public static IEnumerable<string> UnfinishedFilesFor(string path) => [path + NewSuffix, path + NewHashSuffix];

    /// <summary>The backup's bytes, if it is there and holds what it held when it was made; null if not, and then why, unless it is not there.</summary>
    /// <remarks>A backup made before hashes were kept is not used either, since nothing tells whether it is whole; the launch makes one that is at its first fold.</remarks>
    public static byte[]? ReadVerified(string path, out string refusal)
    {
        refusal = "";
        var name = Path.GetFileName(FileFor(path));
        try
        {
            if (!File.Exists(FileFor(path))) return null;

            var bytes = File.ReadAllBytes(FileFor(path));
            if (Hashes(path) is not { Count: > 0 } hashes) refusal = $"{name} was not used, as no hash of it was kept when it was made.";
            else if (!hashes.Contains(Hash(bytes))) refusal = $"{name} was not used, as it no longer holds what it held when it was made.";
            else return bytes;
        }
        catch (Exception exception) when (SafeWrite.IsFileFailure(exception))
        {
            refusal = $"{name} was not used, as it cannot be read: {exception.Message}";
        }

        return null;
    }

    /// <summary>Copies what the connection reads into a new backup, and puts it in place of the old one once it is on the disk.</summary>
    /// <remarks>Writer thread only, between transactions, so that no commit of the store waits for the copy or meets a disk that it filled.</remarks>
    /// <returns>Whether the new backup is in place; if not, the old one is as it was.</returns>
    public static bool Make(SqliteConnection connection)
    {
        var path = connection.DataSource;
        var made = path + NewSuffix;
        try
        {
            File.Delete(made);
            using (var command = new SqliteCommand("VACUUM INTO $file", connection))
            {
                command.Parameters.AddWithValue("$file", made);
                command.ExecuteNonQuery();
            }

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
            TryDelete(made);
            TryDelete(path + NewHashSuffix);
            return false;
        }
    }

    private static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    /// <returns>The hashes that the backup may have, or null where none were kept.</returns>
    private static List<string>? Hashes(string path) =>
        File.Exists(path + HashSuffix) ? [.. File.ReadAllLines(path + HashSuffix).Where(line => line.Length > 0)] : null;

    /// <summary>Writes the hashes whole to the disk, and only then in place of those before.</summary>
    private static void KeepHashes(string path, IEnumerable<string> hashes)
    {
        using (var file = new FileStream(path + NewHashSuffix, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(Encoding.ASCII.GetBytes(string.Join('\n', hashes.Distinct()) + "\n"));
            file.Flush(flushToDisk: true);
        }

        File.Move(path + NewHashSuffix, path + HashSuffix, overwrite: true);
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
