/*
 * Connects the inventory to its cloud record and its remote settings. Initialize loads the record
 * first, then applies the settings as soon as they are ready, which grants the initial items and
 * rebuilds hooks and capacities. Later cloud and account events merge the cloud's copies into the
 * data in memory. These paths end in a save of the whole record, and most also raise
 * InventoryChanged.
 */
using Norrix.Framework.Core.Timing;
using Norrix.Framework.Monetisation.Cloud;
using Norrix.Framework.Services.Configuration;

namespace Norrix.Framework.Monetisation.Items;

public sealed partial class Inventory
{
    public const string RemoteConfigKey = "InventoryConfig";
    public const string DataKey = "norrix-inventory-data";

    /// <summary>
    /// Reading this before Initialize throws, so grants and saves need the module to be initialized
    /// first.
    /// </summary>
    private IDataCloud Cloud { get => field ?? throw new ModuleNotInitializedException(this); set; }
    private ITimeProvider Time { get => field ?? throw new ModuleNotInitializedException(this); set; }

    public void Initialize(IDataCloud dataCloud, ITimeProvider timeProvider, IRemoteConfigSystem remoteConfigSystem)
    {
        (Cloud, Time) = (dataCloud, timeProvider);
        dataCloud.DataUpdated += DataCloudOnDataUpdated;
        dataCloud.AccountStatusChanged += DataCloudOnAccountStatusChanged;
        m_Data = Parse(dataCloud.LoadString(DataKey));

        // The first fetch may have finished before this subscription, in which case the flag on
        // the next line applies the settings at once.
        remoteConfigSystem.OnConfigReady += () => ApplyRemoteConfig(remoteConfigSystem);
        if (remoteConfigSystem.InitialFetchDone) ApplyRemoteConfig(remoteConfigSystem);
    }

    private static Data Parse(string? json)
    {
        var reading = SafeRead.Text("The inventory's record", json, data => data.IsSound, Json.ReadFields<Data>);
        // Sets the damaged text aside under a second key, because the next save overwrites
        // DataKey.
        if (reading.IsDamaged) Prefs.SetString(DataKey + SafeRead.DamagedSuffix, json);
        return reading.Or(new Data());
    }

    private void ApplyRemoteConfig(IRemoteConfigSystem remoteConfigSystem)
    {
        if (remoteConfigSystem.Read<Config>(RemoteConfigKey, read => read.IsSound) is not { } config) return;

        if (!m_Data.InitialItemsAdded) GrantInitialItems(config.InitialItems);
        m_Hooks.Rebuild(config.Hooks);
        // Starts afresh, so an id that the new settings leave out loses its former capacity.
        m_Capacities.Clear();
        foreach (var entry in config.Capacities)
        {
            if (!m_Capacities.TryAdd(entry.ItemId, entry.Capacity))
                Logger.ForceLogError($"The capacity of '{entry.ItemId}' is given twice; the first holds.");
        }

        // Notifies even when nothing was granted, since hooks and capacities may have changed.
        SaveAndNotify();
    }

    private void GrantInitialItems(List<ItemConfig> items)
    {
        // Set before the loop because a hook's grant saves by itself, and that save then already
        // carries the flag.
        m_Data.InitialItemsAdded = true;
        foreach (var item in items)
        {
            if (item.Seconds <= 0) Grant(item.ItemId, item.Count);
            else GrantTimed(item.ItemId, item.Seconds, expandExisting: true);
        }
    }

    private void DataCloudOnDataUpdated(string[] ids)
    {
        if (ids.Contains(DataKey)) MergeWithCloud();
    }

    private void DataCloudOnAccountStatusChanged(AccountStatus status)
    {
        // Signing in merges, an unknown status is ignored, and the remaining ones only save what
        // is in memory.
        if (status is AccountStatus.LoggedIn or AccountStatus.LoggedInAnotherAccount) MergeWithCloud();
        else if (status is not AccountStatus.Unknown) Save();
    }

    private void MergeWithCloud()
    {
        // The latest revision may be this device's own unsent one, which would hide what another device has added.
        foreach (var json in new[] { Cloud.LoadString(DataKey), Cloud.LoadCloudString(DataKey) }.Distinct())
        {
            // With 3 of an item here and 5 in the cloud the result is 5, not 8, so merging the
            // same record again changes nothing.
            m_Data.MergeItemsForHigherValue(Parse(json));
        }

        SaveAndNotify();
    }

    private void Save()
    {
        Cloud.SaveString(DataKey, Json.WriteFields(m_Data));
        Cloud.Sync();
    }

    private void SaveAndNotify()
    {
        Save();
        InventoryChanged?.Invoke();
    }
}
