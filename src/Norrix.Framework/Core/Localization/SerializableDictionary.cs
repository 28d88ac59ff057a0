namespace Norrix.Framework.Core.Localization;

/// <summary>A dictionary that can be stored as two parallel arrays, with its values in a stored form <typeparamref name="S"/>.</summary>
public abstract class ASerializableDictionaryBase<K, V, S> : Dictionary<K, V> where K : notnull
{
    /// <summary>Present, like <see cref="StoredValues"/>, only while the dictionary is written or read.</summary>
    public K[]? StoredKeys { get; set; }

    public S[]? StoredValues { get; set; }

    public void CopyFrom(IDictionary<K, V> dictionary)
    {
        Clear();
        this.MergeFrom(dictionary);
    }

    public void BeforeStoring()
    {
        (StoredKeys, StoredValues) = ([.. Keys], new S[Count]);
        foreach (var (index, value) in Values.Index()) SetValue(StoredValues, index, value);
    }

    public void AfterLoading()
    {
        if (StoredKeys is null || StoredValues?.Length != StoredKeys.Length) return;

        Clear();
        foreach (var (index, key) in StoredKeys.Index()) this[key] = GetValue(StoredValues, index);
        (StoredKeys, StoredValues) = (null, null);
    }

    protected abstract void SetValue(S[] storage, int index, V value);

    protected abstract V GetValue(S[] storage, int index);
}

/// <summary>Stores its values as they are.</summary>
public class SerializableDictionary<K, V> : ASerializableDictionaryBase<K, V, V> where K : notnull
{
    public SerializableDictionary() { }

    public SerializableDictionary(IDictionary<K, V> dictionary) => CopyFrom(dictionary);

    protected override void SetValue(V[] storage, int index, V value) => storage[index] = value;

    protected override V GetValue(V[] storage, int index) => storage[index];
}

/// <summary>Texts by key.</summary>
public sealed class StringStringDictionary : SerializableDictionary<string, string>;
