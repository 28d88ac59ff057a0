namespace Norrix.Framework.Services.CustomEvents;

/// <summary>The lifetime counters, and the names of the rules that have passed.</summary>
public sealed class Data
{
    public List<string> WaitingToBeSentEvents = [];
    public List<string> TriggeredConditions = [];

    /// <summary>The day of the install is the first day with a launch.</summary>
    public Dictionary<CustomEventTrigger, long> Events = new() { [CustomEventTrigger.DailySession] = 1 };

    public DateTime InstalationDate = Clock.UtcNow;
    public DateTime DailySessionTimeStamp = Clock.UtcNow;

    public long CountOf(CustomEventTrigger trigger) => Events.GetValueOrDefault(trigger);

    public void Add(CustomEventTrigger trigger, int amount) => Events[trigger] = CountOf(trigger) + amount;

    public long MinutesPlayed() => CountOf(CustomEventTrigger.SecondsPlayed) / TimeSpan.SecondsPerMinute;

    public int DaysSinceInstallation() => (Clock.UtcNow - InstalationDate).Days;
}
