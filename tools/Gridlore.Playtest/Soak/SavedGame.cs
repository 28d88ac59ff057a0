using System.Security.Cryptography;

namespace Gridlore.Playtest.Soak;

/// <summary>A data folder that lasts from one robot or process to the next, and is removed at the end.</summary>
internal sealed class SavedGame : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("gridlore-soak-").FullName;

    private string PrefsFile => Path.Combine(Folder, "prefs.db");

    /// <summary>The running launch's entries, as texts.</summary>
    public static Dictionary<string, string> ReadPrefs() =>
        Prefs.Keys.ToDictionary(key => key, key => Prefs.GetString(key, fallback: $"{Prefs.GetInt(key) + Prefs.GetFloat(key)}"));

    public SavedGame Copy()
    {
        var copy = new SavedGame();
        foreach (var file in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.Folder, Path.GetRelativePath(Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    /// <summary>Quits, and reads the saved game's file, whole.</summary>
    public byte[] QuitAndCopyPrefs(Robot robot)
    {
        robot.Quit();
        if (new FileInfo(PrefsFile + "-wal") is { Exists: true, Length: > 0 }) throw new RobotException("A quit left a log beside the saved game.");

        return File.ReadAllBytes(PrefsFile);
    }

    /// <summary>Puts a copy of the saved game in place of its backup, with the hash that vouches for it.</summary>
    public void UseAsBackup(byte[] copy)
    {
        File.WriteAllBytes(PrefsFile + ".backup", copy);
        File.WriteAllText(PrefsFile + ".backup-hash", Convert.ToHexString(SHA256.HashData(copy)) + "\n");
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
