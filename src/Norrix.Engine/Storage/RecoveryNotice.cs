using System.Text;

namespace Norrix.Engine.Storage;

/// <summary>A recovery of the store's damaged file that the player has yet to be told of: where the damaged file is kept, and what was kept.</summary>
/// <param name="Entries">How many entries of the damaged file still read soundly.</param>
/// <param name="Restored">How many more it lost, and its backup gave back.</param>
/// <param name="BackupRefusal">Why the backup was not used, if there was one and it was not.</param>
/// <remarks>
/// It is kept in a file beside the store's, made before the recovered file is put in place and deleted once the player has seen the
/// notice, so that a launch that is killed in between still tells of it at the next, and a notice that was seen is not shown again.
/// </remarks>
internal sealed record RecoveryNotice(string DamagedFile, int Entries, int Restored, string Damage, string BackupRefusal = "")
{
    private const string Suffix = ".notice";

    public static string FileFor(string path) => path + Suffix;

    /// <summary>Writes the notice beside the store's file, through to the disk, so that it is there before anything is moved.</summary>
    public void Keep(string path)
    {
        var lines = string.Join('\n', Path.GetFileName(DamagedFile), Entries, Damage.ReplaceLineEndings(" "), Restored, BackupRefusal.ReplaceLineEndings(" "));
        using var file = new FileStream(FileFor(path), FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(Encoding.UTF8.GetBytes(lines));
        file.Flush(flushToDisk: true);
    }

    /// <summary>The notice kept beside the store's file, if the damaged file that it names is still there.</summary>
    public static RecoveryNotice? Find(string path)
    {
        string[] lines;
        try
        {
            lines = File.Exists(FileFor(path)) ? File.ReadAllText(FileFor(path)).Split('\n') : [];
        }
        catch (Exception exception) when (SafeWrite.IsFileFailure(exception))
        {
            // A notice that cannot be read tells nothing, and is no reason to refuse the launch.
            return null;
        }

        // A notice of a launch from before backups were kept has no fourth line: nothing was restored; nor a fifth from before they were checked.
        var damaged = lines.Length is >= 3 and <= 5 ? Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileName(lines[0])) : "";
        var restored = 0;
        if (!File.Exists(damaged) || !int.TryParse(lines[1], out var entries) || (lines.Length >= 4 && !int.TryParse(lines[3], out restored))) return null;

        return new RecoveryNotice(damaged, entries, restored, lines[2], lines.Length == 5 ? lines[4] : "");
    }
}
