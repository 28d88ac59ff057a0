using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Storage;

/// <summary>An older copy of the store's whole file, kept beside it, for what a damaged file can no longer give.</summary>
/// <remarks>
/// The entries that are rewritten most, such as the record of every solved puzzle, are the largest, and each rewrite takes their new
/// pages from the end of the file; so the very damage that the recovery is for, a file cut short, costs exactly those. A copy in a
/// file of its own is out of reach of that damage. It is made once a launch, at the first fold, from a file that passed SQLite's check
/// when it opened, and it replaces the one before only once it is whole on the disk.
/// </remarks>
internal static class PrefsBackup
{
    private const string Suffix = ".backup";
    private const string NewSuffix = ".backup-new";

    public static string FileFor(string path) => path + Suffix;

    /// <summary>A backup that a launch was ended while making.</summary>
    public static string UnfinishedFileFor(string path) => path + NewSuffix;

    /// <summary>Copies what the connection reads into a new backup, and puts it in place of the old one once it is on the disk.</summary>
    /// <remarks>Writer thread only, between transactions, so that no commit of the store waits for the copy or meets a disk that it filled.</remarks>
    /// <returns>Whether the new backup is in place; if not, the old one is as it was.</returns>
    public static bool Make(SqliteConnection connection)
    {
        var path = connection.DataSource;
        var made = UnfinishedFileFor(path);
        try
        {
            File.Delete(made);
            using (var command = new SqliteCommand("VACUUM INTO $file", connection))
            {
                command.Parameters.AddWithValue("$file", made);
                command.ExecuteNonQuery();
            }

            // SQLite writes the copy without waiting for the disk; a rename that got there first would leave no whole backup at all.
            using (var file = new FileStream(made, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) file.Flush(flushToDisk: true);
            File.Move(made, FileFor(path), overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is SqliteException || SafeWrite.IsFileFailure(exception))
        {
            TryDelete(made);
            return false;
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
