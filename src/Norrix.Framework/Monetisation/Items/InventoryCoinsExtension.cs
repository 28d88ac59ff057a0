namespace Norrix.Framework.Monetisation.Items;

/// <summary>The inventory's own coins, which pay for the store's price lists. A game's wallet is a separate thing.</summary>
public static class InventoryCoinsExtension
{
    public const string CoinsItemId = "item_coin";

    extension(IInventory inventory)
    {
        public int GetCoins() => inventory.GetItemsCount(CoinsItemId);

        public void AddCoins(int amount) => inventory.AddItem(CoinsItemId, amount);

        public bool IsEnoughCoins(int amount) => inventory.GetCoins() >= amount;

        public bool SpendCoins(int amount) => inventory.IsEnoughCoins(amount) && inventory.RemoveItem(CoinsItemId, amount);
    }
}
