/*
 * Grants, checks and removes the no-ads item through ordinary inventory calls, with one id for
 * both its lasting and its timed form.
 */
namespace Norrix.Framework.Monetisation.Items;

/// <summary>The item that switches ads off, for good or for an hour.</summary>
public static class InventoryAdsExtension
{
    public const string ItemNoAds = "item_no_ads";
    public const int ItemNoAdsExpirationSeconds = 3600;

    extension(IInventory inventory)
    {
        public bool HasNoAdsItem() => inventory.HasTemporaryOrPersistentItem(ItemNoAds);

        public void AddNoAdsItem()
        {
            // Adds only when none is held, so repeated calls leave the count at one.
            if (inventory.GetItemsCount(ItemNoAds) == 0) inventory.AddItem(ItemNoAds, 1);
        }

        public void RemoveNoAdsItem() => inventory.RemoveItem(ItemNoAds, inventory.GetItemsCount(ItemNoAds));

        public void AddTemporaryNoAdsItem() => inventory.AddTemporaryItem(ItemNoAds, ItemNoAdsExpirationSeconds, expandExisting: true);

        // The lookup gives null when no unexpired record exists, and the removal then returns
        // false.
        public void RemoveTemporaryNoAdsItem() => inventory.RemoveTemporaryItem(inventory.FindTemporaryItem(ItemNoAds));
    }
}
