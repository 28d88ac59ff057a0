/*
 * Adds old counts, sent names and dates to the record behind customEventsInstance. Migrate parses
 * the dates, adds the names, and then passes each counter's key to the base class, which calls
 * OnMigrateIntKey to convert the number and add it. The dates are set on the record last, and a
 * flag under MigrationPath notes that the work is done. The old keys are left in place, so that
 * flag is what stops a second migration from adding the counts again.
 */
namespace Norrix.Framework.Services.CustomEvents.IosMigration;

/// <summary>Carries the earlier iOS edition's counts, dates and sent events into the custom events' record, once.</summary>
public sealed class CustomEventsiOSConversion(ICustomEventLibIosMig customEventsInstance) : BaseiOSMigration
{
    public const string NUM_OPENS_KEY = "QzApStNOK";
    public const string NUM_DAYS_PLAYED_KEY = "QzApStNdpK";
    public const string MINUTES_PLAYED_KEY = "QzApStmpk";
    public const string NUM_GAMES_STARTED_KEY = "QzApStNGSK";
    public const string NUM_GAMES_ENDED_KEY = "QzApStNGFK";
    public const string INSTALATION_DATE_KEY = "QzApStIDk";
    public const string LAST_DAY_OPENED_KEY = "QzApStLDOk";
    public const string DISPATCHED_CUSTOM_EVENTS = "QzCEsDE";

    private const string MigrationPath = "customEvents_ios_conversion";

    private static readonly LaunchLocal<CustomEventsiOSConversion?> s_Instance = new();

    // A new record has counted its first day already.
    private static readonly Counter[] s_Counters =
    [
        new(nameof(NUM_OPENS_KEY), NUM_OPENS_KEY, CustomEventTrigger.StartSession, opens => opens),
        new(nameof(NUM_DAYS_PLAYED_KEY), NUM_DAYS_PLAYED_KEY, CustomEventTrigger.DailySession, days => days - 1),
        new(nameof(MINUTES_PLAYED_KEY), MINUTES_PLAYED_KEY, CustomEventTrigger.SecondsPlayed, minutes => minutes * (int)TimeSpan.SecondsPerMinute),
        new(nameof(NUM_GAMES_STARTED_KEY), NUM_GAMES_STARTED_KEY, CustomEventTrigger.StartGame, games => games),
        new(nameof(NUM_GAMES_ENDED_KEY), NUM_GAMES_ENDED_KEY, CustomEventTrigger.EndGame, games => games),
    ];

    /// <summary>
    /// Data here is the nested class with the flag, not the counters' record that
    /// customEventsInstance.GetData returns.
    /// </summary>
    private Data m_MigrationData = DataCache.ReadData<Data>(MigrationPath).Or(new Data());

    public static CustomEventsiOSConversion? Instance => s_Instance.Value;

    public override bool HasData =>
        s_Counters.Any(counter => HasKey(counter.Key))
        || HasKey(INSTALATION_DATE_KEY) || HasKey(LAST_DAY_OPENED_KEY) || HasKey(DISPATCHED_CUSTOM_EVENTS);

    private string[] DispatchedEvents => PreferencesSystem?.GetDispatchedCustomEvents() ?? [];

    /// <summary>
    /// The cast drops fractions of a second: 1568735559.8 is read as 1568735559, which is 15:52:39
    /// UTC on 17 September 2019.
    /// </summary>
    private DateTime? InstallationDate =>
        HasKey(INSTALATION_DATE_KEY) && GetDoubleKey(INSTALATION_DATE_KEY) is { } seconds ? IosMigrationUtility.ParseFrom1970((int)seconds) : null;

    /// <summary>
    /// An empty string gives null, because the exact parse would throw on it.
    /// </summary>
    private DateTime? LastDayOpened =>
        HasKey(LAST_DAY_OPENED_KEY) && GetStringKey(LAST_DAY_OPENED_KEY) is { Length: > 0 } day ? IosMigrationUtility.ParseFromYyyyMmDd(day) : null;

    /// <summary>
    /// The first instance stays, and a later call ignores its argument. SetInstance does replace
    /// it, also with null.
    /// </summary>
    public static void Initialize(ICustomEventLibIosMig customEventsInstance) =>
        s_Instance.Value ??= new CustomEventsiOSConversion(customEventsInstance);

    public static void SetInstance(CustomEventsiOSConversion? instance) => s_Instance.Value = instance;

    public override void Migrate(bool force = false)
    {
        // Force skips both tests. After an earlier migration it adds the counts a second time, as
        // the keys are still there.
        if (!force && (!HasData || m_MigrationData.HasMigrated)) return;

        // The dates are parsed first: if one throws, a retry must not add the counts again.
        var (installed, lastOpened) = (InstallationDate, LastDayOpened);
        // Once these names are in TriggeredConditions, CustomEventLib removes the rules that bear
        // them, and so does not send them again.
        if (HasKey(DISPATCHED_CUSTOM_EVENTS)) MigrateCustomEvents();
        foreach (var counter in s_Counters.Where(counter => HasKey(counter.Key))) MigrateIntKey(counter.Key, deleteKey: false);

        var record = customEventsInstance.GetData();
        // This is the live record, so setting its fields is enough. A date that was absent leaves
        // the record's own in place.
        record.InstalationDate = installed ?? record.InstalationDate;
        record.DailySessionTimeStamp = lastOpened ?? record.DailySessionTimeStamp;
        SaveFlag(hasMigrated: true);
        // Needed for the names and dates, which were changed directly on the record and not
        // through IncreaseEvent.
        customEventsInstance.Save();
    }

    public void MigrateCustomEvents()
    {
        var sent = customEventsInstance.GetData().TriggeredConditions;
        // Adds what the list lacks, once each: with "a" held and "a", "b", "b" dispatched, it
        // gains a single "b".
        sent.AddRange([.. DispatchedEvents.Except(sent)]);
    }

    /// <summary>
    /// Resets the flag alone. The counts already added stay, and the next Migrate adds them again
    /// if the keys exist.
    /// </summary>
    public void ClearData() => SaveFlag(hasMigrated: false);

    public string GetStateString()
    {
        // Shows the raw seconds beside the parsed date, so that a wrong conversion can be spotted.
        var installed = InstallationDate is { } date ? $"{GetDoubleKey(INSTALATION_DATE_KEY)} {date}" : null;
        string[] lines =
        [
            $"Has Data: {HasData}",
            $"Has Migrated: {m_MigrationData.HasMigrated}",
            "\nint",
            .. s_Counters.Select(it => $"Has data {it.Name} -> {it.Trigger}: {HasKey(it.Key)} Value: {Show(GetIntKey(it.Key))}"),
            "\ndouble",
            $"Has data INSTALATION_DATE_KEY: {HasKey(INSTALATION_DATE_KEY)} {Show(installed)}",
            "\nstring",
            $"Has data LAST_DAY_OPENED_KEY: {HasKey(LAST_DAY_OPENED_KEY)} Value: {Show(LastDayOpened)}",
            $"Old System Triggered Events: {string.Concat(DispatchedEvents.Select(name => $"{name}, "))}",
        ];
        return string.Join('\n', lines);

        static string Show(object? value) => value is null ? " null".Green() : $"{value}".Yellow();
    }

    protected override void OnMigrateIntKey(string key, int? data)
    {
        // Three minutes become 180 seconds. Five days add 4 to the one a new record holds, which
        // makes 5. The rules are not checked here, since they would be judged on a half-migrated
        // record.
        if (data is { } count && Array.Find(s_Counters, it => it.Key == key) is { } counter)
            customEventsInstance.IncreaseEvent(counter.Trigger, counter.ToAmount(count), checkEvents: false);
    }

    private void SaveFlag(bool hasMigrated)
    {
        m_MigrationData = new Data { HasMigrated = hasMigrated };
        DataCache.SaveData(MigrationPath, m_MigrationData);
    }

    /// <summary>The stored note that the migration has been done.</summary>
    public sealed class Data
    {
        public bool HasMigrated;
    }

    /// <summary>
    /// ToAmount converts the old number into the amount to add, and Name is just the label in
    /// GetStateString.
    /// </summary>
    private sealed record Counter(string Name, string Key, CustomEventTrigger Trigger, Func<int, int> ToAmount);
}
