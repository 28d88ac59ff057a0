using System.Text;

namespace Norrix.Engine.Storage;

/// <summary>A recovery of the store's damaged file that the player has yet to be told of: where the damaged file is kept, and what was kept.</summary>
/// <param name="DamagedFile">Where the damaged file is kept; empty where there was no file to keep, as where it was missing.</param>
/// <param name="Entries">How many entries of the damaged file still read soundly.</param>
/// <param name="Restored">How many more it lost, and its backup gave back.</param>
/// <param name="BackupRefusal">Why the backup was not used, if there was one and it was not.</param>
/// <param name="Lost">How many entries that the damaged file still listed are in neither it nor the backup.</param>
/// <param name="RefusedBackup">Where the backup that was not used is kept, if it was set aside.</param>
/// <param name="RestoredKeys">The keys of the entries taken from the backup, which hold its older copies.</param>
/// <remarks>
/// It is kept in a file beside the store's, made before the recovered file is put in place and deleted once the player has seen the
/// notice, so that a launch that is killed in between still tells of it at the next, and a notice that was seen is not shown again.
/// </remarks>
internal sealed record RecoveryNotice(
    string DamagedFile, int Entries, int Restored, string Damage, string BackupRefusal = "", int Lost = 0, string RefusedBackup = "",
    IReadOnlyList<string>? RestoredKeys = null)
{
    private const string Suffix = ".notice";

    /// <summary>The lines before the keys: the damaged file, the entries kept, the damage, the entries restored, the refusal, the
    /// entries lost and the refused backup. A notice of an earlier version has the first three to five of them only.</summary>
    private const int Lines = 7;

    public static string FileFor(string path) => path + Suffix;

    /// <summary>Writes the notice beside the store's file, through to the disk, so that it is there before anything is moved.</summary>
    /// <remarks>Each key is a line of its own, in Base64, so that no key can break the lines.</remarks>
    public void Keep(string path)
    {
        string[] lines =
        [
            Path.GetFileName(DamagedFile), $"{Entries}", Damage.ReplaceLineEndings(" "), $"{Restored}", BackupRefusal.ReplaceLineEndings(" "),
            $"{Lost}", Path.GetFileName(RefusedBackup), .. (RestoredKeys ?? []).Select(key => Convert.ToBase64String(Encoding.UTF8.GetBytes(key))),
        ];
        using var file = new FileStream(FileFor(path), FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(Encoding.UTF8.GetBytes(string.Join('\n', lines)));
        file.Flush(flushToDisk: true);
    }

    /// <summary>The notice kept beside the store's file, if the damaged file that it names is still there, or it names none.</summary>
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
        if (lines.Length is < 3 or 6) return null;

        var folder = Path.GetDirectoryName(path)!;
        var damaged = lines[0].Length > 0 ? Path.Combine(folder, Path.GetFileName(lines[0])) : "";
        var (restored, lost) = (0, 0);
        if ((damaged.Length > 0 && !File.Exists(damaged)) || !int.TryParse(lines[1], out var entries)
            || (lines.Length >= 4 && !int.TryParse(lines[3], out restored)) || (lines.Length >= Lines && !int.TryParse(lines[5], out lost)))
            return null;

        var refused = lines.Length >= Lines && lines[6].Length > 0 ? Path.Combine(folder, Path.GetFileName(lines[6])) : "";
        List<string> keys = [.. lines.Skip(Lines).Select(Key).OfType<string>()];
        return new RecoveryNotice(damaged, entries, restored, lines[2], lines.Length >= 5 ? lines[4] : "", lost, refused, keys);
    }

    private static string? Key(string line)
    {
        var bytes = new byte[line.Length];
        return Convert.TryFromBase64String(line, bytes, out var length) ? Encoding.UTF8.GetString(bytes, 0, length) : null;
    }
}
