/*
 * Keeps one statistic per kind of ad in memory and writes the whole map back at each change. The
 * constructor loads it from the old file if there is a readable one, otherwise from the stored
 * entry, and then saves the counts and retires the file. Both sources may hold either the current
 * or the legacy ad kinds, so each parser tries the current form first.
 */
using Newtonsoft.Json;
using Norrix.Framework.Monetisation.Advertising.Legacy;
using LegacyAdType = Norrix.Framework.Monetisation.Advertising.Legacy.QzAdType;

namespace Norrix.Framework.Monetisation.Advertising.Revenue;

/// <summary>A stored count for each kind of ad. It takes over from the file that older versions kept.</summary>
internal sealed class AdCounters
{
    private readonly string m_Id;
    private readonly Dictionary<QzAdType, int> m_Counts;

    public AdCounters(string id, string legacyFileName)
    {
        m_Id = id;
        var legacyFile = Path.Combine(Application.DataFolder, legacyFileName);
        var migrates = File.Exists(legacyFile);
        var legacy = migrates ? SafeRead.File(legacyFile, parse: ParseFile) : default;
        // A damaged file is passed over for the stored entry, and if nothing can be read the
        // counts start empty.
        m_Counts = (migrates && !legacy.IsDamaged ? legacy : SafeRead.Entry(id, parse: ParseEntry)).Or([]);
        // TryAdd leaves loaded counts alone. Banner gets no entry, and the indexer reads it as 0.
        foreach (var kind in (QzAdType[])[QzAdType.Interstitial, QzAdType.MediumRect, QzAdType.RewardedVideo]) m_Counts.TryAdd(kind, 0);
        if (migrates) Retire(legacyFile, legacy.IsDamaged);
    }

    public int Sum => m_Counts.Values.Sum();

    /// <summary>
    /// An increment such as counters[kind]++ reads, adds and saves, so no separate save is needed.
    /// </summary>
    public int this[QzAdType kind]
    {
        get => m_Counts.GetValueOrDefault(kind);
        set
        {
            m_Counts[kind] = value;
            Save();
        }
    }

    /// <summary>
    /// The file holds two parallel lists: keys 0 and 1 with values 3 and 5 mean 3 interstitials and
    /// 5 rewarded videos.
    /// </summary>
    private static Dictionary<QzAdType, int>? ParseFile(string json) =>
        CurrentOrLegacy(() => Json.ReadFields<DictionaryOfQzAdTypeInt>(json), () => Json.ReadFields<SerialDic<LegacyAdType, int>>(json));

    private static Dictionary<QzAdType, int>? ParseEntry(string stored)
    {
        var json = DataCache.DecodeBase64(stored);
        return CurrentOrLegacy(() => Json.Read<Dictionary<QzAdType, int>>(json), () => Json.Read<Dictionary<LegacyAdType, int>>(json));
    }

    private static Dictionary<QzAdType, int>? CurrentOrLegacy(Func<Dictionary<QzAdType, int>?> current, Func<Dictionary<LegacyAdType, int>?> legacy)
    {
        try
        {
            // The copy is a plain map, which is stored in another form than the file's.
            return current()?.ToDictionary();
        }
        catch (JsonException)
        {
            // Lists of unequal length also lead here, as their exception derives from
            // JsonException. A failure of this second reading goes to the caller.
            return legacy()?.ToPostRefactoring();
        }
    }

    private void Save() => DataCache.SaveData(m_Id, m_Counts, storeId: true);

    /// <summary>The file goes only when its counts are safely on disk elsewhere.</summary>
    private void Retire(string legacyFile, bool isDamaged)
    {
        Save();
        // If the flush fails, the file stays and the next launch migrates it again.
        if (!Prefs.Flush()) return;

        try
        {
            // A damaged file is kept under another name, replacing any earlier one, so its content
            // can still be examined.
            if (isDamaged) File.Move(legacyFile, legacyFile + SafeRead.DamagedSuffix, overwrite: true);
            else File.Delete(legacyFile);
        }
        catch (Exception exception) when (SafeWrite.IsFileFailure(exception))
        {
            Log.Error($"The old ad statistics cannot be removed: {exception.Message}");
        }
    }
}
