using Norrix.Framework.Monetisation.Items;

namespace Norrix.Framework.Monetisation.Vip;

/// <summary>The player's subscriptions and the perks that come with them.</summary>
public interface IVipStatus : IModuleStatus
{
    /// <summary>Raised with the product id when a configured subscription has been bought.</summary>
    event Action<string>? OnVipGranted;

    event Action? OnVipStatusReady;

    bool IsNoAds { get; }
    bool IsDoubleExp { get; }
    float CoinsMultiplier { get; }

    List<string> GetSubscriptions();
    List<string> GetActiveSubscriptions();

    List<ItemConfig> GetDailyBonusItems();

    /// <summary>The seconds until a bonus collected today can be collected again; otherwise 0.</summary>
    float GetDailyBonusTimeout();

    VipDailyBonusStatus GetVipDailyBonusStatus();
    void CollectDailyBonus();
}
