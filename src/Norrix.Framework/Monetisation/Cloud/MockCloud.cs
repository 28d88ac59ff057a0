/*
 * Serves reads and writes from one dictionary held by the object; Initialize swaps in an empty
 * one, so values written before it are gone.
 */
namespace Norrix.Framework.Monetisation.Cloud;

/// <summary>A provider that keeps its values in memory.</summary>
public sealed class MockCloud : OnDeviceCloud
{
    private Dictionary<string, string> m_Cache = [];

    public override void Initialize() => m_Cache = [];
    public override void SetData(string key, string data) => m_Cache[key] = data;
    public override string? GetData(string key) => m_Cache.GetValueOrDefault(key);
    public override void RemoveData(string key) => m_Cache.Remove(key);
    public override IEnumerable<string> GetAllIds() => m_Cache.Keys;
}
