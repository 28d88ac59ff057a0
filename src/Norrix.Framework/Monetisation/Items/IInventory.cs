/*
 * Sets the contract shared by the stored inventory and the in-memory one, so hooks and the ads,
 * coins and expiry helpers work with either.
 */
using Norrix.Framework.Monetisation.Items.Hooks;

namespace Norrix.Framework.Monetisation.Items;

/// <summary>What the player owns: counted items and timed ones.</summary>
public interface IInventory
{
    event Action? InventoryChanged;

    void AddItemConfig(ItemConfig itemConfig);
    void AddItem(string itemId, int count);
    bool RemoveItem(string itemId, int count);
    int GetItemsCount(string itemId);
    int GetItemsCapacity(string itemId);
    IReadOnlyList<Item> GetItems();

    /// <summary>
    /// With expandExisting the seconds are added to an expiry already held; otherwise they count
    /// from now.
    /// </summary>
    void AddTemporaryItem(string itemId, int seconds, bool expandExisting);
    bool RemoveTemporaryItem(TempItem? item);
    IReadOnlyList<TempItem> GetTemporaryItems();
    DateTime GetTemporaryItemExpires(TempItem item);
    TimeSpan GetTemporaryItemExpiresIn(TempItem item);

    bool IsHook(string itemId);
    IInventoryHookHandler? GetHookHandler(string itemId);

    void ClearInventory();
}
