using Norrix.Framework.Monetisation.Items.Hooks;

namespace Norrix.Framework.Monetisation.Items;

public sealed partial class Inventory
{
    /// <summary>The whole inventory, as it is kept in the cloud.</summary>
    public sealed class Data
    {
        public bool InitialItemsAdded;
        public List<Item> Items = [];
        public List<TempItem> TempItems = [];

        internal bool IsSound => Items.IsWhole() && TempItems.IsWhole(item => item.IsSound);

        /// <summary>Takes the higher count and the later expiry of each item, so that nothing bought is ever lost.</summary>
        public void MergeItemsForHigherValue(Data other)
        {
            foreach (var item in other.Items)
            {
                if (FindItem(item.ItemId) is { } held) held.Count = Math.Max(held.Count, item.Count);
                else Items.Add(item);
            }

            foreach (var item in other.TempItems)
            {
                if (FindTempItem(item.ItemId) is { } held) held.ExpirationDate = Math.Max(held.ExpirationDate, item.ExpirationDate);
                else TempItems.Add(item);
            }
        }

        internal Item? FindItem(string itemId) => Items.Find(item => item.ItemId == itemId);

        internal TempItem? FindTempItem(string itemId) => TempItems.Find(item => item.ItemId == itemId);
    }

    /// <summary>The inventory's remote settings.</summary>
    public sealed class Config
    {
        public List<ItemConfig> InitialItems = [];
        public List<HookConfig> Hooks = [];
        public List<ItemCapacityConfig> Capacities = [];

        internal bool IsSound =>
            InitialItems.IsWhole(item => item.IsSound) && Hooks.IsWhole() && Capacities.IsWhole(entry => entry.ItemId is not null);
    }

    /// <summary>The most of one counted item that the inventory will hold.</summary>
    public sealed class ItemCapacityConfig
    {
        public string ItemId = "";
        public int Capacity;
    }
}
