namespace Gridlore.Playtest.Soak;

/// <summary>A data folder that lasts from one robot or process to the next, and is removed at the end.</summary>
internal sealed class SavedGame : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("gridlore-soak-").FullName;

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

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
