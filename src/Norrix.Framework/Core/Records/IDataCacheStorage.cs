namespace Norrix.Framework.Core.Records;

/// <summary>Where <see cref="DataCache"/> keeps its entries. What is missing or unreadable reads as empty or 0.</summary>
public interface IDataCacheStorage
{
    void SetString(string key, string value);
    string GetString(string key);
    void SetInt(string key, int value);
    int GetInt(string key);
    void SetLong(string key, long value);
    long GetLong(string key);
    bool HasKey(string key);
    void DeleteKey(string key);
    void Save();
}
