namespace Norrix.Framework.Monetisation.Items;

/// <summary>Carries a remove-ads purchase over from the earlier iOS app.</summary>
public sealed class InventoryLegacyStorage(IInventory inventory)
{
    public void MigrateRemoveAds(string legacyRemoveAdsProductId)
    {
        if (Application.Platform != PlatformKind.Ios || !NativeIos.IsLegacyRemoveAds(legacyRemoveAdsProductId)) return;

        inventory.AddItem(InventoryAdsExtension.ItemNoAds, 1);
        NativeIos.RemoveLegacyRemoveAds(legacyRemoveAdsProductId);
    }
}
