namespace Norrix.Framework.Core.Records;

/// <summary>Stores records as Base64 of their fields' JSON, and flushes at every change.</summary>
public static class DataCacheLite
{
    public static void SaveData<T>(string key, T record) => SaveString(key, Serialize(record));

    /// <summary>Throws when the entry is damaged. <see cref="ReadData"/> does not.</summary>
    public static T? LoadData<T>(string key) => Deserialize<T>(LoadString(key));

    /// <summary>Sets a damaged entry aside, in place of throwing.</summary>
    public static Reading<T> ReadData<T>(string key, Func<T, bool>? isValid = null) => SafeRead.Entry(key, isValid, DecodeAndDeserialize<T>);

    public static bool HasData(string key) => Prefs.Has(key);

    public static void RemoveData(string key)
    {
        Prefs.Delete(key);
        Prefs.Flush();
    }

    public static void SaveString(string key, string text)
    {
        Prefs.SetString(key, EncodeBase64(text));
        Prefs.Flush();
    }

    public static string LoadString(string key) => DecodeBase64(Prefs.GetString(key));

    public static string Serialize<T>(T record, bool pretty = false) => Json.WriteFields(record, pretty);
    public static T? Deserialize<T>(string? json) => string.IsNullOrEmpty(json) ? default : Json.ReadFields<T>(json);
    public static string SerializeAndEncode<T>(T record, bool pretty = false) => EncodeBase64(Serialize(record, pretty));
    public static T? DecodeAndDeserialize<T>(string encoded) => Deserialize<T>(DecodeBase64(encoded));
    public static string EncodeBase64(string text) => DataCache.EncodeBase64(text);
    public static string DecodeBase64(string text) => DataCache.DecodeBase64(text);
}
