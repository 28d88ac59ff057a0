using System.Text;
using Newtonsoft.Json;

namespace Norrix.Framework.Core.Records;

/// <summary>Stores the modules' records as Base64 of their JSON. They reach the disk at the next flush.</summary>
public static class DataCache
{
    public const string KeyListId = "data_cache_keylist";

    private static readonly LaunchLocal<IDataCacheStorage> s_Storage = new(() => new DataCacheStoragePrefs());

    public static IDataCacheStorage Storage => s_Storage.Value;

    /// <summary>The storage, once the saver that flushes it exists.</summary>
    private static IDataCacheStorage WatchedStorage
    {
        get
        {
            DataCacheSaver.CreateOrIgnore();
            return Storage;
        }
    }

    /// <param name="storeId">Whether to list the key, so that a snapshot shows the record.</param>
    public static void SaveData<T>(string key, T record, bool storeId = true) => SaveString(key, EncodeBase64(Serialize(record)), storeId);

    /// <summary>Throws when the entry is damaged, for owners that repair it themselves. Others use <see cref="ReadData"/>.</summary>
    public static T? LoadData<T>(string key) => LoadString(key) is { Length: > 0 } json ? Deserialize<T>(json) : default;

    /// <summary>Sets a damaged entry aside, in place of throwing.</summary>
    public static Reading<T> ReadData<T>(string key, Func<T, bool>? isValid = null)
    {
        DataCacheSaver.CreateOrIgnore();
        return SafeRead.Entry(key, isValid, stored => Deserialize<T>(DecodeBase64(stored)));
    }

    public static bool HasData(string key) => Storage.HasKey(key);

    public static void RemoveData(string key)
    {
        RemoveFromPrefs(key);
        if (GetIdsList() is { } list && list.Ids.Remove(key)) SaveData(KeyListId, list, storeId: false);
    }

    /// <summary>Stores the text as it is; only Base64 loads back.</summary>
    public static void SaveString(string key, string text, bool storeId = true)
    {
        SaveInPrefs(key, text);
        if (storeId) Register(key);
    }

    public static string? LoadString(string key) => LoadFromPrefs(key) is { Length: > 0 } stored ? DecodeBase64(stored) : null;

    public static void SaveLong(string key, long value) => Storage.SetLong(key, value);
    public static long GetLong(string key) => Storage.GetLong(key);
    public static void SaveInt(string key, int value) => Storage.SetInt(key, value);
    public static int GetInt(string key) => Storage.GetInt(key);

    public static string Serialize<T>(T record, bool pretty = false) => Json.Write(record, pretty);
    public static T? Deserialize<T>(string json) => Json.Read<T>(json);
    public static string EncodeBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
    public static string DecodeBase64(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    /// <summary>A damaged list counts as none, so that it cannot stop every other record from being saved.</summary>
    public static IdsList? GetIdsList() => ReadData<IdsList>(KeyListId, list => list.Ids.IsWhole()).Value;

    public static string? LoadAsPrettyJson(string key) => LoadString(key) is { } json ? ConvertToPrettyJson(json) : null;

    public static string ConvertToPrettyJson(string json) => Json.Reformat(json);

    public static Snapshot GetSnapshot(bool pretty = false) => new([.. (GetIdsList()?.Ids ?? []).Select(id => new Entry(id, Show(id, pretty)))]);

    public static string GetSnapshotString(bool pretty = false) => Serialize(GetSnapshot(pretty), pretty);

    private static void SaveInPrefs(string key, string text) => WatchedStorage.SetString(key, text);
    private static string LoadFromPrefs(string key) => WatchedStorage.GetString(key);
    private static void RemoveFromPrefs(string key) => WatchedStorage.DeleteKey(key);

    private static void Register(string key)
    {
        var list = GetIdsList() ?? new IdsList();
        if (list.Ids.Contains(key)) return;

        list.Ids.Add(key);
        SaveData(KeyListId, list, storeId: false);
    }

    private static string? Show(string key, bool pretty)
    {
        try
        {
            return pretty ? LoadAsPrettyJson(key) : LoadString(key);
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            // Some switches are stored as plain text.
            return Storage.GetString(key);
        }
    }

    /// <summary>The listed keys, in the order of their first saving.</summary>
    public sealed class IdsList
    {
        public List<string> Ids = [];
    }

    /// <summary>Every listed record, for inspection.</summary>
    public sealed record Snapshot(List<Entry> Entries);

    /// <summary>A key and its record's JSON.</summary>
    public sealed record Entry(string Id, string? Data);
}
