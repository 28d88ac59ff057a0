using Norrix.Framework.Monetisation.Purchases.Catalogue;

namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>Where a game finds the store.</summary>
public sealed class Store : ServiceLocator<IStore>
{
    /// <summary>Every product of every assortment; none until there is a store with a market.</summary>
    public static IEnumerable<CatalogueProduct> Products => Instance?.GetAssortments()?.SelectMany(assortment => assortment.Products ?? []) ?? [];
}
