/*
 * Extends dictionaries with lookups that tolerate missing keys, and with joining and conversion.
 * Combine and ConvertValues return new dictionaries, while MergeFrom changes the one it is called
 * on.
 */
namespace Norrix.Framework.Core.Collections;

/// <summary>Reads, joins and converts dictionaries.</summary>
public static class DictionaryHelper
{
    extension<K, V>(IDictionary<K, V> dict) where K : notnull
    {
        // With int values a missing key gives 0, the same as a stored 0.
        public V? TryGetValue(K key) => dict.TryGetValue(key, out var value) ? value : default;

        public V TryGetValue(K key, V defaultValue) => dict.TryGetValue(key, out var value) ? value : defaultValue;

        /// <summary>A new dictionary of both; the combiner settles the keys that they share.</summary>
        public Dictionary<K, V> Combine(IDictionary<K, V> otherDict, Func<V, V, V> combiner)
        {
            var combined = new Dictionary<K, V>(dict);
            // With addition as combiner, {a:1} and {a:2, b:3} give {a:3, b:3}.
            foreach (var (key, value) in otherDict) combined[key] = combined.TryGetValue(key, out var present) ? combiner(present, value) : value;
            return combined;
        }

        public Dictionary<K, V2> ConvertValues<V2>(Func<V, V2> convertor) => dict.ToDictionary(pair => pair.Key, pair => convertor(pair.Value));

        // For shared keys the value from mergeDict wins.
        public void MergeFrom(IDictionary<K, V> mergeDict)
        {
            foreach (var (key, value) in mergeDict) dict[key] = value;
        }
    }
}
