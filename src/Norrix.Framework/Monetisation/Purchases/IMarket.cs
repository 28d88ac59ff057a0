namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>Sells the app's products through the platform's store. It knows nothing of what they give.</summary>
public interface IMarket : IModuleStatus
{
    event Action? OnMarketReady;
    event Action? OnMarketError;
    event Action<Purchase>? OnPurchasedProduct;
    event Action? OnPurchasedProductFailed;

    bool IsPurchaseInProgress { get; }
    IReadOnlyList<Product> AvailableProducts { get; }

    /// <param name="host">Runs the market's timed routine.</param>
    void Initialize(Component host, IEnumerable<Product> products);

    void SetConsumableRegister(IMarketConsumableRegister register);
    IReadOnlyList<Product> GetUnavailableProducts();
    IReadOnlyList<string> GetAvailableProductNames();
    IReadOnlyList<Purchase> GetPurchasedProducts();
    Product? GetProductInfo(string productId);
    void PurchaseProduct(string productId);
    void PurchaseSubscription(string productId, IReadOnlyList<string>? linkedSubscriptions);
    bool IsSubscriptionActive(string productId);
}
