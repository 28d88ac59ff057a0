/*
 * Decides when each of the two promotions may appear, fills the popup for the one shown and starts
 * its purchase. CheckPromotionPopupCanBeShown applies the common conditions and then the requested
 * promotion's own limits, which rest on the counts and times in m_Shown. InitializePopup updates
 * those at each showing, and LoadData and SaveData carry them between sessions. No promotion
 * passes the check before the remote configuration has been fetched.
 */
using Gridlore.Game.Meta.Vip;
using Gridlore.Game.Monetisation.Purchases;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Monetisation.Purchases;
using Norrix.Framework.Services.Configuration;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Meta.Offers;

/// <summary>Sells the two special coin offers to players who have bought nothing yet, each in its own window of days.</summary>
public sealed partial class PromotionPopup : Popup, IDataPersistable
{
    public const int MIN_DAYS_TO_START_SHOWING_PROMO_2 = 32;
    public const int COOLDOWN_MINUTES_FOR_PROMO_1 = 15;
    public const int COOLDOWN_DAYS_FOR_PROMO_2 = 3;
    public const string SAVE_KEY = "STORE_PROMO_POPUP";

    /// <summary>
    /// The limit is per day for the first promotion, but for good for the second.
    /// </summary>
    private const int MostShowings = 2;
    /// <summary>
    /// The struck-out price is the store's price times this, so 5.00 is shown beside a struck
    /// 10.00.
    /// </summary>
    private const float StruckPriceFactor = 2;

    /// <summary>Counted from the installation.</summary>
    private static readonly int[] s_DaysOfPromo1 = [4, 5, 6, 21, 22, 23];

    private PromotionSaveData m_Shown = new();
    private bool m_IsRemoteConfigFetched;

    public required BoolVariable InGameplay { private get; init; }
    public required UserData UserData { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required VIPSystem VipSystem { private get; init; }
    public required GridloreGameEvent DayChangedEvent { private get; init; }

    public GridlorePromotions? ActivePromotions { get; private set; }

    public override bool CanBeShown => CheckPromotionPopupCanBeShown();

    /// <summary>
    /// Goes by the type being shown, whereas the check before a showing goes by RequestedType.
    /// </summary>
    private bool IsFirstPromotion => ShownType == PopupType.PROMOTION;
    private string ProductId => IsFirstPromotion ? GridloreStoreManager.PROMOTION_ID : GridloreStoreManager.PROMOTION_2_ID;
    private DateTime Now => AppTime.CurrentDateTime;

    public bool CheckPromotionPopupCanBeShown()
    {
        if (!MarketManager.HasInstance || !m_IsRemoteConfigFetched || UserData.HasDoneAPurchase || VipSystem.IsOn) return false;

        return RequestedType switch
        {
            PopupType.PROMOTION => CheckCanShowPromotion1(),
            PopupType.PROMOTION_2 => CheckCanShowPromotion2(),
            _ => false,
        };
    }

    /// <summary>
    /// On day 5, a first showing at 10:00 allows a second only after 10:15, and then no more until
    /// the day's count is cleared.
    /// </summary>
    public bool CheckCanShowPromotion1() =>
        (Now - m_Shown.LastTimePromo1WasShown).TotalMinutes > COOLDOWN_MINUTES_FOR_PROMO_1
        && m_Shown.TimesPromo1HasBeenShownToday < MostShowings
        && s_DaysOfPromo1.Contains(GetDaysSinceInstall());

    /// <summary>
    /// The calendar day must be odd as well. After a showing at noon on the 1st, the three days are
    /// over at noon on the 4th, but that is an even day, so the next chance is the 5th.
    /// </summary>
    public bool CheckCanShowPromotion2() =>
        (Now - m_Shown.LastTimePromo2WasShown).TotalDays > COOLDOWN_DAYS_FOR_PROMO_2
        && m_Shown.TimesPromo2HasBeenShownEver < MostShowings
        && GetDaysSinceInstall() >= MIN_DAYS_TO_START_SHOWING_PROMO_2
        && int.IsOddInteger(Now.Day);

    public int GetDaysSinceInstall() => UserData.UserInstallDate.DaysUntil(AppTime.CurrentDate);

    public override void InitializePopup()
    {
        UpdatePrices();
        m_NumberOfCoinsText.Text =
            $"{(IsFirstPromotion ? GridloreStoreManager.PROMO_1_COINS_REWARD : GridloreStoreManager.PROMO_2_COINS_REWARD)}\nCoins";
        // A showing counts as soon as the popup is filled, whether or not the player buys.
        if (IsFirstPromotion)
        {
            m_Shown.TimesPromo1HasBeenShownToday++;
            m_Shown.LastTimePromo1WasShown = Now;
        }
        else
        {
            m_Shown.TimesPromo2HasBeenShownEver++;
            m_Shown.LastTimePromo2WasShown = Now;
        }
    }

    public void UpdatePrices()
    {
        // Without an available product both prices are blank. OnStart asks for this again once the
        // market is ready, and each showing does so for its own product.
        var product = MarketManager.FindAvailable(ProductId);
        m_PriceText.Text = product?.LocalizedPriceString ?? "";
        m_OriginalFakePrice.Text = product is null ? "" : $"<s>{product.Formatter.FormatPriceAsLocalizedStringWithFactor(StruckPriceFactor)}</s>";
    }

    public void DoPurchaseOfProductWithId(string productId)
    {
        // Without a store nothing is bought, and no purchase start is reported either.
        if (!Store.HasInstance) return;

        Store.Instance.Purchase(productId);
        Analytics.SendStoreStartPurchase(InGameplay.Value, productId);
    }

    /// <summary>
    /// Closes after a purchase of whatever product, since the argument isn't looked at.
    /// </summary>
    public void OnPurchasedProduct(Purchase purchase) => Close();

    public void SaveData() => Prefs.SetJson(SAVE_KEY, m_Shown);

    public void LoadData()
    {
        if (SafeRead.Entry<PromotionSaveData>(SAVE_KEY).Value is { } saved) m_Shown = saved;
        else SetDefaultVariables();

        // Midnight may have passed while the game was closed, with no DayChangedEvent to hear. A
        // last showing at 23:50 and a load at 00:10 give a fresh count.
        if (m_Shown.LastTimePromo1WasShown < Now.Date) ClearTodaysCount();
    }

    /// <summary>Counts from now, so that a new player meets neither promotion at once.</summary>
    public void SetDefaultVariables() => m_Shown = new PromotionSaveData { LastTimePromo1WasShown = Now, LastTimePromo2WasShown = Now };

    protected override void OnStart()
    {
        // Only a successful fetch ends the wait; until then the flag keeps both promotions back.
        When(Wait.Until(() => RemoteConfigSystem.Instance is { FetchSuccess: true }), ReadRemoteConfig);
        DayChangedEvent.Listen(ClearTodaysCount);
        MarketManager.WhenReady(this, market => market.OnPurchasedProduct += OnPurchasedProduct);
        MarketManager.WhenReadyInAFrameWithRoom(this, UpdatePrices);
    }

    private void ReadRemoteConfig()
    {
        ActivePromotions = RemoteConfigSystem.Instance.Read<GridlorePromotions>(GridlorePromotions.RemoteConfigKey);
        m_IsRemoteConfigFetched = true;
    }

    private void ClearTodaysCount() => m_Shown.TimesPromo1HasBeenShownToday = 0;

    private sealed class PromotionSaveData
    {
        public int TimesPromo1HasBeenShownToday { get; set; }
        public DateTime LastTimePromo1WasShown { get; set; }
        /// <summary>
        /// ClearTodaysCount leaves this alone, so it only grows, and the second promotion ends
        /// after two showings.
        /// </summary>
        public int TimesPromo2HasBeenShownEver { get; set; }
        public DateTime LastTimePromo2WasShown { get; set; }
    }
}
