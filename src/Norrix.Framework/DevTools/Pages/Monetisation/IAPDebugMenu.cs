/*
 * Shows the market in two stages, because it may become ready long after the page is built.
 * CreateBaseUi adds the rows that work without a market and clears a flag; OnFrame then polls
 * until the market is ready, sets the flag, subscribes to its events and adds the product rows. A
 * purchase or a new ready event rebuilds the page. EngineMarket gets special treatment, since only
 * it offers the native products and the purchase list used here.
 */
using Norrix.Framework.Monetisation.Purchases;

namespace Norrix.Framework.DevTools.Pages.Monetisation;

/// <summary>The market's products and purchases; buys, restores and forgets them.</summary>
public sealed class IAPDebugMenu : DebugMenuPage
{
    private const string NoManager = "MarketManager is NULL";

    private bool m_MarketMenuInitialized;

    /// <summary>
    /// Null when the manager is missing or has no market; the status rows then show NoManager.
    /// </summary>
    private static IMarket? Market => MarketManager.Instance?.Market;

    public override string GetPageTitle() => "IAP";

    protected override void CreateBaseUi()
    {
        AddText("Status", () => Market is { } market ? $"{market.GetType().Name} is {market.Status}" : NoManager);
        AddText("Inventory", () => Market is { } market ? GetInventoryInfo(market) : NoManager);
        AddButton("Rebuild Page", RebuildPage);
        if (!Native.IsRunOnIos) AddButton("Apply Non Consumable Purchases", () => StoreModule.Instance?.ApplyPurchasedNonConsumables());
        AddButton("Reset Purchases", ResetPurchases);
        // A market that does not implement IRestorable makes the cast null, and the press does
        // nothing.
        AddButton("Restore Purchased Products", () => (Market as IRestorable)?.RestorePurchasedProducts());
        // The base rows have just been built without the market's, so the next frame with a ready
        // market must add those.
        m_MarketMenuInitialized = false;
    }

    protected override void OnFrame() => TryToInitializeMarketMenu();

    private static string GetInventoryInfo(IMarket market)
    {
        // The pattern tests the count and names it in one step, so zero invalid products leave no
        // text.
        var invalid = market.GetUnavailableProducts().Count is > 0 and var count ? $"Invalid {count}".Red() : "";
        return $"Products {market.AvailableProducts.Count} {invalid} Purchased {market.GetPurchasedProducts().Count}";
    }

    private static string GetNativeProductInfo(IMarket market, string id)
    {
        // The device market is searched for the raw product by id; other markets return their own
        // product information.
        var product = market is EngineMarket device ? device.Products.FirstOrDefault(it => it.ProductId == id) : market.GetProductInfo(id);
        if (product is null) return "is not Native".Yellow();
        if (market is not EngineMarket) return $"{product.ProductType}";

        // Only subscriptions get a state, so an active one reads "Subscription-ACTIVE" before its
        // price and other types show just type and price.
        var state = product.ProductType != ProductType.Subscription ? ""
            : market.IsSubscriptionActive(id) ? "-ACTIVE".Green() : "-NOT_ACTIVE".Yellow();
        return $"{product.ProductType}{state} {product.CurrencySymbol}{product.LocalizedPrice}";
    }

    private static void ResetPurchases()
    {
        if (Market is not EngineMarket market) return;

        // Each purchase goes to the consumable register before the list is cleared, because
        // afterwards the ids would be gone.
        foreach (var purchase in market.Purchases) market.ConsumableRegister?.ApplyConsumable(purchase.ProductId);
        market.Purchases.Clear();
    }

    private void TryToInitializeMarketMenu()
    {
        // Runs on each frame, so the flag is what keeps the rows from being added again and again.
        if (m_MarketMenuInitialized || Market is not { Status: ModuleStatus.Ready } market) return;

        m_MarketMenuInitialized = true;
        // This runs again after each rebuild. Removing the handler first keeps it subscribed once,
        // and removing one that is absent does nothing.
        market.OnPurchasedProduct -= OnPurchasedProduct;
        market.OnPurchasedProduct += OnPurchasedProduct;
        market.OnMarketReady -= RebuildPage;
        market.OnMarketReady += RebuildPage;
        AddMarketRows(market);
    }

    private void AddMarketRows(IMarket market)
    {
        foreach (var id in market.GetAvailableProductNames())
        {
            AddText(id, () => GetNativeProductInfo(market, id));
            AddButton($"Purchase\n{id}", () => market.PurchaseProduct(id));
        }

        // Unavailable and purchased rows are fixed texts, so they change only when the page is
        // rebuilt.
        foreach (var product in market.GetUnavailableProducts()) AddText(product.ProductId, $"{product.ProductType} - Unavailable".Red());
        foreach (var purchase in market.GetPurchasedProducts()) AddText(purchase.ProductId, "Purchased".Green());
        AddText("Time Now", () => Clock.Now.LocalizedLongDate());
    }

    /// <summary>
    /// Adapts the event's argument to RebuildPage. A named method also lets the removal above match
    /// the earlier subscription.
    /// </summary>
    private void OnPurchasedProduct(Purchase purchase) => RebuildPage();
}
