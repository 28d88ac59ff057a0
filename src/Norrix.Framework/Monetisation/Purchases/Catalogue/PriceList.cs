namespace Norrix.Framework.Monetisation.Purchases.Catalogue;

/// <summary>Items that are sold for the inventory's own coins.</summary>
public sealed class PriceList
{
    public string? PriceListId;
    public List<PriceEntry>? Items;
}

/// <summary>So many of an item for so many coins.</summary>
public sealed class PriceEntry
{
    public string? ItemId;
    public int Count;
    public int Price;
}
