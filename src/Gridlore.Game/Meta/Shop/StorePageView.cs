/*
 * Moves the store in and out, fills in its prices and balance, and starts purchases and rewarded
 * videos. OnCreate connects it to the events: opening, closing, coin changes and VIP changes each
 * reach one method here. The page begins with the notice that the store could not be loaded, and
 * UpdatePrices replaces that with the offers. Build must have run before these handlers, since
 * they write to the labels and containers that it creates.
 */
using Gridlore.Game.Monetisation.Advertising;
using Gridlore.Game.Monetisation.Purchases;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Monetisation.Purchases;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Meta.Shop;

/// <summary>The coin store, which slides in over the menu or the board. It only starts purchases; the store manager pays them out.</summary>
public sealed partial class StorePageView : View
{
    /// <summary>
    /// Turns the yearly price into the weekly one on the VIP card.
    /// </summary>
    public const int WEEKS_IN_YEAR = 52;

    public required UIAnimationsConfig UIAnimationConfig { private get; init; }
    public required BoolVariable InGameplay { private get; init; }
    public required GridloreGameEvent StoreOpenEvent { private get; init; }
    public required GridloreGameEvent StoreCloseEvent { private get; init; }
    public required IntGameEvent CoinsChangedEvent { private get; init; }
    public required BoolGameEvent OnVipChangedEvent { private get; init; }
    public required Coins Coins { private get; init; }
    public required IntVariable CoinsPerVideo { private get; init; }

    public static int GetRewardOfCoinsForProduct(string productID) => GridloreStoreManager.Instance.RewardAmountOf(productID);

    public static void RewardUserWithCoinsOnRewardVideoAdWatched() => GridloreRewardedVideoIntermediate.Instance.ShowRewardedForCoins(null, "store");

    public void MoveStoreIn()
    {
        Analytics.ShowScreen(AppScreen.Store);
        Analytics.SendStoreOpened(InGameplay.Value);
        Audio.Instance.PlayMenuSwapSound();

        // Refreshes the prices at each opening if the market is ready. Otherwise the page keeps
        // its present state, and the callback registered in OnCreate fills it in.
        if (MarketManager.HasInstance && MarketManager.Instance.Market.Status == ModuleStatus.Ready) UpdatePrices();
        m_StoreCanvas.Enabled = true;
        // A slide out that is still running would disable the canvas at its end, so it has to stop
        // before the new slide begins.
        this.KillTweens();
        WindowSlideAnimationHelper.MoveWindowInHorizontally(UIMoveWindowHorizontallyType.RIGHT_TO_LEFT, this,
            UIAnimationConfig.TimeForWindowSlideAnimation, UIAnimationConfig.WindowSlideInEaseType, () => SetStoreTabInteractability(true));
    }

    public void MoveStoreAway()
    {
        // Clicks are blocked before the slide rather than after it, so that nothing can be bought
        // from a page on its way out.
        SetStoreTabInteractability(false);
        // Stops a slide in that has not finished, whose end would make the page interactable
        // again.
        this.KillTweens();
        WindowSlideAnimationHelper.MoveWindowOutHorizontally(UIMoveWindowHorizontallyType.LEFT_TO_RIGHT, this,
            UIAnimationConfig.TimeForWindowSlideAnimation, UIAnimationConfig.WindowSlideOutEaseType, () => m_StoreCanvas.Enabled = false);
    }

    public void UpdatePrices()
    {
        SetStoreToLoadedState(true);
        foreach (var product in MarketManager.Instance.Market.AvailableProducts)
        {
            SetTextForButtonAccordingToStore(product.ProductId, product.LocalizedPriceString);
            // The card quotes a price a week, so the yearly price is multiplied by 1/52: 26.00 a
            // year shows as 0.50.
            if (product.ProductId == GridloreStoreManager.VIP_PURCHASE_ID_YEARLY)
                m_VipPriceText.Text = product.Formatter.FormatPriceAsLocalizedStringWithFactor(1f / WEEKS_IN_YEAR);
        }
    }

    public void DoPurchaseOfProductWithId(string productId)
    {
        if (!Store.HasInstance) return;

        // Checked before the purchase starts, so that a player is not charged for coins that would
        // take the balance over its limit.
        if (Coins.WillExceedLimit(GetRewardOfCoinsForProduct(productId)))
        {
            BlackNotificationSystem.Instance.ShowNotificationWithText("Spend your current coins before purchasing new ones");
            return;
        }

        Store.Instance.Purchase(productId);
        Analytics.SendStoreStartPurchase(InGameplay.Value, productId);
    }

    /// <summary>
    /// A product without a tile here, such as one that UpdatePrices meets in the market's list, is
    /// passed over silently.
    /// </summary>
    public void SetTextForButtonAccordingToStore(string productID, string price) => m_Packs.GetValueOrDefault(productID)?.PurchaseButton.Text = price;

    public void SetCoinsAmountTextDependingOnProduct(string productID, string amount) =>
        m_Packs.GetValueOrDefault(productID)?.CoinsAmountText.Text = amount;

    public void SetTextAmountInStore(int amount) => m_CoinsAmountText.Text = $"{amount}";

    public void SetVisibilityOfVip(bool currentVipStateIsOn) => m_StoreVipContainer.Active = !currentVipStateIsOn;

    public void SetStoreToLoadedState(bool state) => (m_Offers.Active, m_StoreCouldNotBeLoaded.Active) = (state, !state);

    public void SetStoreTabInteractability(bool state) => m_StoreCanvasGroup.Interactable = state;

    protected override void OnCreate()
    {
        // Comes before the callback is registered, so that the notice cannot cover prices that
        // have already arrived.
        SetStoreToLoadedState(false);
        MarketManager.WhenReadyInAFrameWithRoom(this, UpdatePrices);
        GridloreStoreManager.ReadCatalogueCoins(this, (productId, coins) => SetCoinsAmountTextDependingOnProduct(productId, $"{coins}"));
        CoinsChangedEvent.Listen(SetTextAmountInStore);
        StoreOpenEvent.Listen(MoveStoreIn);
        StoreCloseEvent.Listen(MoveStoreAway);
        OnVipChangedEvent.Listen(SetVisibilityOfVip);
    }
}
