/*
 * Starts the platform's purchasing service with the declared products, passes purchase and restore
 * requests to its session, and answers queries about products and purchases. Initialize has to
 * come first and takes effect once. Until the store opens, m_Session is null, purchases are
 * refused and subscriptions read as inactive. The product lists, Purchases and the session are
 * filled by the listener callbacks, which also move Status from Initializing to Ready or Error.
 */
using Norrix.Platform.Purchasing;

namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>The market over the platform's purchasing service. This half asks; the other hears the answers.</summary>
public sealed partial class EngineMarket : IMarket, IRestorable
{
    public const float TimeoutDuration = 10;

    /// <summary>
    /// Describe fills both lists when the store opens. A declared product that the store does not
    /// list is in neither.
    /// </summary>
    private readonly List<Product> m_AvailableProducts = [];
    private readonly List<Product> m_UnavailableProducts = [];
    private IStoreSession? m_Session;

    public event Action? OnMarketReady;
    public event Action? OnMarketError;
    public event Action<Purchase>? OnPurchasedProduct;
    public event Action? OnPurchasedProductFailed;
    public event Action? OnRestoreStarted;
    /// <summary>
    /// Keeps no handlers, so subscribing has no effect; restore results come through the three
    /// events below.
    /// </summary>
    public event Action<Purchase>? ProductRestored { add { } remove { } }
    public event Action<bool, IReadOnlyList<Purchase>>? RestoreProductsComplete;
    public event Action<IReadOnlyList<Purchase>>? RestoreProductsSuccess;
    public event Action? RestoreProductsFail;

    public ModuleStatus Status { get; private set; }
    public bool IsPurchaseInProgress { get; private set; }
    public IReadOnlyList<Product> Products { get; private set; } = [];
    public IReadOnlyList<Product> AvailableProducts => m_AvailableProducts;

    /// <summary>What the store has reported in this launch, at most one purchase for each product.</summary>
    public List<Purchase> Purchases { get; } = [];

    public IMarketConsumableRegister? ConsumableRegister { get; private set; }

    public void Initialize(Component host, IEnumerable<Product> products)
    {
        Note("Starting the market");
        // Status never returns to WaitingInitialization, so a second call does nothing more, even
        // after an error.
        if (Status != ModuleStatus.WaitingInitialization) return;

        Status = ModuleStatus.Initializing;
        host.After(TimeoutDuration, ReportTimeout);
        // Set before the service is called, because OnStoreOpened looks its listings up here and
        // would find none if the answer came within the call.
        Products = [.. products];
        ProductDeclaration[] declarations = [.. Products.Select(product => new ProductDeclaration(product.ProductId, product.ProductType.ToKind()))];
        Launch.Current.Service<IPurchasingService>().Initialize(declarations, this);
    }

    public void SetConsumableRegister(IMarketConsumableRegister register) => ConsumableRegister = register;

    public IReadOnlyList<Product> GetUnavailableProducts() => m_UnavailableProducts;

    public IReadOnlyList<string> GetAvailableProductNames() => m_AvailableProducts.ConvertAll(product => product.ProductId);

    /// <summary>
    /// A read-only view of the live list, not a copy: purchases recorded later appear in it.
    /// </summary>
    public IReadOnlyList<Purchase> GetPurchasedProducts() => Purchases.AsReadOnly();

    /// <summary>
    /// Ids are compared exactly, and the first declaration wins if an id was declared twice.
    /// </summary>
    public Product? GetProductInfo(string productId) =>
        string.IsNullOrEmpty(productId) ? null : Products.FirstOrDefault(product => product.ProductId == productId);

    public void PurchaseProduct(string productId)
    {
        // Each refusal is only logged. No event is raised, so a caller cannot wait for
        // OnPurchasedProductFailed after one.
        if (string.IsNullOrEmpty(productId)) Logger.Log("Try to start a purchase with null ID");
        else if (IsPurchaseInProgress) Note(" Please wait, purchase in progress");
        else if (m_Session is null) Note("Purchasing is not initialized");
        else if (FindListing(productId) is null) Note($"No product has id {productId}");
        else
        {
            // Set before the request: if the answer came within the call, setting it afterwards
            // would leave the flag true and block later purchases.
            IsPurchaseInProgress = true;
            m_Session.StartPurchase(productId);
        }
    }

    /// <summary>The store itself ends the plans that a new one replaces.</summary>
    public void PurchaseSubscription(string productId, IReadOnlyList<string>? linkedSubscriptions) => PurchaseProduct(productId);

    public bool IsSubscriptionActive(string productId) => FindListing(productId) is { Kind: ProductKind.Subscription, IsOwned: true };

    public void RestorePurchasedProducts()
    {
        OnRestoreStarted?.Invoke();
        // Without a session the restore fails at once, so a caller that saw OnRestoreStarted still
        // gets its completion.
        if (m_Session is null) OnTransactionsRestored(success: false);
        else m_Session.RestoreTransactions(OnTransactionsRestored);
    }

    private static string Tagged(string message) => $"[Purchasing] {message}";

    private static void Note(string message) => Logger.Log(Tagged(message));

    private StoreListing? FindListing(string productId) => m_Session?.Listings.FirstOrDefault(listing => listing.Id == productId);

    // The status stays as it is: a store that answers late still makes the market ready.
    private void ReportTimeout()
    {
        // A store that has already opened or failed has been reported, so the timer stays silent.
        if (Status != ModuleStatus.Initializing) return;

        Note("Market initialization timed out.");
        OnMarketError?.Invoke();
    }

    private void OnTransactionsRestored(bool success)
    {
        Note($"Transactions restored. {success}");
        // Handlers get the market's own list, holding what was recorded in this launch, and they
        // get it on failure too. This event comes before the success or failure one.
        RestoreProductsComplete?.Invoke(success, Purchases);
        if (success) RestoreProductsSuccess?.Invoke(Purchases);
        else RestoreProductsFail?.Invoke();
    }
}
