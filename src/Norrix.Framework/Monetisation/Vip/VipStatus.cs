/*
 * Works out perks from the configured subscriptions that the market reports as active. Initialize
 * loads the stored collection time, reads the config and waits for the market to settle, after
 * which Status is Ready and OnVipStatusReady is raised. Perks are not cached: each query goes
 * through Active and asks the market again. The daily bonus also needs the online clock, which is
 * compared with the stored time of the last collection.
 */
using Norrix.Framework.Core.Timing;
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Monetisation.Purchases;
using Norrix.Framework.Services.Configuration;

namespace Norrix.Framework.Monetisation.Vip;

/// <summary>Asks the market which configured subscriptions are active, and answers for their perks.</summary>
public sealed class VipStatus : PersistentSingletonComponent<VipStatus>, IVipStatus
{
    public const string RemoteConfigKey = "VipConfig";

    private readonly VipStatusPrefs m_Prefs = new();
    private VipConfig m_Config = new();
    private IMarket? m_Market;
    private IInventory? m_Inventory;
    private IOnlineTime? m_OnlineTime;

    public event Action<string>? OnVipGranted;
    public event Action? OnVipStatusReady;

    /// <summary>Whether the module exists and knows the player's subscriptions. Asking does not create it.</summary>
    public static bool IsReady => UnsafeInstance is { Status: ModuleStatus.Ready };

    public ModuleStatus Status { get; private set; }
    public bool IsNoAds => Active.Any(subscription => subscription.NoAds);
    public bool IsDoubleExp => Active.Any(subscription => subscription.DoubleExp);
    /// <summary>
    /// Multipliers combine as a product: 2 and 1.5 give 3. With nothing active the seed of 1
    /// remains.
    /// </summary>
    public float CoinsMultiplier => Active.Aggregate(1f, (product, subscription) => product * subscription.CoinsMultiplier);

    /// <summary>
    /// Runs anew at each enumeration, so a purchase or an expiry shows in the next query. The
    /// market is non-null here because the list is empty until Initialize has set m_Market and read
    /// the config.
    /// </summary>
    private IEnumerable<SubscriptionConfig> Active =>
        m_Config.Subscriptions.Where(entry => !string.IsNullOrEmpty(entry.SubscriptionId) && m_Market!.IsSubscriptionActive(entry.SubscriptionId));

    /// <summary>From now to the local midnight that ends the day of the last collection.</summary>
    private TimeSpan TimeToNextBonus => Clock.ToLocal(m_Prefs.GetDailyBonusCollectedDateTime()).Date.AddDays(1) - Clock.ToLocal(m_OnlineTime!.NowUtc);

    public void Initialize(IRemoteConfigSystem? remoteConfig, IMarket? market, IInventory? inventory, IOnlineTime? onlineTime)
    {
        if (remoteConfig is null) throw new ArgumentException("[VIPStatus] remoteConfig is null");

        m_Inventory = inventory ?? throw new ArgumentException("[VIPStatus] inventory is null");
        m_Market = market ?? throw new ArgumentException("[VIPStatus] market is null");
        // The only dependency that may be null; the daily bonus is then Unavailable.
        m_OnlineTime = onlineTime;
        Status = ModuleStatus.Initializing;
        m_Prefs.Load();

        market.OnPurchasedProduct += OnProductOnPurchased;
        // The config is read at once below and again when this event comes, so perks can change
        // after Initialize returns.
        remoteConfig.OnConfigReady += OnConfigReady;
        ReadConfig(remoteConfig);
        BecomeReadyWith(market);

        void OnConfigReady()
        {
            remoteConfig.OnConfigReady -= OnConfigReady;
            ReadConfig(remoteConfig);
        }
    }

    public VipConfig GetConfig() => m_Config;

    public List<string> GetSubscriptions() => m_Config.Subscriptions.ConvertAll(subscription => subscription.SubscriptionId);

    public List<string> GetActiveSubscriptions() => [.. Active.Select(subscription => subscription.SubscriptionId)];

    public List<ItemConfig> GetDailyBonusItems()
    {
        List<ItemConfig> items = [];
        // A subscription with no bonus, or with a null item list, adds nothing.
        items.AddItems(Active.SelectMany(subscription => subscription.DailyBonus?.Items ?? []));
        return items;
    }

    public float GetDailyBonusTimeout() => GetVipDailyBonusStatus() == VipDailyBonusStatus.CollectedToday ? (float)TimeToNextBonus.TotalSeconds : 0;

    public VipDailyBonusStatus GetVipDailyBonusStatus()
    {
        // The clock must be checked before TimeToNextBonus, which dereferences it.
        if (Status != ModuleStatus.Ready || !Active.Any() || m_OnlineTime is not { IsAvailable: true }) return VipDailyBonusStatus.Unavailable;

        // Collected at 22:00 local time and asked at 23:30 the same day, the time left is 30
        // minutes: CollectedToday. Asked at 00:10 the next day it is minus 10 minutes: Available.
        // Exactly midnight gives zero, which is also Available.
        return TimeToNextBonus > TimeSpan.Zero ? VipDailyBonusStatus.CollectedToday : VipDailyBonusStatus.Available;
    }

    public void CollectDailyBonus()
    {
        // Makes a repeated call on the same local day do nothing, since storing the time below
        // turns the status to CollectedToday.
        if (GetVipDailyBonusStatus() != VipDailyBonusStatus.Available) return;

        GetDailyBonusItems().ForEach(m_Inventory!.AddItemConfig);
        m_Prefs.SetDailyBonusCollectedDateTime(m_OnlineTime!.NowUtc);
    }

    /// <summary>
    /// Falls back to an empty config, so m_Config is never null and the perks become neutral.
    /// </summary>
    private void ReadConfig(IRemoteConfigSystem remoteConfig) =>
        m_Config = remoteConfig.Read<VipConfig>(RemoteConfigKey, config => config.IsSound) ?? new VipConfig();

    // A market that fails still settles the question: nothing is active. If it answers after all, listeners hear again.
    private void BecomeReadyWith(IMarket market)
    {
        // A market that has already settled is judged by its status rather than by waiting for an
        // event.
        if (market.Status is ModuleStatus.Ready or ModuleStatus.Error)
        {
            BecomeReady();
            return;
        }

        market.OnMarketReady += OnMarketReady;
        market.OnMarketError += OnMarketError;

        void OnMarketReady()
        {
            market.OnMarketReady -= OnMarketReady;
            BecomeReady();
        }

        void OnMarketError()
        {
            market.OnMarketError -= OnMarketError;
            BecomeReady();
        }
    }

    private void BecomeReady()
    {
        // Set before the event, so that listeners who query the bonus already find the module
        // Ready.
        Status = ModuleStatus.Ready;
        OnVipStatusReady?.Invoke();
    }

    private void OnProductOnPurchased(Purchase purchase)
    {
        // Purchases that are not configured subscriptions are passed over. The market must already
        // report the product as active when it raises the event, or no grant is announced.
        if (GetActiveSubscriptions().Contains(purchase.ProductId)) OnVipGranted?.Invoke(purchase.ProductId);
    }
}
