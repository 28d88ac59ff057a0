/*
 * Grants, counts and removes items in one data record, which the storage half loads and saves.
 * Public calls check their arguments, then pass grants to Grant or GrantTimed, which first offer
 * the id to the hooks; a hook stores nothing under its own id but calls back into this inventory
 * with another item. The specific event is raised before the save, and InventoryChanged after it.
 * Initialize must come before anything that saves or reads the time.
 */
using Norrix.Framework.Monetisation.Items.Hooks;

namespace Norrix.Framework.Monetisation.Items;

/// <summary>The module that holds what the player owns. This half grants and takes items; another keeps them in the cloud.</summary>
public sealed partial class Inventory : Module<Inventory>, IInventory
{
    private readonly InventoryHooks m_Hooks = new();
    private readonly Dictionary<string, int> m_Capacities = [];
    /// <summary>
    /// Initialize and ClearInventory replace this object, so a reference to it or its lists should
    /// not be kept across calls.
    /// </summary>
    private Data m_Data = new();

    public event Action? InventoryChanged;
    public event Action<string, int>? ItemAdded;
    public event Action<string, int>? ItemRemoved;
    public event Action<string, int>? TempItemAdded;
    public event Action<string>? TempItemRemoved;

    public void AddItemConfig(ItemConfig itemConfig)
    {
        if (itemConfig is null) throw new ArgumentNullException(nameof(itemConfig), "Item config cannot be null");

        if (itemConfig.Seconds <= 0) AddItem(itemConfig.ItemId, itemConfig.Count);
        else AddTemporaryItem(itemConfig.ItemId, itemConfig.Seconds, itemConfig.ExpandTime);
    }

    public void AddItem(string itemId, int count)
    {
        // Grant returns false for a plain item with a count of zero, which is then neither saved
        // nor announced.
        if (Grant(Checked(itemId), count)) SaveAndNotify();
    }

    public bool RemoveItem(string itemId, int count)
    {
        var item = m_Data.FindItem(Checked(itemId));
        // Removing zero succeeds even when the item is not held, without an event or a save; a
        // negative count throws.
        if (Checked(count) == 0) return true;
        if (item is null || item.Count < count) return false;

        // The record stays in the list when its count falls to zero.
        item.Count -= count;
        ItemRemoved?.Invoke(itemId, count);
        SaveAndNotify();
        return true;
    }

    public int GetItemsCount(string itemId) => m_Data.FindItem(Checked(itemId))?.Count ?? 0;

    /// <summary>
    /// An id without a capacity, or with one of zero or less, is unlimited, which is reported as
    /// int.MaxValue.
    /// </summary>
    public int GetItemsCapacity(string itemId) => m_Capacities.GetValueOrDefault(itemId) is > 0 and var capacity ? capacity : int.MaxValue;

    /// <summary>
    /// The sum is taken as long, so a count near int.MaxValue cannot overflow into a negative
    /// number.
    /// </summary>
    public bool IsReachedCapacity(string itemId, int count) => (long)count + GetItemsCount(itemId) >= GetItemsCapacity(itemId);

    /// <summary>
    /// A read-only view of the live list, not a copy, so later grants show through it.
    /// </summary>
    public IReadOnlyList<Item> GetItems() => m_Data.Items.AsReadOnly();

    public void AddTemporaryItem(string itemId, int seconds, bool expandExisting)
    {
        GrantTimed(Checked(itemId), seconds, expandExisting);
        SaveAndNotify();
    }

    public bool RemoveTemporaryItem(TempItem? item)
    {
        // Remove compares by reference, so the caller must pass a record taken from this
        // inventory; an equal copy is refused. An expired record is refused too and left for
        // OnFrame.
        if (item is null || this.IsItemExpired(item) || !m_Data.TempItems.Remove(item)) return false;

        TempItemRemoved?.Invoke(item.ItemId);
        SaveAndNotify();
        return true;
    }

    public IReadOnlyList<TempItem> GetTemporaryItems() => m_Data.TempItems.AsReadOnly();

    public DateTime GetTemporaryItemExpires(TempItem item) =>
        Time.FromLong(item?.ExpirationDate ?? throw new ArgumentNullException(nameof(item), "Item cannot be null"));

    public TimeSpan GetTemporaryItemExpiresIn(TempItem item) => GetTemporaryItemExpires(item) - Time.Now;

    public bool IsHook(string itemId) => GetHookHandler(itemId) is not null;

    public IInventoryHookHandler? GetHookHandler(string itemId) => m_Hooks.Find(Checked(itemId));

    public void ClearInventory()
    {
        // The new record has InitialItemsAdded unset, so the next settings applied grant the
        // initial items again.
        m_Data = new Data();
        SaveAndNotify();
    }

    protected override void OnFrame()
    {
        var held = m_Data.TempItems;
        var countBefore = held.Count;
        // Runs backwards because RemoveAt shifts the later entries down, which would make a
        // forward loop skip one.
        for (var i = countBefore - 1; i >= 0; i--)
        {
            if (this.IsItemExpired(held[i])) held.RemoveAt(i);
        }

        // One save covers the records dropped in this frame; TempItemRemoved is not raised for
        // them.
        if (held.Count < countBefore) SaveAndNotify();
    }

    private static string Checked(string itemId) =>
        string.IsNullOrEmpty(itemId) ? throw new ArgumentNullException(nameof(itemId), "Item id cannot be null") : itemId;

    private static int Checked(int count) => count < 0 ? throw new ArgumentException("Argument cannot be negative", nameof(count)) : count;

    /// <returns>Whether there is anything to save.</returns>
    private bool Grant(string itemId, int count)
    {
        // The hook decides what is granted, so the count asked for is ignored and not even
        // checked.
        if (m_Hooks.TryApply(itemId, this)) return true;
        if (Checked(count) == 0) return false;

        // Cuts the grant to the room left: with a capacity of 10 and 7 held, asking for 5 adds 3.
        var added = IsReachedCapacity(itemId, count) ? GetItemsCapacity(itemId) - GetItemsCount(itemId) : count;
        m_Data.Items.AddItem(itemId, added);
        ItemAdded?.Invoke(itemId, added);
        return true;
    }

    private void GrantTimed(string itemId, int seconds, bool expandExisting)
    {
        if (m_Hooks.TryApply(itemId, this)) return;

        if (expandExisting && m_Data.FindTempItem(itemId) is { } held)
        {
            // Counts from the old expiry, so 100 seconds left plus 3600 gives 3700 from now.
            held.ExpirationDate = Time.ToLong(GetTemporaryItemExpires(held).AddSeconds(seconds));
        }
        else
        {
            // Without expandExisting this adds a second record beside one already held, so an id
            // can occur twice in the list.
            m_Data.TempItems.Add(new TempItem { ItemId = itemId, ExpirationDate = Time.ToLong(Time.Now.AddSeconds(seconds)) });
        }

        TempItemAdded?.Invoke(itemId, seconds);
    }
}
