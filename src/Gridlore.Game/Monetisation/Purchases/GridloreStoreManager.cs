/*
 * Pays out purchases that arrive through two separate events. OnStart has the catalogue correct
 * the built-in pack amounts and runs Subscribe, which hooks the market and then the VIP status as
 * each becomes ready. OnPurchasedProduct gives coins, promotion extras and ad removal, while
 * VipGranted handles VIP; both finish by saving the game to disk. A no-ads item that turns up in
 * the inventory without a purchase is announced by AnnounceRestoredNoAds.
 */
using Gridlore.Game.Meta.Vip;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Monetisation.Purchases;
using Norrix.Framework.Monetisation.Vip;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Monetisation.Purchases;

/// <summary>Turns each completed purchase into the game's rewards, and puts them on disk at once.</summary>
public sealed class GridloreStoreManager : SingletonComponent<GridloreStoreManager>
{
    public const string FIRST_STORE_PURCHASE_ID = "com.vesk.gridlore.store.1500";
    public const string SECOND_STORE_PURCHASE_ID = "com.vesk.gridlore.store.2750";
    public const string THIRD_STORE_PURCHASE_ID = "com.vesk.gridlore.store.5750";
    public const string FOURTH_STORE_PURCHASE_ID = "com.vesk.gridlore.store.12000";
    public const string FIFTH_STORE_PURCHASE_ID = "com.vesk.gridlore.store.31200";
    public const string VIP_PURCHASE_ID_MONTHLY = "com.vesk.gridlore.vip.monthly";
    public const string VIP_PURCHASE_ID_YEARLY = "com.vesk.gridlore.vip.yearly";
    public const string PROMOTION_ID = "com.vesk.gridlore.specialpromotion_1";
    public const string PROMOTION_2_ID = "com.vesk.gridlore.specialpromotion_2";

    public const int PROMO_1_COINS_REWARD = 4000;
    public const int PROMO_2_COINS_REWARD = 2200;
    public const int PromotionRevealLetters = 4;
    public const int PromotionPacks = 1;

    /// <summary>Reaches the disk together with the rewards, so that a purchase which the store delivers again is not paid twice.</summary>
    private const string LastTransactionKey = "LAST_TRANSACTION_ID";

    /// <summary>The catalogue's name for the wallet's coins.</summary>
    private const string WalletCoinsItemId = "item_coins";

    /// <summary>
    /// These amounts hold until the catalogue is read, and afterwards for a pack that lists no
    /// coins there. The keys also decide which products are paid as packs, so a new pack needs an
    /// entry here.
    /// </summary>
    private readonly Dictionary<string, int> m_PackAmounts = new()
    {
        [FIRST_STORE_PURCHASE_ID] = 1500,
        [SECOND_STORE_PURCHASE_ID] = 2750,
        [THIRD_STORE_PURCHASE_ID] = 5750,
        [FOURTH_STORE_PURCHASE_ID] = 12000,
        [FIFTH_STORE_PURCHASE_ID] = 31200,
    };

    public required Coins UserCoins { private get; init; }
    public required UserData UserData { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required VIPSystem VipSystem { private get; init; }
    public required BoolVariable IsInGameplay { private get; init; }
    public required BoolVariable HasBoughtRemoveAds { private get; init; }
    public required BoolVariable HasBoughtVipEver { private get; init; }
    public required GridloreGameEvent AdsAllowedStateChanged { private get; init; }

    public int FirstRewardAmount => RewardAmountOf(FIRST_STORE_PURCHASE_ID);
    public int SecondRewardAmount => RewardAmountOf(SECOND_STORE_PURCHASE_ID);
    public int ThirdRewardAmount => RewardAmountOf(THIRD_STORE_PURCHASE_ID);
    public int FourthRewardAmount => RewardAmountOf(FOURTH_STORE_PURCHASE_ID);
    public int FifthRewardAmount => RewardAmountOf(FIFTH_STORE_PURCHASE_ID);

    /// <summary>Has the owner wait for the catalogue, then tells it each product that lists coins, and how many.</summary>
    public static void ReadCatalogueCoins(Component owner, Action<string, int> take) =>
        owner.When(Wait.Until(() => Store.Instance?.GetAssortments() is { Count: > 0 }), () =>
        {
            foreach (var product in Store.Products)
            {
                // If a product lists coins more than once, the last entry counts. A product
                // without items or coins is passed over, which leaves its built-in amount
                // standing.
                if (product.Items?.FindLast(item => item.ItemId == WalletCoinsItemId) is { } coins) take(product.ProductId, coins.Count);
            }
        });

    /// <summary>
    /// The packs with built-in amounts of 12000 and 31200 coins remove ads as well as paying coins.
    /// </summary>
    public static bool RemovesAds(string productId) => productId is FOURTH_STORE_PURCHASE_ID or FIFTH_STORE_PURCHASE_ID;

    /// <summary>The coins of a pack; 0 for any other product.</summary>
    public int RewardAmountOf(string productId) => m_PackAmounts.GetValueOrDefault(productId);

    public void BuyVipMonthly() => BuyVip(VIP_PURCHASE_ID_MONTHLY);

    public void BuyVipYearly() => BuyVip(VIP_PURCHASE_ID_YEARLY);

    protected override void OnStart()
    {
        ReadCatalogueCoins(this, SetPackAmount);
        Run(Subscribe());
        // The inventory may not exist yet at this point, so the subscription waits for an
        // instance.
        When(Wait.Until(() => Inventory.HasInstance), () => Inventory.Instance.InventoryChanged += AnnounceRestoredNoAds);
    }

    private static void BuyVip(string productId)
    {
        if (!Store.HasInstance) return;

        // This only starts the purchase. The VIP state changes later, when VipGranted hears of the
        // grant.
        Store.Instance.Purchase(productId);
        Analytics.SendVipStartPurchase(productId);
    }

    private IEnumerable<Wait> Subscribe()
    {
        // The waits run one after the other, so grants are not listened for until the market
        // handler is attached.
        yield return Wait.Until(() => MarketManager.HasInstance);
        MarketManager.Instance.Market.OnPurchasedProduct += OnPurchasedProduct;

        yield return Wait.Until(() => VipStatus.IsReady);
        VipStatus.Instance.OnVipGranted += VipGranted;
    }

    private void SetPackAmount(string productId, int amount)
    {
        // Takes only products that are already keys. If a promotion that lists coins got in,
        // OnPurchasedProduct would pay it twice: 4000 from the table and 4000 more from
        // GivePromotion.
        if (m_PackAmounts.ContainsKey(productId)) m_PackAmounts[productId] = amount;
    }

    private void OnPurchasedProduct(Purchase purchase)
    {
        // Skips a purchase whose id equals the last one paid. A null or empty id does not count as
        // a match, or two purchases without ids would pass for one.
        if (purchase.PurchaseId is { Length: > 0 } && purchase.PurchaseId == Prefs.GetString(LastTransactionKey)) return;

        var id = purchase.ProductId;
        // These checks are separate because one product can earn several rewards: the fourth pack
        // removes ads and pays coins. A VIP product matches none of them.
        if (RemovesAds(id)) RemoveAds();
        if (m_PackAmounts.TryGetValue(id, out var amount)) UserCoins.ChangeBalanceBy(amount);
        if (id is PROMOTION_ID or PROMOTION_2_ID) GivePromotion(id == PROMOTION_ID ? PROMO_1_COINS_REWARD : PROMO_2_COINS_REWARD);

        // The flag limits the first-purchase event to one sending. It also lowers the cap on coin
        // videos to 1 once the videos achievement is completed.
        if (!UserData.HasDoneAPurchase)
        {
            UserData.HasDoneAPurchase = true;
            Analytics.SendFirstPurchaseEvent(UserData.UserInstallDate.DaysUntil(AppTime.CurrentDate), id, IsInGameplay.Value);
        }

        Analytics.SendStorePurchaseComplete(IsInGameplay.Value, id);
        // Has to stay above the save, so that the id goes out with the rewards it stands for.
        Prefs.SetString(LastTransactionKey, purchase.PurchaseId);
        GameManager.Instance.SaveToDisk();
    }

    private void RemoveAds()
    {
        // The flag is set before the item is added: should that raise InventoryChanged,
        // AnnounceRestoredNoAds finds the flag on and stays quiet. The event comes last, so its
        // listeners find both the flag and the item in place.
        HasBoughtRemoveAds.Value = true;
        Inventory.Instance.AddNoAdsItem();
        AdsAllowedStateChanged.Raise();
    }

    /// <summary>The screens make room for ads until they hear otherwise, and an item from the cloud comes without a purchase.</summary>
    private void AnnounceRestoredNoAds()
    {
        if (Inventory.Instance.HasNoAdsItem() && !HasBoughtRemoveAds.Value) AdsAllowedStateChanged.Raise();
    }

    private void GivePromotion(int coins)
    {
        // Free uses add up instead of being reset: a player with 1 letter reveal left has 5
        // afterwards.
        UserData.FreeShowLettersUsesRemaining += PromotionRevealLetters;
        UserData.FreePacksRemaining += PromotionPacks;
        UserCoins.ChangeBalanceBy(coins);
    }

    /// <summary>
    /// Saves by itself, because a grant arrives through its own event and not through
    /// OnPurchasedProduct.
    /// </summary>
    private void VipGranted(string productId)
    {
        HasBoughtVipEver.Value = true;
        VipSystem.SetVIPState(true);
        Analytics.SendVipPurchase(productId);
        GameManager.Instance.SaveToDisk();
    }
}
