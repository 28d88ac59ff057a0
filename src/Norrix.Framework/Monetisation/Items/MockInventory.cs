/*
 * Imitates an inventory with plain dictionaries that a caller can fill and inspect directly.
 * Counts and expiries are keyed by id, so a timed item has one expiry here, never two records.
 * Times are Unix seconds measured against Clock.UtcNow, and the shared expiry questions work on
 * them through GetTemporaryItemExpiresIn.
 */
using Norrix.Framework.Core.Timing;
using Norrix.Framework.Monetisation.Items.Hooks;

namespace Norrix.Framework.Monetisation.Items;

/// <summary>An inventory in memory that stores nothing, raises no event, runs no hook and enforces no capacity.</summary>
public sealed class MockInventory : IInventory
{
    public event Action? InventoryChanged { add { } remove { } }

    public Dictionary<string, int> Capacities { get; } = [];
    public Dictionary<string, int> Items { get; } = [];

    /// <summary>When each timed item expires, in Unix seconds.</summary>
    public Dictionary<string, long> TemporaryItems { get; } = [];

    private static long Now => TimeHelper.ToUnixTime(Clock.UtcNow);

    public void AddItemConfig(ItemConfig itemConfig)
    {
        if (itemConfig.Seconds <= 0) AddItem(itemConfig.ItemId, itemConfig.Count);
        else AddTemporaryItem(itemConfig.ItemId, itemConfig.Seconds, itemConfig.ExpandTime);
    }

    /// <summary>
    /// Adds without any check, so a negative count lowers what is held.
    /// </summary>
    public void AddItem(string itemId, int count) => Items[itemId] = GetItemsCount(itemId) + count;

    public bool RemoveItem(string itemId, int count)
    {
        // Stops at zero and reports success even when too few are held, so a caller that needs
        // enough must ask first, as SpendCoins does.
        if (Items.TryGetValue(itemId, out var held)) Items[itemId] = Math.Max(held - count, 0);
        return true;
    }

    public int GetItemsCount(string itemId) => Items.GetValueOrDefault(itemId);
    /// <summary>
    /// An id without an entry gives 0 here, where Inventory gives int.MaxValue.
    /// </summary>
    public int GetItemsCapacity(string itemId) => Capacities.GetValueOrDefault(itemId);
    public IReadOnlyList<Item> GetItems() => [.. Items.Select(held => new Item { ItemId = held.Key, Count = held.Value })];

    /// <summary>
    /// An expiry of 1000 extended by 60 becomes 1060; without expandExisting, or with nothing held,
    /// the seconds count from now. The type of the second argument picks the overload: an int is a
    /// duration, a long is a moment.
    /// </summary>
    public void AddTemporaryItem(string itemId, int seconds, bool expandExisting) =>
        TemporaryItems[itemId] = (expandExisting ? TemporaryItems.GetValueOrDefault(itemId, Now) : Now) + seconds;

    /// <param name="expires">A moment in Unix seconds, not a duration.</param>
    public void AddTemporaryItem(string itemId, long expires, bool expandExisting) =>
        TemporaryItems[itemId] = expandExisting ? Math.Max(expires, TemporaryItems.GetValueOrDefault(itemId, expires)) : expires;

    public bool RemoveTemporaryItem(TempItem? item) => item is not null && TemporaryItems.Remove(item.ItemId);

    /// <summary>Leaves the item listed, but long expired.</summary>
    public bool RemoveTemporaryItem(string itemId)
    {
        // Zero is the start of Unix time. The id becomes listed even if it was not held before.
        TemporaryItems[itemId] = 0;
        return true;
    }

    /// <summary>
    /// ExpirationDate carries Unix seconds here, not the binary form; the expiry methods below go
    /// by ItemId and ignore that field.
    /// </summary>
    public IReadOnlyList<TempItem> GetTemporaryItems() =>
        [.. TemporaryItems.Select(held => new TempItem { ItemId = held.Key, ExpirationDate = held.Value })];

    public DateTime GetTemporaryItemExpires(TempItem item) =>
        TemporaryItems.TryGetValue(item.ItemId, out var expires) ? TimeHelper.ToDateTime(expires) : Clock.UtcNow;

    /// <summary>
    /// An item that is not listed has no time left, which the expiry questions treat as expired.
    /// </summary>
    public TimeSpan GetTemporaryItemExpiresIn(TempItem item) =>
        TemporaryItems.ContainsKey(item.ItemId) ? GetTemporaryItemExpires(item) - Clock.UtcNow : TimeSpan.Zero;

    public bool IsHook(string itemId) => false;
    public IInventoryHookHandler? GetHookHandler(string itemId) => null;

    public void ClearInventory()
    {
        // Capacities are kept, since they are settings and not holdings.
        Items.Clear();
        TemporaryItems.Clear();
    }
}
