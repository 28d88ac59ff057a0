using Norrix.Framework.Monetisation.Items;

namespace Norrix.Framework.Monetisation.Purchases.Catalogue;

/// <summary>A named part of the store's catalogue.</summary>
public sealed class Assortment
{
    public string? AssortmentId;
    public List<CatalogueProduct>? Products;
    public List<string>? Subscriptions;

    /// <summary>Groups of plans that replace one another.</summary>
    public List<List<string>>? LinkedSubscriptions;

    internal bool IsSound =>
        Products.IsAbsentOrWhole(product => product.ProductId is not null && product.Items.IsAbsentOrWhole(item => item.IsSound))
        && Subscriptions.IsAbsentOrWhole()
        && LinkedSubscriptions.IsAbsentOrWhole(group => group.IsWhole());
}

/// <summary>A product of the catalogue and what one purchase of it grants.</summary>
public sealed class CatalogueProduct
{
    public string ProductId = "";
    public bool IsConsumable = true;
    public List<ItemConfig>? Items;
}
