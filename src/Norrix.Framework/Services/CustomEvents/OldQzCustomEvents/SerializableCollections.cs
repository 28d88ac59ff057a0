using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Norrix.Framework.Services.CustomEvents.OldQzCustomEvents;

/// <summary>A map that is stored as two parallel lists.</summary>
public class SerializableDictionary<TKey, TValue> where TKey : notnull
{
    [JsonProperty] private List<TKey> keys = [];
    [JsonProperty] private List<TValue> values = [];

    public Dictionary<TKey, TValue> Entries { get; private set; } = [];

    [OnSerializing]
    private void FillLists(StreamingContext context) => (keys, values) = ([.. Entries.Keys], [.. Entries.Values]);

    [OnDeserialized]
    private void FillEntries(StreamingContext context) => Entries = keys.Count == values.Count
        ? keys.Zip(values).Where(entry => entry.First is not null).ToDictionary()
        : throw new SerializationException(
            $"there are {keys.Count} keys and {values.Count} values after deserialization. " +
            "Make sure that both key and value types are serializable.");
}

/// <summary>A list that is stored as an object with one member.</summary>
public class SerializableList<T>
{
    public List<T> values = [];
}

/// <summary>Whether each old rule has fired.</summary>
public sealed class DictionaryOfQzComposedRulesBoolean : SerializableDictionary<QzComposedRule, bool>;

/// <summary>The old counters.</summary>
public sealed class DictionaryOfQzCustomEventTriggerTypeLong : SerializableDictionary<QzCustomEventTriggerType, long>;

/// <summary>The alternatives of an old rule.</summary>
public sealed class ConditionsRules : SerializableList<ListOfQzRule>;
