/*
 * Holds all values as culture-independent text in one dictionary, so a number that was set can
 * also be read as a string.
 */
using System.Globalization;

namespace Norrix.Framework.Core.Records;

/// <summary>Keeps entries in memory only.</summary>
public sealed class DataCacheStorageDict : IDataCacheStorage
{
    private readonly Dictionary<string, string> m_Entries = [];

    public void SetString(string key, string value) => m_Entries[key] = value;
    public string GetString(string key) => m_Entries.GetValueOrDefault(key, "");
    public void SetInt(string key, int value) => SetLong(key, value);
    /// <summary>
    /// Text that is no number reads as 0, and so does a stored long outside int's range, such as
    /// 3000000000.
    /// </summary>
    public int GetInt(string key) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;
    public void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
    public long GetLong(string key) => long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;
    public bool HasKey(string key) => m_Entries.ContainsKey(key);
    public void DeleteKey(string key) => m_Entries.Remove(key);
    public void Save() { }
}
