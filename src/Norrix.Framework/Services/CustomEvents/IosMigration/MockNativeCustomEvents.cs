/*
 * Stands in for CustomEventLib as the target of CustomEventsiOSConversion, adding to a record that
 * is not stored and reading the totals back from it.
 */
namespace Norrix.Framework.Services.CustomEvents.IosMigration;

/// <summary>Lifetime counters in memory, for tests of the migration.</summary>
public sealed class MockNativeCustomEvents : ICustomEventLibIosMig
{
    /// <summary>
    /// Starts with one daily session, like a new install, so migrated days come on top of that.
    /// </summary>
    private readonly Data m_Data = new();

    public long TotalMinutesPlayed => m_Data.MinutesPlayed();
    public long TotalDailySessions => m_Data.CountOf(CustomEventTrigger.DailySession);
    public long NumSessionsPlayedSinceInstallation => m_Data.CountOf(CustomEventTrigger.StartSession);
    public long TotalStartGame => m_Data.CountOf(CustomEventTrigger.StartGame);
    public long TotalEndGame => m_Data.CountOf(CustomEventTrigger.EndGame);
    public int NumDaysSinceInstallation => m_Data.DaysSinceInstallation();

    /// <summary>
    /// Ignores checkEvents, as there are no rules here to check.
    /// </summary>
    public void IncreaseEvent(CustomEventTrigger eventType, int amount, bool checkEvents) => m_Data.Add(eventType, amount);
    /// <summary>
    /// Returns the record itself, because the conversion writes dates and sent names straight into
    /// it.
    /// </summary>
    public Data GetData() => m_Data;
    public void Save() { }
    public void CheckTriggers(bool fireEvents) { }

    public string PrintEventCounters(string extra) => $"{extra} {string.Join(", ", m_Data.Events)}, {NumDaysSinceInstallation} days";
}
