namespace Norrix.Framework.Monetisation.Cloud;

/// <summary>Keeps the records in the device's key-value store, where no platform cloud is enabled.</summary>
public sealed class LocalCloud : OnDeviceCloud
{
    public const string CacheSaveKey = "local-cloud";

    private CachedData m_Cache = new();

    public override void Initialize() =>
        m_Cache = DataCacheLite.ReadData<CachedData>(CacheSaveKey, cache => cache.Ids.IsWhole()).Or(new CachedData());

    public override void SetData(string key, string data)
    {
        DataCacheLite.SaveString(key, data);
        if (m_Cache.Ids.Contains(key)) return;

        m_Cache.Ids.Add(key);
        DataCacheLite.SaveData(CacheSaveKey, m_Cache);
    }

    public override string GetData(string key) => SafeRead.Entry(key, parse: DataCacheLite.DecodeBase64).Or("");

    public override void RemoveData(string key)
    {
        DataCacheLite.RemoveData(key);
        m_Cache.Ids.Remove(key);
        DataCacheLite.SaveData(CacheSaveKey, m_Cache);
    }

    public override IEnumerable<string> GetAllIds() => m_Cache.Ids;

    /// <summary>The keys that have been written, in the order of their first write.</summary>
    public sealed class CachedData
    {
        public List<string> Ids = [];
    }
}
