/*
 * Builds the VIP system, the store and the offers. Dependencies run one way: the store manager and
 * the offers read VipSystem, which reads none of them, so no function is needed to break a loop.
 * News travels through shared events, such as VipChanged from the VIP system to the store page and
 * the VIP offers.
 */
using Gridlore.Game.Meta.Offers;
using Gridlore.Game.Meta.Shop;
using Gridlore.Game.Meta.Vip;
using Gridlore.Game.Monetisation.Purchases;

namespace Gridlore.Game.Composition;

// VIP, the store page and the offers.
public sealed partial class GameWiring
{
    /// <summary>
    /// CurrentVipUnlockedCrossword is made here and not taken from Variables, so other systems can
    /// reach it only through VipSystem.
    /// </summary>
    public VIPSystem VipSystem => field ??= new()
    {
        OnVIPChanged = Events.VipChanged,
        FirstTimeVIPReward = Prices.FirstVipGift,
        UserCoins = Coins,
        CurrentVipUnlockedCrossword = new(),
        GridloreDatabase = Database,
        AppTime = AppTime,
        UserData = UserData,
        OnChangeDateEvent = Events.DayChanged,
        OnAdsStateChanged = Events.AdsAllowedChanged,
    };

    /// <summary>
    /// HasEverBoughtVip is also given to the monthly special, and AdsAllowedChanged to VipSystem,
    /// so purchases and offers work from the same facts.
    /// </summary>
    public GridloreStoreManager StoreManager => field ??= new()
    {
        UserCoins = Coins,
        UserData = UserData,
        AppTime = AppTime,
        VipSystem = VipSystem,
        IsInGameplay = Variables.InGameplay,
        HasBoughtRemoveAds = Variables.HasBoughtRemoveAds,
        HasBoughtVipEver = Variables.HasEverBoughtVip,
        AdsAllowedStateChanged = Events.AdsAllowedChanged,
    };

    /// <summary>
    /// GoToStore is the event that the power-ups, the pack unlocker and the start screen hold, so
    /// raising it from any of them reaches this page.
    /// </summary>
    public StorePageView StorePage => field ??= new()
    {
        UIAnimationConfig = UIAnimationsConfig.Default,
        InGameplay = Variables.InGameplay,
        StoreOpenEvent = Events.GoToStore,
        StoreCloseEvent = Events.LeaveStore,
        CoinsChangedEvent = Events.CoinsChanged,
        OnVipChangedEvent = Events.VipChanged,
        Coins = Coins,
        CoinsPerVideo = Prices.CoinsVideo,
    };

    /// <summary>
    /// One popup serves both PROMOTION and PROMOTION_2, and it is also among the saved systems.
    /// </summary>
    public PromotionPopup PromotionPopup => field ??= new()
    {
        InGameplay = Variables.InGameplay,
        UserData = UserData,
        AppTime = AppTime,
        VipSystem = VipSystem,
        DayChangedEvent = Events.DayChanged,
    };

    public VipPromotionPopup VipPromotionPopup => field ??= new() { AppTime = AppTime, VipSystem = VipSystem, OnVIPChanged = Events.VipChanged };

    public VipPromotionPopupMonthlySpecial VipMonthlySpecialPopup => field ??= new()
    {
        AppTime = AppTime,
        VipSystem = VipSystem,
        OnVIPChanged = Events.VipChanged,
        HasEverBoughtVip = Variables.HasEverBoughtVip,
    };

    private VipInfoPopup VipInfoPopup => field ??= new()
    {
        VipSystem = VipSystem,
        AppTime = AppTime,
        SetCrosswordEvent = Events.SetCrossword,
        OnDateChangedEvent = Events.DayChanged,
        GoToGameEvent = Events.GoToGame,
        CurrentMonthlyCrosswordPackVariable = Variables.CurrentMonth,
        GridloreDatabase = Database,
        IsCrosswordCalendar = Variables.IsCalendarCrossword,
    };
}
