namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>Counts named events, so that every so many of them can bring an interstitial.</summary>
public sealed class CustomInterstitialShowEvents
{
    private const string DataId = "CustomInterstitialShowEvents";

    private Data m_Data = new();

    public CustomInterstitialShowEvents(Dictionary<string, int>? targetCounters)
    {
        TargetEventCounters = targetCounters ?? [];
        LoadData();
    }

    public Dictionary<string, int> TargetEventCounters { get; set; }
    public Dictionary<string, int> EventCounters { get => m_Data.EventCounters ??= []; set => m_Data.EventCounters = value; }

    public void LoadData() => m_Data = DataCache.ReadData<Data>(DataId).Or(new Data());

    public void SaveData() => DataCache.SaveData(DataId, m_Data, storeId: true);

    /// <summary>Counts one occurrence, and returns whether it reached the target.</summary>
    public bool RegisterEvent(string eventName)
    {
        if (!TargetEventCounters.TryGetValue(eventName, out var target)) return false;

        var count = EventCounters.GetValueOrDefault(eventName) + 1;
        var fires = count >= target;
        EventCounters[eventName] = fires ? 0 : count;
        SaveData();
        return fires;
    }

    /// <summary>The stored counts.</summary>
    public sealed class Data
    {
        public Dictionary<string, int>? EventCounters = [];
    }
}
