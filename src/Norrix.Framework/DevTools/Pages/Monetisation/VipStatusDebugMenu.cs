/*
 * Shows the VIP module's benefits, daily bonus and subscriptions, and can collect the bonus or buy
 * a subscription. CreateBaseUi adds rows only when the module is ready, and OnShown tries again at
 * a later showing if there are none. Purchases go through MarketManager, while the active state is
 * read back from the VIP module.
 */
using Norrix.Framework.Monetisation.Purchases;
using Norrix.Framework.Monetisation.Vip;

namespace Norrix.Framework.DevTools.Pages.Monetisation;

/// <summary>What VIP status gives the player now, its daily bonus and its subscriptions.</summary>
public sealed class VipStatusDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "VIP";

    protected override void CreateBaseUi()
    {
        if (VipStatus.UnsafeInstance is not { Status: ModuleStatus.Ready } vip) return;

        AddButton("Rebuild Page", RebuildPage);
        // The player counts as VIP with at least one active subscription.
        AddText("Is Vip", () => GetBoolText(vip.GetActiveSubscriptions().Count > 0));
        AddText("No Ads", () => GetBoolText(vip.IsNoAds));
        AddText("Double EXP", () => GetBoolText(vip.IsDoubleExp));
        AddText("Coins Mult", () => $"{vip.CoinsMultiplier}");
        AddText("Daily Bonus Status", () => $"{vip.GetVipDailyBonusStatus()}");
        AddText("Daily Bonus Items:");
        // The bonus items are read once, while building; the rows above pass functions and read
        // the module at each call.
        foreach (var item in vip.GetDailyBonusItems()) AddText(item.ItemId.In(DebugText.PureGreen), $"{item.Count}");
        AddButton("Collect Daily Bonus", vip.CollectDailyBonus);
        AddText("Subscriptions:");
        foreach (var id in vip.GetSubscriptions())
        {
            AddButton($"Buy {id.In(DebugText.PureBlue)}", () => MarketManager.Instance?.Market.PurchaseProduct(id));
            // The label is empty because the button just above already names the subscription.
            AddText("", () => GetActiveText(vip.GetActiveSubscriptions().Contains(id)));
        }
    }

    /// <summary>
    /// No controls means not built yet. That holds because CreateBaseUi either returns before its
    /// first row or adds several; a row placed above its ready check would end these retries.
    /// </summary>
    protected override void OnShown()
    {
        // The module was not ready at an earlier showing.
        if (Controls.Count == 0) CreateBaseUi();
    }

    private static string GetBoolText(bool value) => value ? "True".Green() : "False".Red();

    private static string GetActiveText(bool isActive) => isActive ? "Active".Green() : "Inactive".Red();
}
