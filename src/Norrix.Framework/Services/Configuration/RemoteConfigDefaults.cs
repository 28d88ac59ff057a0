/*
 * Holds the default text of the remote keys, read from the JSON files of the config folder or
 * taken from two parallel lists. Shipped prefers the existing instance and otherwise loads the
 * files.
 */
namespace Norrix.Framework.Services.Configuration;

/// <summary>The shipped value of each remote key: one JSON file in content/config/, named after the key.</summary>
public sealed class RemoteConfigDefaults : PreloadedAssetSingleton<RemoteConfigDefaults>
{
    private const string Folder = "config";

    /// <summary>Takes parallel lists. A repeated key keeps its last value.</summary>
    public RemoteConfigDefaults(IReadOnlyList<string>? keys, IReadOnlyList<string>? values)
    {
        // A null list of values lands here too, because its count is then null and differs from
        // any number.
        if (keys is null || keys.Count != values?.Count)
        {
            Log.Error($"Discrepancy between keys and values. Keys count:{keys?.Count}, values count:{values?.Count}. Defaults isn't deserialized!");
            Defaults = new Dictionary<string, string>();
            return;
        }

        // Grouping comes first because ToDictionary throws on a repeated key. Keys a, b, a with
        // values 1, 2, 3 give a=3 and b=2.
        Defaults = keys.Zip(values).GroupBy(entry => entry.First).ToDictionary(entries => entries.Key, entries => entries.Last().Second);
    }

    public static RemoteConfigDefaults Shipped => Instance ?? LoadShipped();

    public IReadOnlyDictionary<string, string> Defaults { get; }
    public Dictionary<string, object> AsDictionaryStringObject => Defaults.ToDictionary(entry => entry.Key, object (entry) => entry.Value);

    private static RemoteConfigDefaults LoadShipped()
    {
        // Both lists are built from this one array, so a name and its text share an index.
        string[] files = [.. Directory.EnumerateFiles(Resources.PathOf(Folder), "*.json").Order(StringComparer.Ordinal)];
        return new([.. files.Select(file => Path.GetFileNameWithoutExtension(file))], [.. files.Select(File.ReadAllText)]);
    }
}
