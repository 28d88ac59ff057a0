/*
 * Filters and reorders the local entries by a remote map from app id to a switch, then leaves the
 * rest to the base class's sort. The map is read once, at construction. If it is missing, empty or
 * cannot be read, the local entries are sorted unfiltered.
 */
using Norrix.Framework.Engagement.InstalledApps;
using Norrix.Framework.Services.Configuration;

namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>Keeps the apps that the remote configuration switches on, in its order, before the installed ones move behind.</summary>
public sealed class RemoteConfigSortingProvider(IRemoteConfigSystem remoteConfig, IDeviceApps deviceApps) : InstalledAppsSortingProvider(deviceApps)
{
    public const string RemoteConfigKey = "cp_sorting_provider";

    public ConfigData Config { get; } = Read(remoteConfig);

    public override IEnumerable<GameEntry?> Sort(IEnumerable<GameEntry?>? entries)
    {
        var local = WithIds(entries, "Null game entry was found in local database", "Null game entry Id was found in local database");
        // A map whose switches are all off still counts as set, so it yields an empty list and not
        // the local one.
        if (Config.Count > 0) return base.Sort(EnabledOf(local));

        Logger.LogWarning("Remote config sorting providers aren't set, use local values");
        return base.Sort(local);
    }

    private static ConfigData Read(IRemoteConfigSystem remoteConfig)
    {
        try
        {
            return remoteConfig.GetValue<ConfigData>(RemoteConfigKey) ?? [];
        }
        catch (Exception exception)
        {
            // Logged and not rethrown, because this runs in a property initializer, where an
            // exception would make the construction fail.
            Logger.LogWarning(new CrossPromoException($"Error initializing {nameof(RemoteConfigSortingProvider)}", exception));
            return [];
        }
    }

    private List<GameEntry> EnabledOf(List<GameEntry> local)
    {
        if (Config.ContainsKey("")) Logger.LogWarning("Null game entry was found in remote config");

        List<GameEntry> enabled = [];
        // Walking the map and not the local list is what gives its order priority. With b on, a on
        // and c off, the local entries a, b, c become b, a.
        foreach (var (id, _) in Config.Where(app => app is { Key: not "", Value: true }))
        {
            if (local.Find(entry => entry.Id == id) is { } entry) enabled.Add(entry);
            else Logger.LogWarningFormat("App id {0} from remote config was not found in local database entries", id);
        }

        // A missing id reads as false, so this reports apps that are switched off as well as those
        // not listed.
        foreach (var entry in local.Where(entry => !Config.GetValueOrDefault(entry.Id)))
            Logger.LogWarningFormat("App id {0} from local database was not found in remote config entries", entry.Id);
        return enabled;
    }

    /// <summary>Whether each app is promoted, by its id, in the order of promotion.</summary>
    public sealed class ConfigData : OrderedDictionary<string, bool>;
}
