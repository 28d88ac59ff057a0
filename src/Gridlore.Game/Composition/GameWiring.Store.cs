using Gridlore.Game.Meta.Vip;

namespace Gridlore.Game.Composition;

// VIP, the store page and the offers.
public sealed partial class GameWiring
{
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
}
