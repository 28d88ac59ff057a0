using Norrix.Framework.Monetisation.Items;

namespace Norrix.Framework.Monetisation.Vip;

/// <summary>The remote list of subscriptions and their perks.</summary>
public sealed class VipConfig
{
    public List<SubscriptionConfig> Subscriptions = [];

    internal bool IsSound => Subscriptions.IsWhole(subscription => (subscription.DailyBonus?.Items).IsAbsentOrWhole(item => item.IsSound));
}

/// <summary>What one subscription gives while it is active.</summary>
public sealed class SubscriptionConfig
{
    public string SubscriptionId = "";
    public bool NoAds;
    public bool DoubleExp;
    public float CoinsMultiplier = 1;
    public DailyBonusConfig? DailyBonus = new();
}

/// <summary>The items of one daily collection.</summary>
public sealed class DailyBonusConfig
{
    public List<ItemConfig>? Items = [];
}
