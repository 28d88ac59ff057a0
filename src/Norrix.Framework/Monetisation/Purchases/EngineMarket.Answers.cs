/*
 * Receives the purchasing service's answers and turns them into market state and events. Opening
 * the store fills in each declared product it lists, sorts it into the available or unavailable
 * list, and only then sets the status to Ready and raises OnMarketReady. A purchase's result, good
 * or bad, goes through EndPurchase, which clears the in-progress flag that PurchaseProduct set.
 * Owned subscriptions and announced purchases both end in Record, which keeps the shared Purchases
 * list.
 */
using Norrix.Framework.Monetisation.Purchases.Prices;
using Norrix.Platform.Purchasing;

namespace Norrix.Framework.Monetisation.Purchases;

public sealed partial class EngineMarket : IPurchaseListener
{
    void IPurchaseListener.OnStoreOpened(IStoreSession session)
    {
        m_Session = session;
        CurrencyHelper.IsoCurrenciesToACultureMap.FindAhead(session.Listings.Select(listing => listing.CurrencyCode));
        Note("Available items:");
        foreach (var listing in session.Listings)
        {
            // Only products declared in Initialize are described; a listing with any other id is
            // skipped.
            if (GetProductInfo(listing.Id) is { } product) Describe(product, listing);
        }

        // The status changes after the lists are full and before the event, because handlers may
        // read both.
        Status = ModuleStatus.Ready;
        OnMarketReady?.Invoke();
    }

    void IPurchaseListener.OnStoreUnavailable(StoreUnavailableReason reason)
    {
        Status = ModuleStatus.Error;
        Note("Billing failed to initialize!");
        Note(reason switch
        {
            StoreUnavailableReason.PurchasingUnavailable => "Billing disabled!",
            StoreUnavailableReason.NoProductsAvailable => "No products available for purchase!",
            _ => "Is your App correctly uploaded on the relevant publisher console?",
        });
        OnMarketError?.Invoke();
    }

    void IPurchaseListener.OnPurchaseCompleted(StoreListing product) => EndPurchase(() =>
    {
        Logger.ForceLog(Tagged($"Purchase OK: {product.Id}"));
        // Delivery precedes Announce, so handlers of OnPurchasedProduct find the items already
        // granted.
        ConsumableRegister?.ApplyConsumable(product.Id);
        Announce(product);
    });

    void IPurchaseListener.OnPurchaseFailed(StoreListing product, PurchaseFailure failure) => EndPurchase(() =>
    {
        OnPurchasedProductFailed?.Invoke();
        Note($"Purchase failed: {product.Id}");
        Note($"Purchase failure reason: {failure.Reason}");
        Note($"Store specific error code: {failure.StoreCode}");
        if (failure.Message is not null) Note($"Purchase failure description message: {failure.Message}");
        // A duplicate transaction raises both events: the failure above, then OnPurchasedProduct.
        // ApplyConsumable is not called on this path.
        if (failure.Reason != PurchaseFailureReason.DuplicateTransaction) return;

        Announce(product);
        CrashReports.Log($"Enabled product {product.Id} from a duplicate transaction");
    });

    /// <summary>A listener that throws must not leave the market refusing every later purchase.</summary>
    private void EndPurchase(Action report)
    {
        Log.Guard(report);
        // The flag falls only after the report, so a handler that starts another purchase from
        // inside it is refused.
        IsPurchaseInProgress = false;
    }

    private void Describe(Product product, StoreListing listing)
    {
        // The store's kind replaces the declared one, even for an unavailable product, and later
        // grants go by it.
        product.ProductType = listing.Kind.ToProductType();
        if (!listing.IsAvailable)
        {
            m_UnavailableProducts.Add(product);
            return;
        }

        (product.Title, product.Description) = (listing.Title, listing.Description);
        (product.LocalizedPriceString, product.LocalizedPrice, product.IsoCurrencyCode) = (listing.PriceText, listing.Price, listing.CurrencyCode);
        product.CurrencySymbol = CurrencyHelper.GetCurrencySymbol(listing.CurrencyCode);
        // Must follow the price text, currency code and symbol, since the formatter learns its
        // layout from them.
        product.Formatter.CreateFormat();
        m_AvailableProducts.Add(product);
        Note(string.Join(" - ", listing.Title, listing.Description, listing.CurrencyCode, listing.Price, listing.PriceText, listing.TransactionId));
        if (listing is { Kind: ProductKind.Subscription, IsOwned: true }) Record(listing);
    }

    private void Announce(StoreListing product)
    {
        var purchase = Record(product);
        OnPurchasedProduct?.Invoke(purchase);
    }

    private Purchase Record(StoreListing product)
    {
        var purchase = new Purchase(product.Id, product.TransactionId);
        // The first purchase of a product stays in the list. Buying the same consumable twice
        // announces two transaction ids but keeps one entry.
        if (!Purchases.Exists(recorded => recorded.ProductId == product.Id)) Purchases.Add(purchase);
        return purchase;
    }
}
