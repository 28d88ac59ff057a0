/*
 * Carries one product from its declaration to the screens. The id is fixed at construction; the
 * rest can be set because EngineMarket.Describe fills it from the store's listing.
 */
using Norrix.Framework.Monetisation.Purchases.Prices;

namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>A product as the market knows it. Its texts and price arrive when the store opens.</summary>
public sealed class Product(string productId = "", ProductType productType = ProductType.Consumable)
{
    public Product(string productId, ProductType productType, string title, string description, string localizedPriceString)
        : this(productId, productType) => (Title, Description, LocalizedPriceString) = (title, description, localizedPriceString);

    public string ProductId { get; } = productId;
    public ProductType ProductType { get; set; } = productType;
    public string Title { get; set; } = "";
    public string Description { get; set; } = "";
    public string LocalizedPriceString { get; set; } = "";
    public decimal LocalizedPrice { get; set; }
    public string IsoCurrencyCode { get; set; } = "";
    public string CurrencySymbol { get; set; } = "";
    /// <summary>
    /// Created on first use and then kept, because it holds the layout learned by CreateFormat.
    /// </summary>
    public CurrencyFormatter Formatter => field ??= new CurrencyFormatter(this);
}
