/*
 * Answers from values that a caller sets, with no market, config or clock behind them. State and
 * events are independent: setting Status or a perk raises nothing, so the matching Raise method
 * must be called as well.
 */
using Norrix.Framework.Monetisation.Items;

namespace Norrix.Framework.Monetisation.Vip;

/// <summary>A VIP status that says whatever it was told to.</summary>
public sealed class VipStatusFake : IVipStatus
{
    private List<string> m_Subscriptions = [];
    private List<ItemConfig> m_DailyBonusItems = [];
    /// <summary>
    /// Starts as Available, the enum's first member, even while there are no subscriptions.
    /// </summary>
    private VipDailyBonusStatus m_DailyBonusStatus;

    public event Action<string>? OnVipGranted;
    public event Action? OnVipStatusReady;

    public ModuleStatus Status { get; set; } = ModuleStatus.Ready;
    public bool IsNoAds { get; set; }
    public bool IsDoubleExp { get; set; }
    public float CoinsMultiplier { get; set; } = 1;

    /// <summary>
    /// Copies the ids, so later changes to the caller's collection have no effect. The getters hand
    /// out the stored list itself.
    /// </summary>
    public void SetSubscriptions(IEnumerable<string> ids) => m_Subscriptions = [.. ids];
    public void SetDailyBonusItems(IEnumerable<ItemConfig> items) => m_DailyBonusItems = [.. items];
    public void SetDailyBonusStatus(VipDailyBonusStatus status) => m_DailyBonusStatus = status;

    public void RaiseVipGranted(string productId) => OnVipGranted?.Invoke(productId);
    public void RaiseVipStatusReady() => OnVipStatusReady?.Invoke();

    public List<string> GetSubscriptions() => m_Subscriptions;
    public List<string> GetActiveSubscriptions() => m_Subscriptions;
    public List<ItemConfig> GetDailyBonusItems() => m_DailyBonusItems;
    public float GetDailyBonusTimeout() => 0;
    public VipDailyBonusStatus GetVipDailyBonusStatus() => m_DailyBonusStatus;

    /// <summary>
    /// Leaves the status as it was set and grants nothing.
    /// </summary>
    public void CollectDailyBonus() { }
}
