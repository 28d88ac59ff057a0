/*
 * Hands each call to Prefs, with ints as ints but longs as culture-independent text. Setting and
 * deleting do not call Flush here; only Save does.
 */
using System.Globalization;

namespace Norrix.Framework.Core.Records;

/// <summary>Keeps entries in the key-value store.</summary>
public sealed class DataCacheStoragePrefs : IDataCacheStorage
{
    public void SetString(string key, string value) => Prefs.SetString(key, value);
    public string GetString(string key) => Prefs.GetString(key);
    public void SetInt(string key, int value) => Prefs.SetInt(key, value);
    public int GetInt(string key) => Prefs.GetInt(key);
    public void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
    /// <summary>
    /// Text that does not parse as a long reads as 0.
    /// </summary>
    public long GetLong(string key) => long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;
    public bool HasKey(string key) => Prefs.Has(key);
    public void DeleteKey(string key) => Prefs.Delete(key);
    public void Save() => Prefs.Flush();
}
