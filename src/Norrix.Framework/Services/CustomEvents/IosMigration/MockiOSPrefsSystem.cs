/*
 * Keeps preferences in four dictionaries, one for each value type, so that code written against
 * the iOS preferences can run without a device. Key checks and removals go over the four maps,
 * while each typed getter looks only in the map of its own type. InjectData swaps the whole data
 * set, and later reads use the new one.
 */
using System.Collections;

namespace Norrix.Framework.Services.CustomEvents.IosMigration;

/// <summary>The earlier edition's preferences in memory, for tests.</summary>
public sealed class MockiOSPrefsSystem : IiOSNativeSystemPreferences
{
    private Data m_Data = IosMigrationUtility.GetData();

    /// <summary>
    /// Built anew on each access, so it follows m_Data after InjectData. The non-generic
    /// IDictionary lets maps of different value types share one array.
    /// </summary>
    private IDictionary[] Maps => [m_Data.Integers, m_Data.Strings, m_Data.Booleans, m_Data.Doubles];

    public void InjectData(Data data) => m_Data = data;

    public bool HasKey(string key) => key == m_Data.CustomEventsKey || Maps.Any(map => map.Contains(key));
    public void RemoveKey(string key) => Array.ForEach(Maps, map => map.Remove(key));
    /// <summary>
    /// A missing key gives null, so a stored 0 differs from no value.
    /// </summary>
    public double? GetPreferenceDouble(string key) => m_Data.Doubles.TryGetValue(key, out var value) ? value : null;
    public int? GetPreferenceInt(string key) => m_Data.Integers.TryGetValue(key, out var value) ? value : null;
    public bool? GetPreferenceBool(string key) => m_Data.Booleans.TryGetValue(key, out var value) ? value : null;
    public string? GetPreferenceString(string key) => m_Data.Strings.GetValueOrDefault(key);
    public string[] GetDispatchedCustomEvents() => IosMigrationUtility.SampleEvents;

    /// <summary>The preferences, by their kind.</summary>
    public sealed class Data
    {
        public string CustomEventsKey = CustomEventsiOSConversion.DISPATCHED_CUSTOM_EVENTS;
        public List<string> CustomEventsValues = [];
        public Dictionary<string, int> Integers = [];
        public Dictionary<string, string> Strings = [];
        public Dictionary<string, bool> Booleans = [];
        public Dictionary<string, double> Doubles = [];
    }
}
