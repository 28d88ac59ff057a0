/*
 * Fills one language's key table from JSON files and serves LocalizationController's lookups from
 * it. Load merges the files of a folder one after another through AddJsonData, so a later file
 * replaces the texts of an earlier one.
 */
namespace Norrix.Framework.Core.Localization;

/// <summary>The texts of one language, by key.</summary>
public sealed class LocalizationDictionary(SystemLanguage language)
{
    private readonly StringStringDictionary m_Data = [];

    public SystemLanguage Language => language;
    public List<string> JsonFolders { get; init; } = [];

    /// <summary>Reads every JSON file in a folder of the shipped content; each is an object of keys and texts.</summary>
    public static LocalizationDictionary Load(SystemLanguage language, string folder)
    {
        var dictionary = new LocalizationDictionary(language) { JsonFolders = [folder] };
        // Ordinal order fixes which file wins a duplicate key: b.json overrides a.json, but B.json
        // is read before both. A file that cannot be read adds no keys.
        foreach (var file in Directory.GetFiles(Resources.PathOf(folder), "*.json").Order(StringComparer.Ordinal))
            dictionary.AddJsonData(SafeRead.File<Dictionary<string, string>>(file).Or([]), file);
        return dictionary;
    }

    public bool TryGetValue(string key, out string? text) => m_Data.TryGetValue(key, out text);

    /// <summary>
    /// Hands out the live table, so changes made to it show in the next lookup.
    /// </summary>
    public StringStringDictionary GetData() => m_Data;

    public int GetKeyCount() => m_Data.Count;

    public void Clear() => m_Data.Clear();

    public void AddJsonData(IDictionary<string, string> map, string jsonFileName = "")
    {
        foreach (var (key, text) in map)
        {
            if (m_Data.ContainsKey(key)) Log.Info($"Dictionary already contains key:{key}. Value for this key will be overwritten.");
            m_Data[key] = text;
        }
    }
}
