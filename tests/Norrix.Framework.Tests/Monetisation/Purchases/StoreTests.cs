/*
 * Drives store purchases, VIP subscriptions and the coin price list on a simulated phone, from the
 * tap on a dialog to the coins and VIP state that follow. Start joins the store, the market and
 * VipStatus to one inventory and one remote config, and notes market events as words in m_Heard.
 * StartReady waits until VipStatus is ready and empties that list; Buy then takes one purchase
 * through the dialog. Tests move time by running the host or by setting its clock, and read the
 * results from the shared singletons.
 */
using Norrix.Framework.Core.Timing;
using Norrix.Framework.Monetisation.Cloud;
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Monetisation.Purchases;
using Norrix.Framework.Monetisation.Purchases.Catalogue;
using Norrix.Framework.Monetisation.Vip;
using Norrix.Framework.Services.Configuration;
using Norrix.Platform.Purchasing;
using Norrix.VirtualDevice.Purchasing;

namespace Norrix.Framework.Tests.Monetisation.Purchases;

public sealed class StoreTests : IDisposable
{
    private const string Pack = "com.vesk.gridlore.store.1500";
    private const string Monthly = "com.vesk.gridlore.vip.monthly";
    private const string Yearly = "com.vesk.gridlore.vip.yearly";

    /// <summary>
    /// The amounts are chosen to be told apart: a pack pays 100 coins, the monthly plan's daily
    /// bonus 50, and the yearly plan multiplies coins by 1.5. The two plans are linked, so buying
    /// one ends the other. The product "unlisted" has no counterpart in the shop and must turn up
    /// as unavailable.
    /// </summary>
    private const string Config = $$"""
        {
          "StoreConfig": { "Assortments": [{
            "Products": [{ "ProductId": "{{Pack}}", "Items": [{ "ItemId": "item_coin", "Count": 100 }] }, { "ProductId": "unlisted" }],
            "LinkedSubscriptions": [["{{Monthly}}", "{{Yearly}}"]] }] },
          "VipConfig": { "Subscriptions": [
            { "SubscriptionId": "{{Monthly}}", "NoAds": true, "DailyBonus": { "Items": [{ "ItemId": "item_coin", "Count": 50 }] } },
            { "SubscriptionId": "{{Yearly}}", "CoinsMultiplier": 1.5 }] }
        }
        """;

    private readonly TestPhone m_Device = new();
    private readonly MockInventory m_Inventory = new();
    private readonly List<string> m_Heard = [];

    /// <summary>
    /// Read afresh at each use, because Start and a relaunch put new objects behind the singletons.
    /// Before a market has been created there is nothing here to read.
    /// </summary>
    private static EngineMarket Market => (EngineMarket)MarketManager.Instance.Market;
    private static VipStatus Vip => VipStatus.Instance;

    public void Dispose() => m_Device.Dispose();

    /// <summary>
    /// In the last case the error is announced while the market itself still says Initializing, so
    /// listeners cannot take the event as proof of an Error status. VipStatus must become ready in
    /// each case, or whatever waits for it would hang with the store.
    /// </summary>
    [Theory]
    [InlineData(Modes.Normal, "ready", ModuleStatus.Ready)]
    [InlineData(PurchasingService.Unavailable, "error", ModuleStatus.Error)]
    [InlineData(PurchasingService.NeverReady, "error", ModuleStatus.Initializing)]
    public void HoweverTheStoreAnswersVipStatusGetsReady(string mode, string heard, ModuleStatus status)
    {
        // The mode is set before Start, since the store is contacted during initialisation.
        m_Device.Phone.SetMode(PurchasingService.StandInName, mode);
        Start();
        m_Device.Host.Run(11);

        Assert.Equal([heard], m_Heard);
        Assert.Equal((status, true), (Market.Status, VipStatus.IsReady));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhoeverWaitsForTheMarketHearsOnceThatItIsReadyEvenAfterTheFact(bool comesLate)
    {
        Start();
        // The late case subscribes only after the market is ready, so WhenReady has to call back
        // for a state already reached, and still just once.
        if (comesLate) m_Device.Host.RunUntil(() => Market.Status == ModuleStatus.Ready);
        var heard = 0;

        MarketManager.WhenReady(MarketManager.Instance, _ => heard++);
        m_Device.Host.Run(1);

        Assert.Equal(1, heard);
    }

    /// <summary>
    /// A null entry, a null bonus item and a string in place of the list each end in the neutral
    /// answers: ads stay, the multiplier is 1 and there is no bonus. The damage is reported as one
    /// error and no exception escapes.
    /// </summary>
    [Theory]
    [InlineData("""{"Subscriptions":[null]}""")]
    [InlineData("""{"Subscriptions":[{"SubscriptionId":"x","DailyBonus":{"Items":[null]}}]}""")]
    [InlineData("""{"Subscriptions":"none"}""")]
    public void ADamagedVipConfigIsAnErrorAndVipStatusStillAnswers(string vipConfig)
    {
        Start($$"""{"VipConfig":{{vipConfig}} }""");
        m_Device.Host.RunUntil(() => VipStatus.IsReady);

        Assert.Equal((false, 1f, VipDailyBonusStatus.Unavailable), (Vip.IsNoAds, Vip.CoinsMultiplier, Vip.GetVipDailyBonusStatus()));
        Assert.Empty(Vip.GetDailyBonusItems());
        Assert.Empty(m_Device.Exceptions);
        Assert.Single(m_Device.Errors);
    }

    [Fact]
    public void APackPaysAtEachPurchaseAndASecondTapMeanwhileIsRefused()
    {
        StartReady();
        // This request is still open when Buy asks for the same pack, so the second request is
        // refused. Three requests therefore lead to two payments: 2 x 100 = 200 coins, with the
        // pack listed once among the purchased products.
        StoreModule.Instance.Purchase(Pack);
        Buy(Pack);
        Buy(Pack);

        Assert.Equal([Pack, Pack], m_Heard);
        Assert.Equal(200, m_Inventory.GetCoins());
        Assert.Single(Market.GetPurchasedProducts());
        Assert.Equal("unlisted", Assert.Single(Market.GetUnavailableProducts()).ProductId);
    }

    /// <summary>
    /// Cancelling, closing the dialog and a failing service must look the same to the game: one
    /// "failed", no subscription and no purchase left in progress, which would block the next one.
    /// </summary>
    [Theory]
    [InlineData(Modes.Normal, "Cancel")]
    [InlineData(Modes.Normal, "Close")]
    [InlineData(Modes.Failing, "Buy")]
    public void APurchaseThatDoesNotGoThroughFailsOnceAndGivesNothing(string mode, string button)
    {
        m_Device.Phone.SetMode(PurchasingService.StandInName, mode);
        StartReady();
        Buy(Monthly, button);

        Assert.Equal(["failed"], m_Heard);
        Assert.False(Vip.IsNoAds || Market.IsPurchaseInProgress);
    }

    [Fact]
    public void ADuplicateTransactionIsAnnouncedWithoutGrantingItems()
    {
        // The listener is called directly, without a dialog. Both the failure and the product are
        // announced, in that order, but the coin count stays at 0, so a purchase event alone does
        // not mean that items were granted.
        StartReady();
        ((IPurchaseListener)Market).OnPurchaseFailed(new(Pack, ProductKind.Consumable), new(PurchaseFailureReason.DuplicateTransaction, ""));

        Assert.Equal(["failed", Pack], m_Heard);
        Assert.Equal(0, m_Inventory.GetCoins());
    }

    [Fact]
    public void OnePlanEndsTheOtherAndOnlyARunningPlanIsRestored()
    {
        StartReady();
        Buy(Pack);
        Buy(Monthly);
        Buy(Yearly);
        Assert.Equal([Yearly], Vip.GetActiveSubscriptions());
        // The yearly multiplier turns 3 coins into 4.5, of which 4 are granted.
        Assert.Equal(4, new Item { ItemId = "item_coin", Count = 3 }.ModifyWithVipBonus(Vip).Count);

        // After the clear, the single Yearly entry must account for both restores. The first
        // leaves out the consumable pack and the monthly plan that was replaced; the second, 366
        // days later, finds the yearly plan expired and adds nothing.
        m_Heard.Clear();
        Market.RestorePurchasedProducts();
        m_Device.Host.Step(2);
        m_Device.Host.Clock.Now += TimeSpan.FromDays(366);
        Market.RestorePurchasedProducts();
        m_Device.Host.Step(2);
        Assert.Equal([Yearly], m_Heard);
    }

    [Fact]
    public void AStoreThatFailedBeforeVipStatusStartedDoesNotKeepItWaiting()
    {
        // With an empty product list the market ends in Error before VipStatus exists to hear of
        // it. The host is not run after Start, so VipStatus has to notice the earlier failure
        // while it initialises.
        MarketManager.CreateInstance().Initialize([]);
        m_Device.Host.RunUntil(() => Market.Status == ModuleStatus.Error);

        Start();

        Assert.True(VipStatus.IsReady);
    }

    [Fact]
    public void OnlyTheFirstMonthHasThreeDaysMore()
    {
        StartReady();
        // The first purchase runs a month and three days, the second a plain month. The end is
        // exclusive: a minute before it the plan still holds, and at that very moment it is over.
        // The second round starts from there, so the plan is bought again only after it has
        // lapsed.
        foreach (var freeDays in new[] { 3, 0 })
        {
            Buy(Monthly);
            var end = m_Device.Host.Clock.Now.AddMonths(1).AddDays(freeDays);
            m_Device.Host.Clock.Now = end.AddMinutes(-1);
            Assert.True(Vip.IsNoAds);
            m_Device.Host.Clock.Now = end;
            Assert.False(Vip.IsNoAds);
        }
    }

    [Fact]
    public void TheDailyBonusComesOnceUntilMidnightAcrossLaunches()
    {
        StartReady();
        Assert.Equal(VipDailyBonusStatus.Unavailable, Vip.GetVipDailyBonusStatus());
        Buy(Monthly);
        Vip.CollectDailyBonus();
        // The second collection on the same day must add nothing, which keeps the coins at 50.
        Vip.CollectDailyBonus();
        Assert.Equal(50, m_Inventory.GetCoins());

        m_Device.Relaunch();
        StartReady();
        // Five minutes before midnight the timeout is 300 seconds. The bonus is tied to the
        // calendar day, not to 24 hours after collection, and the collection has to survive the
        // relaunch for this countdown to exist.
        m_Device.Host.Clock.Now = Clock.Today.AddDays(1).AddMinutes(-5);
        Assert.Equal(300, Vip.GetDailyBonusTimeout());
        m_Device.Host.Clock.Now += TimeSpan.FromMinutes(5);
        Assert.Equal(VipDailyBonusStatus.Available, Vip.GetVipDailyBonusStatus());
    }

    /// <summary>
    /// Owning exactly the price is enough and leaves 0; one coin less refuses the sale and takes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(499, false, 499)]
    [InlineData(500, true, 0)]
    public void APriceListSellsForTheInventorysCoins(int coins, bool isSold, int left)
    {
        Start();
        m_Inventory.AddCoins(coins);

        Assert.Equal(isSold, StoreModule.Instance.Purchase(new PriceEntry { ItemId = "item_no_ads", Count = 1, Price = 500 }));
        Assert.Equal((isSold, left), (m_Inventory.HasNoAdsItem(), m_Inventory.GetCoins()));
    }

    /// <summary>
    /// A negative price would pay the buyer and a negative count would remove items, so both are
    /// refused before the inventory is touched. The cases run against the mock and the real
    /// inventory, so that neither has to be relied on to catch them.
    /// </summary>
    [Theory]
    [InlineData(-1, 500, false)]
    [InlineData(1, -500, false)]
    [InlineData(-1, 500, true)]
    [InlineData(1, -500, true)]
    public void APriceEntryWithANegativeCountOrPriceIsRefusedBeforeAnyCoinMoves(int count, int price, bool isStoredInventory)
    {
        IInventory inventory = isStoredInventory ? StoredInventory() : m_Inventory;
        StoreModule.CreateInstance().Initialize(inventory, new RemoteConfigSystemFake().Fill(Config), nativeMarketEnabled: false);
        inventory.AddCoins(1000);

        Assert.False(StoreModule.Instance.Purchase(new PriceEntry { ItemId = "item_no_ads", Count = count, Price = price }));
        Assert.Equal((1000, 0), (inventory.GetCoins(), inventory.GetItemsCount("item_no_ads")));
        Assert.Single(m_Device.Errors);
        Assert.Empty(m_Device.Exceptions);

        static Inventory StoredInventory()
        {
            Inventory.CreateInstance().Initialize(new MockDataCloud(), new TimeProviderMock(), new RemoteConfigSystemFake());
            return Inventory.Instance;
        }
    }

    /// <summary>
    /// The order matters: initialising the store creates the market that VipStatus is given and
    /// that the handlers attach to. The handlers still hear "ready" or "error" because the store
    /// answers later, when the host runs.
    /// </summary>
    private void Start(string config = Config)
    {
        var remote = new RemoteConfigSystemFake().Fill(config);
        StoreModule.CreateInstance().Initialize(m_Inventory, remote, nativeMarketEnabled: true);
        Vip.Initialize(remote, Market, m_Inventory, new FakeOnlineTime());
        Market.OnMarketReady += () => m_Heard.Add("ready");
        Market.OnMarketError += () => m_Heard.Add("error");
        Market.OnPurchasedProduct += purchase => m_Heard.Add(purchase.ProductId);
        Market.OnPurchasedProductFailed += () => m_Heard.Add("failed");
    }

    private void StartReady()
    {
        Start();
        m_Device.Host.RunUntil(() => VipStatus.IsReady);
        m_Heard.Clear();
    }

    /// <summary>
    /// Half a second lets the dialog appear before the button is tapped, and one step delivers the
    /// answer. With "Cancel" or "Close" the same path ends in a failure.
    /// </summary>
    private void Buy(string productId, string button = "Buy")
    {
        StoreModule.Instance.Purchase(productId);
        m_Device.Host.Run(0.5f);
        m_Device.TapOnDevice(button);
        m_Device.Host.Step();
    }
}
