/*
 * Reads the catalogue from remote configuration, declares its products to the market, and puts
 * what is bought into the inventory. Initialize reads it at once or when it arrives, and the first
 * read sets up the market if native purchases are enabled; otherwise m_Market stays null and
 * buying by product id does nothing. The market calls back in two steps: ApplyConsumable before a
 * purchase is announced, then GrantIfNonConsumable on the announcement. Buying for coins bypasses
 * the market and touches only the inventory.
 */
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Monetisation.Purchases.Catalogue;
using Norrix.Framework.Services.Configuration;

namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>Declares the remote catalogue to the market, starts purchases, and grants their items to the inventory.</summary>
public sealed class StoreModule : Module<StoreModule>, IStore, IMarketConsumableRegister
{
    public const string RemoteConfigKey = "StoreConfig";

    /// <summary>
    /// An empty catalogue serves until the first read, so queries need no null check.
    /// </summary>
    private Config m_Config = new();
    private IMarket? m_Market;

    /// <summary>
    /// Reading it before Initialize throws, so a grant made too early fails loudly instead of being
    /// lost.
    /// </summary>
    private IInventory Items { get => field ?? throw new ModuleNotInitializedException(this); set; }

    public void Initialize(IInventory inventory, IRemoteConfigSystem remoteConfigSystem, bool nativeMarketEnabled)
    {
        Items = inventory;
        Status = ModuleStatus.Initializing;
        if (remoteConfigSystem.InitialFetchDone) UpdateConfig();
        else remoteConfigSystem.OnConfigReady += UpdateConfig;

        void UpdateConfig()
        {
            m_Config = remoteConfigSystem.Read<Config>(RemoteConfigKey, config => config.IsSound) ?? new Config();
            // UpdateConfig may run again if OnConfigReady is raised again. The catalogue is then
            // replaced, but the null check keeps the market's handlers from being attached twice.
            if (nativeMarketEnabled && m_Market is null) SetUpMarket(MarketManager.CreateInstance());
            Status = ModuleStatus.Ready;
        }
    }

    public void Purchase(string productId)
    {
        if (m_Market is null) return;

        // Looks for the linked group that holds this id. With a group of "monthly" and "yearly"
        // and "monthly" already recorded, buying "yearly" passes "monthly" as the linked
        // subscription.
        var group = m_Config.Assortments.SelectMany(assortment => assortment.LinkedSubscriptions ?? [])
            .FirstOrDefault(ids => ids.Contains(productId));
        if (group is null) m_Market.PurchaseProduct(productId);
        else m_Market.PurchaseSubscription(productId, [.. m_Market.GetPurchasedProducts().Select(held => held.ProductId).Where(group.Contains)]);
    }

    public bool Purchase(PriceEntry? item)
    {
        if (string.IsNullOrEmpty(item?.ItemId)) return false;
        if (item.Count < 0 || item.Price < 0)
        {
            // Checked before any coin moves: a negative price would pay the player, and a negative count fails after the spending.
            Logger.ForceLogError($"The price list sells {item.Count} of '{item.ItemId}' for {item.Price} coins; a negative count or price is refused.");
            return false;
        }

        // Coins go first: if they cannot be spent, nothing is added and the caller gets false.
        if (!Items.SpendCoins(item.Price)) return false;

        Items.AddItem(item.ItemId, item.Count);
        return true;
    }

    public IReadOnlyList<Assortment>? GetAssortments() => m_Market is null ? null : m_Config.Assortments;

    public IReadOnlyList<PriceList> GetPriceLists() => m_Config.PriceLists;

    public bool HasMadeAtLeastOnePurchase() =>
        Status == ModuleStatus.Ready && m_Market is { Status: ModuleStatus.Ready } && m_Market.GetPurchasedProducts().Count > 0;

    public bool ApplyConsumable(string productId)
    {
        // Takes the first product with this id across the assortments. Null items give false,
        // while an empty list gives true.
        var items = m_Config.Assortments.SelectMany(assortment => Matching(assortment, productId)).FirstOrDefault()?.Items;
        items?.ForEach(Items.AddItemConfig);
        return items is not null;
    }

    /// <summary>Grants owned products again at every launch; the inventory's capacities keep their counts in bounds.</summary>
    public void ApplyPurchasedNonConsumables()
    {
        // Copied first, because the market's list is live and a purchase recorded during the loop
        // would break the enumeration.
        foreach (var purchase in m_Market?.GetPurchasedProducts().ToArray() ?? []) GrantIfNonConsumable(purchase);
    }

    private static IEnumerable<CatalogueProduct> Matching(Assortment assortment, string productId) =>
        assortment.Products?.Where(product => product.ProductId == productId) ?? [];

    private static IEnumerable<Product> Declare(Assortment assortment)
    {
        // Catalogue products are only consumable or not; subscriptions come from the id lists
        // below. Null lists count as empty.
        foreach (var product in assortment.Products ?? [])
        {
            yield return new Product(product.ProductId, product.IsConsumable ? ProductType.Consumable : ProductType.NonConsumable);
        }

        foreach (var id in (assortment.Subscriptions ?? []).Concat(assortment.LinkedSubscriptions?.SelectMany(group => group) ?? []))
        {
            yield return new Product(id, ProductType.Subscription);
        }
    }

    private void SetUpMarket(MarketManager manager)
    {
        m_Market = manager.Market;
        m_Market.SetConsumableRegister(this);
        // The register and handlers are attached before the market starts, so that no answer from
        // the store can come ahead of them.
        m_Market.OnPurchasedProduct += GrantIfNonConsumable;
        m_Market.OnMarketReady += ApplyPurchasedNonConsumables;
        manager.Initialize(m_Config.Assortments.SelectMany(Declare));
    }

    private void GrantIfNonConsumable(Purchase purchase)
    {
        // A missing market or an undeclared product gives null here, which also differs from
        // NonConsumable and ends the method.
        if (m_Market?.GetProductInfo(purchase.ProductId)?.ProductType != ProductType.NonConsumable) return;

        // Covers matches in all assortments, unlike ApplyConsumable. TakeWhile stops at an
        // assortment's first match without items, so Items is not null in the loop below.
        var products = m_Config.Assortments
            .SelectMany(assortment => Matching(assortment, purchase.ProductId).TakeWhile(product => product.Items is not null));
        foreach (var product in products) product.Items!.ForEach(Items.AddItemConfig);
    }

    /// <summary>The remote catalogue.</summary>
    public sealed class Config
    {
        public List<Assortment> Assortments = [];
        public List<PriceList> PriceLists = [];

        internal bool IsSound => Assortments.IsWhole(assortment => assortment.IsSound) && PriceLists.IsWhole();
    }
}
