/*
 * Keeps the counts and rule names on the device under DataId, and a version number beside them in
 * Prefs. Load fills m_Data through LoadData, which turns to InvalidDataFixer when the record is
 * unreadable or has gaps, and Save writes m_Data back whole. Load must therefore come before
 * anything that saves, or a fresh record would replace the stored one.
 */
namespace Norrix.Framework.Services.CustomEvents;

public sealed partial class CustomEventLib
{
    public const string DataId = "custom_event_lib_data";
    public const string VersionPrefs = "custom_event_lib_version";
    public const int CurrentVersion = 1;

    private Data m_Data = new();

    /// <summary>Until this module has started, that tells a returning player from a new one.</summary>
    public static bool HasCustomEventsData => DataCacheLite.HasData(DataId);

    public static Data? LoadData()
    {
        try
        {
            var stored = DataCache.LoadData<Data>(DataId);
            // Null means that nothing is stored, and Load then starts a new record. A null
            // collection sends the record to the fixer, because counting and checking use all
            // three without a test.
            if (stored is null or { WaitingToBeSentEvents: not null, TriggeredConditions: not null, Events: not null }) return stored;
        }
        catch (Exception)
        {
            // The fixer reads the record again, and logs it if nothing can be saved.
        }

        CrashReports.Log("CEL data fixed when deserializing");
        return InvalidDataFixer.FixData(DataId);
    }

    public static void SaveData(Data data)
    {
        Prefs.SetInt(VersionPrefs, CurrentVersion);
        DataCache.SaveData(DataId, data);
    }

    public static void ClearData()
    {
        Prefs.Delete(VersionPrefs);
        DataCache.RemoveData(DataId);
    }

    public static int? GetStoredVersion() => Prefs.Has(VersionPrefs) ? Prefs.GetInt(VersionPrefs) : null;

    public void Load() => m_Data = LoadData() ?? new Data();
    public void Save() => SaveData(m_Data);
    public Data GetData() => m_Data;
    public void SetData(Data data) => m_Data = data;
}
