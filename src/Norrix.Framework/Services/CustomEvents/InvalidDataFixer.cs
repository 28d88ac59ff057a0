namespace Norrix.Framework.Services.CustomEvents;

/// <summary>Saves the names and counters of a record whose dates cannot be read.</summary>
public static class InvalidDataFixer
{
    /// <summary>Null when those cannot be read either. The record is then set aside as damaged.</summary>
    public static Data? FixData(string dataKey) => DataCache.ReadData<PartialData>(dataKey).Value is not { } partial ? null : new Data
    {
        WaitingToBeSentEvents = partial.WaitingToBeSentEvents ?? [],
        TriggeredConditions = partial.TriggeredConditions ?? [],
        Events = partial.Events ?? [],
    };

    private sealed class PartialData
    {
        public List<string>? WaitingToBeSentEvents;
        public List<string>? TriggeredConditions;
        public Dictionary<CustomEventTrigger, long>? Events;
    }
}
