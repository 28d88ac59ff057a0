/*
 * Looks for an old purchase on iOS and exchanges it for one lasting no-ads item.
 */
namespace Norrix.Framework.Monetisation.Items;

/// <summary>Carries a remove-ads purchase over from the earlier iOS app.</summary>
public sealed class InventoryLegacyStorage(IInventory inventory)
{
    private const string StoreKey = "LegacyStoreTransactions";

    public void MigrateRemoveAds(string legacyRemoveAdsProductId)
    {
        if (!Native.IsRunOnIos || !NativeIos.IsLegacyRemoveAds(StoreKey, legacyRemoveAdsProductId)) return;

        // Granted before the old record is removed, so a failure in between does not lose the
        // purchase.
        inventory.AddItem(InventoryAdsExtension.ItemNoAds, 1);
        NativeIos.RemoveLegacyRemoveAds(StoreKey, legacyRemoveAdsProductId);
    }
}
