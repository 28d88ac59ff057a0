/*
 * Lists the player's items and lets buttons change them through the Inventory singleton. Each
 * showing starts a routine that waits for an inventory to exist, subscribes to its changes and
 * fills the list; from then on InventoryChanged refreshes it. The singleton may be absent, so the
 * buttons do nothing without it, and Initialize can create it from here.
 */
using Norrix.Framework.Core.Timing;
using Norrix.Framework.DevTools.Controls;
using Norrix.Framework.Monetisation.Cloud;
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Services.Configuration;
using TimeProvider = Norrix.Framework.Core.Timing.TimeProvider;

namespace Norrix.Framework.DevTools.Pages.Monetisation;

/// <summary>The player's counted and timed items; gives and takes the one that removes ads.</summary>
public sealed class InventoryDebugMenu : DebugMenuPage
{
    /// <summary>
    /// Shared with Relist on each update, so the item rows are handled apart from the fixed
    /// buttons.
    /// </summary>
    private readonly List<Control> m_ContentList = [];

    public override string GetPageTitle() => "Inventory";

    protected override void CreateBaseUi()
    {
        AddText("Status", GetStatus);
        AddButton("Initialize", Initialize);
        AddButton("Clear Inventory", ClearInventory);
        AddButton("Update List", UpdateItemsList);
        AddButton("Add 'No Ads Item'", AddNoAdsItem);
        AddButton("Remove 'No Ads Item'", RemoveNoAdsItem);
        AddButton("Add temporary 'No Ads Item'", AddTemporaryNoAdsItem);
        AddButton("Remove temporary 'No Ads Item'", RemoveTemporaryNoAdsItem);
    }

    /// <summary>
    /// Starts the routine at each showing, so its steps must bear being repeated.
    /// </summary>
    protected override void OnShown() => Run(InitialRoutine());

    private static string GetStatus() =>
        Inventory.Instance is { } it ? $"Items: {it.GetItems().Count}, TempItems: {it.GetTemporaryItems().Count}" : DebugText.NoInstance;

    private static void Initialize()
    {
        // The remote configuration must exist already; without it nothing is created.
        if (RemoteConfigSystem.Instance is not { } remote) return;

        DataCloud.CreateInstance().Initialize();
        remote.Initialize();
        // Comes last because it takes the cloud and the configuration set up just above. The alias
        // at the top picks the framework's TimeProvider over the one in System.
        Inventory.CreateInstance().Initialize(DataCloud.Instance, new TimeProvider(OnlineTime.Instance), remote);
    }

    private static void ClearInventory() => Inventory.Instance?.ClearInventory();
    private static void AddNoAdsItem() => Inventory.Instance?.AddNoAdsItem();
    private static void RemoveNoAdsItem() => Inventory.Instance?.RemoveNoAdsItem();
    private static void AddTemporaryNoAdsItem() => Inventory.Instance?.AddTemporaryNoAdsItem();
    private static void RemoveTemporaryNoAdsItem() => Inventory.Instance?.RemoveTemporaryNoAdsItem();

    private IEnumerable<Wait> InitialRoutine()
    {
        // The next step uses the instance without a null check, so it must not run before this
        // wait ends.
        yield return Wait.Until(() => Inventory.HasInstance);
        SubscribeOnEvents();
        UpdateItemsList();
    }

    private void SubscribeOnEvents()
    {
        // Removed before it is added, so reopening the page does not make one change refresh the
        // list twice.
        Inventory.Instance.InventoryChanged -= UpdateItemsList;
        Inventory.Instance.InventoryChanged += UpdateItemsList;
    }

    private void UpdateItemsList() => Relist(m_ContentList, () =>
    {
        // The update button can be pressed before an inventory exists; the list then gets no rows.
        if (Inventory.Instance is not { } inventory) return;

        // Count and capacity are read whenever the text is asked for, as in "3/5". A new item
        // needs a relisting to get its row.
        foreach (var item in inventory.GetItems()) AddText(item.ItemId, () => $"{item.Count}/{inventory.GetItemsCapacity(item.ItemId)}");
        // The remaining time is computed at each call, so it is not frozen at the moment of
        // listing.
        foreach (var item in inventory.GetTemporaryItems()) AddText(item.ItemId, () => $"{inventory.GetTemporaryItemExpiresIn(item)}");
    });
}
