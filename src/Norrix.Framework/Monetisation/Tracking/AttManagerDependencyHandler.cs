/*
 * Collects three booleans from remote config, VIP status and inventory, each on its own schedule,
 * and stores them as one record once all are known. HandleDependencies connects the sources to
 * Learn, which fills a field and saves whenever none is still null. The VIP and inventory
 * subscriptions stay in place, so later changes rewrite the record. CachedData reads back what was
 * last saved.
 */
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Monetisation.Vip;
using Norrix.Framework.Services.Configuration;

namespace Norrix.Framework.Monetisation.Tracking;

/// <summary>Gathers the three facts that the gate decides on. They arrive too late for this launch, so they are stored for the next.</summary>
public sealed class AttManagerDependencyHandler
{
    public const string DataPrefKey = "AttCachedValue";
    public const string RemoteConfigKey = "att_config";

    /// <summary>
    /// Null means not yet known, which Learn must tell apart from a known false.
    /// </summary>
    private bool? m_ShowForOldUsers;
    private bool? m_VipRemovesAds;
    private bool? m_HasNoAdsItem;

    public static AttManagerDependencyHandler HandleDependencies(
        Component host, IRemoteConfigSystem remoteConfig, AppDeclination app, IVipStatus vipStatus, IInventory inventory)
    {
        var handler = new AttManagerDependencyHandler();
        remoteConfig.WhenReady(() =>
            handler.Learn(ref handler.m_ShowForOldUsers, remoteConfig.Read<Config>(RemoteConfigKey)?.ShowForOldUsers == true));
        // Without VIP the fact is settled as false at once; left null, it would keep Learn from
        // ever saving.
        if (app.VipEnabled) handler.Follow(vipStatus);
        else handler.Learn(ref handler.m_VipRemovesAds, false);
        // An inventory that does not implement IModuleStatus passes at once; one that does must
        // first be Ready.
        host.When(Wait.Until(() => inventory is not IModuleStatus { Status: not ModuleStatus.Ready }), () => handler.Follow(inventory));
        return handler;
    }

    public static Data? CachedData() => DataCache.ReadData<Data>(DataPrefKey).Value;

    private void Follow(IVipStatus vipStatus)
    {
        if (vipStatus.Status == ModuleStatus.Ready) Cache();
        else vipStatus.OnVipStatusReady += Cache;
        vipStatus.OnVipGranted += _ => Cache();

        void Cache() => Learn(ref m_VipRemovesAds, vipStatus.IsNoAds);
    }

    private void Follow(IInventory inventory)
    {
        Cache();
        inventory.InventoryChanged += Cache;

        void Cache() => Learn(ref m_HasNoAdsItem, inventory.HasNoAdsItem());
    }

    /// <summary>
    /// Takes the field by reference so that one method can set it and then test all three. With
    /// remote and VIP known but the inventory null, nothing is written; the inventory's first
    /// answer triggers the save.
    /// </summary>
    private void Learn(ref bool? fact, bool value)
    {
        fact = value;
        if (m_ShowForOldUsers is { } remote && m_VipRemovesAds is { } vip && m_HasNoAdsItem is { } item)
            DataCache.SaveData(DataPrefKey, new Data { RemoteConfigValue = remote, VipValue = vip, InventoryValue = item }, storeId: true);
    }

    /// <summary>The stored facts: whether to ask returning players, and whether VIP or the inventory removes ads.</summary>
    public sealed class Data
    {
        public bool RemoteConfigValue;
        public bool VipValue;
        public bool InventoryValue;

        public override string ToString() => $"\nRemoteConfigValue: {RemoteConfigValue}\nVipValue: {VipValue}\nInventoryValue: {InventoryValue}\n";
    }

    /// <summary>The gate's remote settings.</summary>
    public sealed class Config
    {
        public bool ShowForOldUsers;
        public bool ShowForNewUsers = true;
    }
}
