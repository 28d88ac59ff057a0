/*
 * Picks the product id out of a journal entry for a purchase, and tells how many coins a product
 * brings.
 */
using Gridlore.Game.Composition;
using Gridlore.Game.Monetisation.Purchases;
using Norrix.VirtualDevice;
using Norrix.VirtualDevice.Purchasing;

namespace Gridlore.Playtest.Soak;

/// <summary>Reads from the device's journal what the player has paid for.</summary>
internal static class Receipts
{
    public static string? ProductOf(JournalEntry entry) =>
        entry is { Source: PurchasingService.StandInName, What: "purchase" } ? (string?)entry.Details?["productId"] : null;

    /// <summary>
    /// The two promotions have constant rewards; any other id is looked up in the store of the
    /// given game.
    /// </summary>
    public static int CoinsOf(string productId, GameWiring game) => productId switch
    {
        GridloreStoreManager.PROMOTION_ID => GridloreStoreManager.PROMO_1_COINS_REWARD,
        GridloreStoreManager.PROMOTION_2_ID => GridloreStoreManager.PROMO_2_COINS_REWARD,
        _ => game.StoreManager.RewardAmountOf(productId),
    };
}
