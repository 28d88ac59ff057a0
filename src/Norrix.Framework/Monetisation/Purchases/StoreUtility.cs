/*
 * Combines the state of the catalogue, market, ads and cloud into yes-or-no answers for store
 * screens. Everything is read afresh on each call, so an answer can change once the market or the
 * cloud becomes ready.
 */
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Monetisation.Cloud;

namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>Tells a screen which of its store entries are worth showing.</summary>
public static class StoreUtility
{
    public static bool IsRemoveAdsProductInRemoteConfig
    {
        get
        {
            var productId = AppDeclinationManager.Current.RemoveAdsProductId;
            var matches = Store.Products.Count(product => product.ProductId == productId);
            if (matches > 1) Logger.ForceLogError($"The catalogue lists the remove-ads product '{productId}' more than once.");
            // Only a single match counts: with none the product is not sold, and with two the
            // entry stays hidden.
            return matches == 1;
        }
    }

    public static bool IsMarketCreatedAndReady => MarketManager.Instance?.Market.Status == ModuleStatus.Ready;

    public static bool IsDataCloudCreatedAndReady =>
        DataCloud.NativeCloudEnabled && DataCloud.Instance?.Cloud?.GetModuleStatus() == ModuleStatus.Ready;

    public static bool IsConsumableProductAvailable => Store.Products.Any(product => product.IsConsumable);

    /// <summary>
    /// Comparing with true lets missing ads, which give null, count as not disabled.
    /// </summary>
    public static bool IsRemoveAdsAvailable() =>
        IsRemoveAdsProductInRemoteConfig && IsMarketCreatedAndReady && Ads.UnsafeInstance?.AreAdsDisabledByItem != true;

    public static bool IsRestoreProductAvailable() =>
        (Native.IsRunOnIos && IsRemoveAdsAvailable()) || (IsConsumableProductAvailable && IsDataCloudCreatedAndReady);
}
