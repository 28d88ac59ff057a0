using Norrix.Framework.Core.Timing;
using Norrix.Framework.Monetisation.Cloud;
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Monetisation.Purchases;
using Norrix.Framework.Monetisation.Vip;
using Norrix.Framework.Services.Configuration;
using TimeProvider = Norrix.Framework.Core.Timing.TimeProvider;

namespace Norrix.Framework.Core.Startup;

// The steps that start the modules of the store.
public sealed partial class NorrixInitializer
{
    private void StartMarket()
    {
        if (!Declinations.IsIAPEnabled()) throw new DisableModuleException();

        MarketManager.CreateInstance();
    }

    private void StartInventory()
    {
        Inventory.CreateInstance().Initialize(DataCloud.Instance, new TimeProvider(OnlineTime.Instance), RemoteConfigSystem.Instance);
        new InventoryLegacyStorage(Inventory.Instance).MigrateRemoveAds(App.RemoveAdsProductId);
    }

    private void StartStore()
    {
        StoreModule.CreateInstance().Initialize(Inventory.Instance, RemoteConfigSystem.Instance, Declinations.IsIAPEnabled());
        Store.SetInstance(StoreModule.Instance);
    }

    private void StartVipStatus()
    {
        if (App.VipEnabled)
            VipStatus.Instance.Initialize(RemoteConfigSystem.Instance, MarketManager.Instance?.Market, Inventory.Instance, OnlineTime.Instance);
    }
}
