using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Norrix.Framework.Monetisation.Advertising.Revenue;

/// <summary>A dictionary that is stored as a list of keys and a list of values.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class SerialDic<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    [JsonProperty("keys")]
    private List<TKey> m_Keys = [];

    [JsonProperty("values")]
    private List<TValue> m_Values = [];

    [OnSerializing]
    private void BeforeStoring(StreamingContext context) => (m_Keys, m_Values) = ([.. Keys], [.. Values]);

    [OnDeserialized]
    private void AfterLoading(StreamingContext context)
    {
        if (m_Keys.Count != m_Values.Count)
        {
            throw new JsonSerializationException(
                $"There are {m_Keys.Count} keys and {m_Values.Count} values after deserialization. " +
                "Make sure that both key and value types are serializable.");
        }

        Clear();
        foreach (var (key, value) in m_Keys.Zip(m_Values)) Add(key, value);
    }
}

/// <summary>The form of the old statistics files.</summary>
public sealed class DictionaryOfQzAdTypeInt : SerialDic<QzAdType, int>;
