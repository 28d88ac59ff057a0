/*
 * Completes purchases at once and keeps them in a list for the life of the object. Initialize
 * takes the products and announces that the market is ready. A purchase is recorded, then
 * announced, then passed to the consumable register if one is set. Subscriptions take the same
 * path after the plans they replace are dropped.
 */
namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>A market in memory that sells everything at once, for trying things out without a store.</summary>
public sealed class EditorMarket : IMarket
{
    private readonly List<Purchase> m_Purchases = [];
    private IMarketConsumableRegister? m_ConsumableRegister;

    public event Action? OnMarketReady;
    public event Action<Purchase>? OnPurchasedProduct;
    public event Action? OnMarketError { add { } remove { } }
    public event Action? OnPurchasedProductFailed { add { } remove { } }

    public ModuleStatus Status { get; private set; }
    public bool IsPurchaseInProgress => false;
    public IReadOnlyList<Product> AvailableProducts { get; private set; } = [];

    public void Initialize(Component host, IEnumerable<Product> products)
    {
        // Status and products are set before the event, so its handlers can already query them.
        Status = ModuleStatus.Ready;
        AvailableProducts = [.. products];
        OnMarketReady?.Invoke();
    }

    public void SetConsumableRegister(IMarketConsumableRegister register) => m_ConsumableRegister = register;

    public IReadOnlyList<Product> GetUnavailableProducts() => [];

    public IReadOnlyList<string> GetAvailableProductNames() => [.. AvailableProducts.Select(product => product.ProductId)];

    /// <summary>
    /// A read-only view of the live list, so later purchases show through it.
    /// </summary>
    public IReadOnlyList<Purchase> GetPurchasedProducts() => m_Purchases.AsReadOnly();

    public Product? GetProductInfo(string productId) => AvailableProducts.FirstOrDefault(product => product.ProductId == productId);

    public void PurchaseProduct(string productId)
    {
        // The second value is the current frame number as text, so two purchases in one frame
        // share it. The product id is not looked up among AvailableProducts.
        var purchase = new Purchase(productId, $"{Launch.Current.Game.Time.Frame}");
        // Recorded before the event, so a handler that asks for the purchased products finds this
        // one.
        m_Purchases.Add(purchase);
        OnPurchasedProduct?.Invoke(purchase);
        m_ConsumableRegister?.ApplyConsumable(productId);
    }

    public void PurchaseSubscription(string productId, IReadOnlyList<string>? linkedSubscriptions)
    {
        // Buying a yearly plan with the monthly one in the linked list removes the monthly
        // purchase first; a null list removes nothing.
        m_Purchases.RemoveAll(purchase => linkedSubscriptions?.Contains(purchase.ProductId) == true);
        PurchaseProduct(productId);
    }

    /// <summary>Nothing outlives the launch, so there is nothing to restore.</summary>
    public void RestorePurchasedProducts() { }

    /// <summary>
    /// A subscription has no end date here and stays active until a linked plan replaces it.
    /// </summary>
    public bool IsSubscriptionActive(string productId) => m_Purchases.Exists(purchase => purchase.ProductId == productId);
}
