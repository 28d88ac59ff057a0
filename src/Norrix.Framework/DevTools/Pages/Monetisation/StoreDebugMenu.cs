/*
 * Lists what the store sells and gives each entry a purchase button. Each showing starts a routine
 * that waits until StoreModule is ready and then relists the catalogue: assortments with their
 * products and subscriptions first, price lists after them. StoreModule supplies the data, while
 * purchases go through Store, and a press does nothing if Store has no instance. The status row
 * works without the catalogue and is there from the start.
 */
using Norrix.Framework.DevTools.Controls;
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Monetisation.Purchases;
using Norrix.Framework.Monetisation.Purchases.Catalogue;

namespace Norrix.Framework.DevTools.Pages.Monetisation;

/// <summary>The store's catalogue, with a button to buy each thing in it.</summary>
public sealed class StoreDebugMenu : DebugMenuPage
{
    private static readonly string s_Buy = "Buy".GreenDark();

    /// <summary>
    /// Passed to Relist with each update, which keeps the catalogue rows apart from the status row.
    /// </summary>
    private readonly List<Control> m_ContentList = [];

    public override string GetPageTitle() => "Store";

    protected override void CreateBaseUi() => AddText("Status", GetStatus);

    protected override void OnShown() => Run(UpdateStoreInfoRoutine());

    /// <summary>
    /// A missing inventory leaves the coins blank, and a missing store replaces the whole line.
    /// </summary>
    private static string GetStatus() => StoreModule.Instance is not { } store ? DebugText.NoInstance
        : $"Assortments {Count(store.GetAssortments())} PriceLists {Count(store.GetPriceLists())} " +
            $"Coins {$"{Inventory.Instance?.GetCoins()}".Yellow()}";

    /// <summary>
    /// Null and empty lists differ here: "NULL" against "0". Callers that pass "?? []" give up that
    /// difference and show 0.
    /// </summary>
    private static string Count<T>(IReadOnlyList<T>? items) => items is null ? "NULL".Yellow() : $"{items.Count}".Cyan();

    /// <summary>
    /// A nonzero time wins over the count: 3600 seconds with a count of 1 shows "Seconds 3600", and
    /// 0 seconds with a count of 5 shows "Count 5".
    /// </summary>
    private static string Amount(ItemConfig item) => item.Seconds != 0 ? $"Seconds {$"{item.Seconds}".Cyan()}" : $"Count {$"{item.Count}".Cyan()}";

    private IEnumerable<Wait> UpdateStoreInfoRoutine()
    {
        // The relisting uses the module without a null check, so it has to wait for this.
        yield return Wait.Until(() => StoreModule.Instance is { Status: ModuleStatus.Ready });
        UpdateStoreInfo();
    }

    private void UpdateStoreInfo() => Relist(m_ContentList, () =>
    {
        foreach (var assortment in StoreModule.Instance.GetAssortments() ?? []) AddAssortment(assortment);
        foreach (var priceList in StoreModule.Instance.GetPriceLists()) AddPriceList(priceList);
    });

    private void AddAssortment(Assortment assortment)
    {
        // A missing product list is treated as empty here and in the loops, so the assortment
        // still gets its heading.
        AddText($"{assortment.AssortmentId}", $"Products {Count(assortment.Products ?? [])}");
        foreach (var product in assortment.Products ?? [])
        {
            AddButton($"{s_Buy} {product.ProductId}", () => Store.Instance?.Purchase(product.ProductId));
            // Shows what the product contains; the button above buys the product as a whole.
            foreach (var item in product.Items ?? []) AddText($" - {item.ItemId}", Amount(item));
        }

        assortment.Subscriptions?.ForEach(AddSubscription);
        // Each group of linked subscriptions gets a heading with its size, then one button for
        // each id in it.
        foreach (var group in assortment.LinkedSubscriptions ?? [])
        {
            AddText("Linked Subscriptions", $"{group.Count}");
            group.ForEach(AddSubscription);
        }
    }

    /// <summary>
    /// Subscriptions are plain ids and are bought by the same call as products.
    /// </summary>
    private void AddSubscription(string id) => AddButton($"{s_Buy} subscription {id}", () => Store.Instance?.Purchase(id));

    private void AddPriceList(PriceList priceList)
    {
        AddText($"{priceList.PriceListId}", $"Items {Count(priceList.Items ?? [])}");
        foreach (var entry in priceList.Items ?? [])
        {
            var (count, price) = ($"{entry.Count}".CyanDark(), $"{entry.Price}".YellowDark());
            // Passes the price list entry itself, not an id, because the count and price belong to
            // the entry.
            AddButton($"{s_Buy} {count} {entry.ItemId} Price {price}", () => Store.Instance?.Purchase(entry));
        }
    }
}
