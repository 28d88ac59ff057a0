namespace Norrix.Framework.Monetisation.Vip;

/// <summary>Whether a subscriber's daily bonus can be collected now.</summary>
public enum VipDailyBonusStatus
{
    Available,
    Unavailable,
    CollectedToday,
}
