/*
 * Decides from a saved date and VIP flag, which LoadData has to fill first, when the trial offer
 * is due, puts the store's price into its text and starts the purchase.
 */
using Gridlore.Game.Monetisation.Purchases;
using Norrix.Framework.Monetisation.Purchases;

namespace Gridlore.Game.Meta.Offers;

/// <summary>Offers the monthly plan with its free days to a player who has never had VIP.</summary>
public sealed partial class VipPromotionPopupMonthlySpecial : VipOfferPopup
{
    public const string SAVE_KEY = "vip_promotion_popup_monthly_special_save";
    public const int DAYS_TO_SHOW_AGAIN = 3;

    public required BoolVariable HasEverBoughtVip { private get; init; }

    protected override bool IsDue => !HasEverBoughtVip.Value && WholeDaysSinceLastShown >= DAYS_TO_SHOW_AGAIN;

    public override void UpdatePrices()
    {
        // With no monthly plan available the label keeps the text it had, which at first names no
        // price.
        if (MarketManager.FindAvailable(GridloreStoreManager.VIP_PURCHASE_ID_MONTHLY) is not { } monthly) return;

        m_MiddleText.Text = $"First 3 Days FREE. Then {monthly.LocalizedPriceString} recurring\n every month";
    }

    public override void TryDoPurchaseForCurrentlyOnToggleSubscription() => GridloreStoreManager.Instance.BuyVipMonthly();

    public override void SaveData() => Prefs.SetJson(SAVE_KEY, new VipPromotionSpecialSaveData(LastDateShown, HasEverBoughtVip.Value));

    /// <summary>
    /// Without a saved entry the date becomes the present time, so the three-day wait starts then
    /// and a new player is not shown the offer at once.
    /// </summary>
    public override void LoadData() =>
        (LastDateShown, HasEverBoughtVip.Value) = SafeRead.Entry<VipPromotionSpecialSaveData>(SAVE_KEY).Or(new(AppTime.CurrentDateTime, false));

    private sealed record VipPromotionSpecialSaveData(DateTime LastDateShown, bool HasEverBoughtVip);
}
