/*
 * Decides by version whether an earlier generation left data behind, and turns that data into
 * present types. The sources are two files in the data folder and some Prefs entries.
 * ConvertConditions reads the conditions file separately from the main conversion, so
 * ClearObsoletData must come after both, as it deletes what they read.
 */
namespace Norrix.Framework.Services.CustomEvents.OldQzCustomEvents;

/// <summary>Turns the files and entries of <see cref="QzCustomEvents"/> into a present record.</summary>
public static class Converter
{
    /// <summary>
    /// The enum member's name is itself the stored key, so renaming the member would lose the old
    /// entry.
    /// </summary>
    private const string InstallationKey = nameof(QzCustomPrefsPaths.PrefsTimeDayInstallationCustomEvents);
    private const string DailySessionKey = nameof(QzCustomPrefsPaths.PrefsDailySessionTimeStamp);

    private static readonly Dictionary<QzCustomEventTriggerType, CustomEventTrigger> s_Triggers = new()
    {
        [QzCustomEventTriggerType.ENDGAME] = CustomEventTrigger.EndGame,
        [QzCustomEventTriggerType.INTERSTITIAL] = CustomEventTrigger.Interstitial,
        [QzCustomEventTriggerType.STARTSESSION] = CustomEventTrigger.StartSession,
        [QzCustomEventTriggerType.DAILYSESSION] = CustomEventTrigger.DailySession,
        [QzCustomEventTriggerType.SECONDSPLAYED] = CustomEventTrigger.SecondsPlayed,
    };

    public static string PathSerializationConditions => Application.DataFolder + "/conditions.et";
    public static string PathSerializationEvents => Application.DataFolder + "/events.et";

    public static bool HasObsoleteData() => Prefs.Has(InstallationKey);

    /// <summary>
    /// A stored version wins. Without one, old data counts as version 0, and no old data gives
    /// null.
    /// </summary>
    public static int? GetVersion() => CustomEventLib.GetStoredVersion() ?? (HasObsoleteData() ? 0 : null);

    /// <summary>
    /// Comparing null with 0 gives false, so an installation with neither a version nor old data is
    /// not converted.
    /// </summary>
    public static bool HasToBeConverted() => GetVersion() <= 0;

    public static Data? ConvertToTheLatestVersion() => GetVersion() == 0 ? ConvertFromObsoletDataToLatest() : null;

    public static Data? ConvertFromObsoletDataToLatest()
    {
        Data? data = null;
        // The variable is assigned only once the whole object is built, so an exception midway,
        // such as from an unreadable date, leaves it null and not half filled.
        Harmless.Try("Failed to convert the old custom events", () => data = new Data
        {
            TriggeredConditions = [.. FiredNames()],
            Events = Read<DictionaryOfQzCustomEventTriggerTypeLong>(PathSerializationEvents).Entries
                .Where(counter => s_Triggers.ContainsKey(counter.Key))
                .ToDictionary(counter => s_Triggers[counter.Key], counter => counter.Value),
            InstalationDate = ReadDate(InstallationKey),
            DailySessionTimeStamp = ReadDate(DailySessionKey),
        });
        return data;
    }

    /// <summary>Rules whose names are the same once shortened share an entry, which has fired if either had.</summary>
    public static Dictionary<ComposedRule, bool> ConvertConditions() =>
        OldRules().GroupBy(entry => entry.Key.Convert(), entry => entry.Value).ToDictionary(flags => flags.Key, flags => flags.Contains(true));

    public static void ClearObsoletData()
    {
        // The files go first. If deleting one throws, the installation key is still there and
        // HasObsoleteData stays true.
        File.Delete(PathSerializationConditions);
        File.Delete(PathSerializationEvents);
        foreach (var key in Enum.GetNames<QzCustomPrefsPaths>()) Prefs.Delete(key);
    }

    private static Dictionary<QzComposedRule, bool> OldRules() => Read<DictionaryOfQzComposedRulesBoolean>(PathSerializationConditions).Entries;

    /// <summary>
    /// Distinct runs after the names are validated, because two different old names can become the
    /// same one.
    /// </summary>
    private static IEnumerable<string> FiredNames() => OldRules()
        .Where(entry => entry.Value && !string.IsNullOrEmpty(entry.Key.name))
        .Select(entry => CustomEventLib.ValidateConditionName(entry.Key.name))
        .Distinct();

    private static T Read<T>(string path) where T : new() => SafeRead.File(path, parse: Json.ReadFields<T>).Or(new T());

    /// <summary>
    /// A date that was not stored becomes the present time.
    /// </summary>
    private static DateTime ReadDate(string key) => Prefs.Has(key) ? Clock.ToUtc(DateTime.Parse(Prefs.GetString(key))) : Clock.UtcNow;
}
