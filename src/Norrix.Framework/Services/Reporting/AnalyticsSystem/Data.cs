namespace Norrix.Framework.Services.Reporting.AnalyticsSystem;

/// <summary>What the automatic trackers keep from launch to launch.</summary>
public sealed class Data
{
    private static readonly LaunchLocal<Data?> s_Instance = new();

    public bool FirstLaunch = true;
    public int LaunchNumber;
    public long PlayedSeconds;

    public static Data Get => s_Instance.Value ??= Load();

    public static void Set(Data record) => s_Instance.Value = record;

    public static Data Load() => TakeOverOldFile() ?? DataCache.ReadData<Data>(Config.DataPrefsName).Or(new Data());

    public void Save() => Harmless.Try("Failed to save the analytics record", () => DataCache.SaveData(Config.DataPrefsName, this));

    /// <summary>Earlier versions kept the record in a file. The file goes only once the record is on disk.</summary>
    private static Data? TakeOverOldFile()
    {
        if (SafeRead.File<Data>(Config.DataSavingPath).Value is not { } record) return null;

        Harmless.Try($"Failed to take over {Config.DataFileName}", () =>
        {
            DataCache.SaveData(Config.DataPrefsName, record);
            if (Prefs.Flush()) File.Delete(Config.DataSavingPath);
        });
        return record;
    }
}
