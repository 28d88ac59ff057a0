/*
 * Offers VIP by the month or by the year, with exactly one plan chosen once the popup is
 * initialised. UpdatePrices prepares the texts of both plans, Choose switches between them, and
 * ShowMonthlyCost displays the chosen one's text. The number of showings, saved together with the
 * last date, sets how long the offer waits before it comes back.
 */
using System.Globalization;
using Gridlore.Game.Monetisation.Purchases;
using Norrix.Framework.Monetisation.Purchases;

namespace Gridlore.Game.Meta.Offers;

/// <summary>Sells VIP by the month or by the year, and shows what the year saves.</summary>
public sealed partial class VipPromotionPopup : VipOfferPopup
{
    public const string SAVE_KEY = "vip_promotion_popup_save";

    private const int MonthsInYear = 12;
    private const double SampleMonthlyCost = 4.1658333;
    private const int EarlyShowings = 8;
    private const int EarlyDaysApart = 2;
    private const int LaterDaysApart = 10;

    private string m_TextToShowOnMonthlyTriggerOn = "";
    private string m_TextToShowOnYearlyTriggerOn = "";
    private int m_TimesShownUntilNow;

    /// <summary>
    /// While fewer than eight showings are counted, two whole days must pass; from the eighth on,
    /// ten.
    /// </summary>
    protected override bool IsDue =>
        !TryingToShowInSameDay() && WholeDaysSinceLastShown >= (m_TimesShownUntilNow < EarlyShowings ? EarlyDaysApart : LaterDaysApart);

    /// <summary>
    /// At 5 a month and 45 a year, 1 - 45 / 60 gives "25". The cast cuts decimals off instead of
    /// rounding, and a single digit gets a leading zero. The monthly price must not be zero.
    /// </summary>
    public static string CalculateSavingPercentage(double monthlyPrice, double yearlyPrice) =>
        $"{(int)((1 - yearlyPrice / (MonthsInYear * monthlyPrice)) * 100):00}";

    /// <summary>A sample of a month's cost in the device's own currency format, for a layout without a store.</summary>
    public static string GetTextToShowOnYearlyTriggerOn(string price) => $"{SampleMonthlyCost:C}";

    public bool TryingToShowInSameDay() => LastDateShown.Date == AppTime.CurrentDateTime.Date;

    public override void InitializePopup()
    {
        base.InitializePopup();
        m_TimesShownUntilNow++;
        // Each showing starts on the yearly plan, whatever was chosen last time. This comes after
        // the base call, so the line below the tiles uses fresh prices.
        Choose(m_YearlyVipToggle);
    }

    public override void UpdatePrices()
    {
        var monthly = MarketManager.FindAvailable(GridloreStoreManager.VIP_PURCHASE_ID_MONTHLY);
        // A plan that isn't available keeps the texts it had.
        if (monthly is not null)
        {
            m_MonthlyVipToggle.Text = $"1 Month\n{monthly.LocalizedPriceString}";
            m_TextToShowOnMonthlyTriggerOn = $"1 month for {monthly.LocalizedPriceString}";
        }

        var yearly = MarketManager.FindAvailable(GridloreStoreManager.VIP_PURCHASE_ID_YEARLY);
        if (yearly is not null)
        {
            m_YearlyVipToggle.Text = $"1 Year\n{yearly.LocalizedPriceString}";
            // The year's price is spread over its months, so 60 a year reads as 5 a month.
            m_TextToShowOnYearlyTriggerOn = $"1 month for {yearly.Formatter.FormatPriceAsLocalizedStringWithFactor(1f / MonthsInYear)}";
        }

        // Both prices must be known and not zero, which also keeps the division in
        // CalculateSavingPercentage valid.
        m_DiscountPercentageText.Text = monthly is { LocalizedPrice: not 0 } && yearly is { LocalizedPrice: not 0 }
            ? $"Save\n{CalculateSavingPercentage((double)monthly.LocalizedPrice, (double)yearly.LocalizedPrice)}%"
            : NoSaving;
        ShowMonthlyCost();
    }

    /// <summary>
    /// The value isn't needed: only the plan that is off takes taps, so a tap means it was chosen.
    /// </summary>
    public void OnToggle1MonthVip(bool isOn) => Choose(m_MonthlyVipToggle);

    public void OnToggle1YearVip(bool isOn) => Choose(m_YearlyVipToggle);

    public override void TryDoPurchaseForCurrentlyOnToggleSubscription()
    {
        // Choose keeps one plan on, so if it isn't the monthly one, it is the yearly one.
        if (m_MonthlyVipToggle.IsOn) GridloreStoreManager.Instance.BuyVipMonthly();
        else GridloreStoreManager.Instance.BuyVipYearly();
    }

    public override void SaveData() =>
        Prefs.SetJson(SAVE_KEY, new VipPromotionSaveData(LastDateShown.ToString(CultureInfo.CurrentCulture), m_TimesShownUntilNow));

    public override void LoadData()
    {
        var saved = SafeRead.Entry<VipPromotionSaveData>(SAVE_KEY).Value;
        m_TimesShownUntilNow = saved?.TimesShownUntilNow ?? 0;
        // Set before the saved date is read, so a missing or unreadable date makes the wait start
        // now. The count of showings survives an unreadable date.
        LastDateShown = AppTime.CurrentDateTime;
        if (saved is null) return;

        if (DateTime.TryParse(saved.LastDateShown, CultureInfo.CurrentCulture, out var date)) LastDateShown = date;
        else Logger.ForceLogError(
            "Could not parse saved date for vip promotion popup. We have caught this exception so the appshould function properly.");
    }

    // The chosen plan takes no taps, so that one of the two is always on.
    private void Choose(PlanToggle chosen)
    {
        foreach (var plan in new[] { m_MonthlyVipToggle, m_YearlyVipToggle })
        {
            // Set silently because Changed leads back into Choose.
            plan.SetSilently(plan == chosen);
            plan.Interactable = plan != chosen;
        }

        ShowMonthlyCost();
    }

    private void ShowMonthlyCost() => m_MiddleText.Text = m_MonthlyVipToggle.IsOn ? m_TextToShowOnMonthlyTriggerOn : m_TextToShowOnYearlyTriggerOn;

    private sealed record VipPromotionSaveData(string? LastDateShown, int TimesShownUntilNow);
}
