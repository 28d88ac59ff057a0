/*
 * Maps product kinds both ways: ToKind when EngineMarket declares products, ToProductType when it
 * reads the store's listings. Unnamed values become consumable, so a new kind needs a case in both
 * switches or it will be treated as used up.
 */
using Norrix.Platform.Purchasing;

namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>Translates between the market's kinds of product and the purchasing service's.</summary>
public static class ProductTypeHelper
{
    public static bool IsConsumable(this ProductType type) => type == ProductType.Consumable;

    internal static ProductKind ToKind(this ProductType type) => type switch
    {
        ProductType.NonConsumable => ProductKind.NonConsumable,
        ProductType.Subscription => ProductKind.Subscription,
        _ => ProductKind.Consumable,
    };

    internal static ProductType ToProductType(this ProductKind kind) => kind switch
    {
        ProductKind.NonConsumable => ProductType.NonConsumable,
        ProductKind.Subscription => ProductType.Subscription,
        _ => ProductType.Consumable,
    };
}
