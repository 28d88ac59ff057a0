/*
 * Answers expiry and ownership questions for any inventory, and sums lists of items or grants by
 * id. The questions rest on GetTemporaryItemExpiresIn, so each inventory's own clock decides. The
 * list helpers fold an entry into the first one with the same id, or append a new one.
 */
namespace Norrix.Framework.Monetisation.Items;

/// <summary>Questions about what an inventory holds, and the summing of item lists.</summary>
public static class InventoryExtension
{
    extension(IInventory inventory)
    {
        // An item whose time left is exactly zero already counts as expired.
        public bool IsItemNotExpired(TempItem item) => inventory.GetTemporaryItemExpiresIn(item) > TimeSpan.Zero;

        public bool IsItemExpired(TempItem item) => !inventory.IsItemNotExpired(item);

        /// <summary>The first unexpired record of a timed item.</summary>
        public TempItem? FindTemporaryItem(string itemId) =>
            inventory.GetTemporaryItems().FirstOrDefault(item => item.ItemId == itemId && inventory.IsItemNotExpired(item));

        public bool HasTemporaryItem(string itemId) => inventory.FindTemporaryItem(itemId) is not null;

        // Either form is enough: a timed item that has not run out, or a count above zero.
        public bool HasTemporaryOrPersistentItem(string itemId) => inventory.HasTemporaryItem(itemId) || inventory.GetItemsCount(itemId) > 0;
    }

    extension(List<Item> items)
    {
        public void AddItem(string itemId, int count)
        {
            var item = items.Find(candidate => candidate.ItemId == itemId);
            if (item is null) items.Add(item = new Item { ItemId = itemId });
            item.Count += count;
        }

        // Passes on only the id and count, so the list does not take in the caller's object and
        // later sums leave it unchanged.
        public void AddItem(Item item) => items.AddItem(item.ItemId, item.Count);

        public void AddItems(IEnumerable<Item> added)
        {
            foreach (var item in added) items.AddItem(item);
        }
    }

    extension(List<ItemConfig> items)
    {
        public void AddItem(string itemId, int count, int seconds, bool expandTime)
        {
            var item = items.Find(candidate => candidate.ItemId == itemId);
            // Count is set to 0 because a new ItemConfig starts at 1, and adding 5 would otherwise
            // give 6.
            if (item is null) items.Add(item = new ItemConfig { ItemId = itemId, Count = 0 });
            item.Count += count;
            // With 60 seconds listed and 30 added, expandTime gives 90; without it the 30 replaces
            // the 60.
            item.Seconds = expandTime ? item.Seconds + seconds : seconds;
        }

        public void AddItem(ItemConfig item) => items.AddItem(item.ItemId, item.Count, item.Seconds, item.ExpandTime);

        public void AddItems(IEnumerable<ItemConfig> added)
        {
            foreach (var item in added) items.AddItem(item);
        }
    }
}
