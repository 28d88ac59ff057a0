using Norrix.Framework.Monetisation.Purchases.Catalogue;

namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>The catalogue, and the way to buy from it.</summary>
public interface IStore
{
    /// <summary>Starts buying a product of the platform's store.</summary>
    void Purchase(string productId);

    /// <summary>Buys an item for the inventory's coins.</summary>
    bool Purchase(PriceEntry? item);

    /// <summary>Null while there is no market.</summary>
    IReadOnlyList<Assortment>? GetAssortments();

    IReadOnlyList<PriceList> GetPriceLists();
    bool HasMadeAtLeastOnePurchase();
}
