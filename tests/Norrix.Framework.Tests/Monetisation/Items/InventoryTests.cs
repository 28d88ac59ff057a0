/*
 * Tests the inventory's rules: capacities, timed items, hooks, initial items and the record it
 * stores. Start writes the settings into m_Remote and then initializes the inventory over m_Cloud
 * and m_Time, so a test controls both the stored record and the time. Calling Configure again
 * later delivers new settings to the running inventory. Faulty settings and damaged records are
 * expected to end as logged errors or a kept copy, not as exceptions.
 */
using Norrix.Framework.Core.Timing;
using Norrix.Framework.Monetisation.Cloud;
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Services.Configuration;

namespace Norrix.Framework.Tests.Monetisation.Items;

public sealed class InventoryTests : IDisposable
{
    private readonly TestPhone m_Device = new();
    private readonly MockDataCloud m_Cloud = new();
    private readonly TimeProviderMock m_Time;
    private readonly RemoteConfigSystemFake m_Remote = new();

    /// <summary>
    /// A fixed time makes the stored expiry exact, and an hour before the new year it also takes
    /// timed items across the change of year.
    /// </summary>
    public InventoryTests() => m_Time = new TimeProviderMock { NowLocal = new DateTime(2024, 12, 31, 23, 0, 0, DateTimeKind.Utc) };

    public void Dispose() => m_Device.Dispose();

    /// <summary>
    /// The names, order and number format are compared as text, because a change to them could make
    /// records that players already have unreadable.
    /// </summary>
    [Fact]
    public void TheRecordKeepsItsStoredForm()
    {
        var inventory = Start("""{"InitialItems":[{"ItemId":"item_coin","Count":250}]}""");
        inventory.AddTemporaryNoAdsItem();

        Assert.Equal(
            """{"InitialItemsAdded":true,"Items":[{"ItemId":"item_coin","Count":250}],"TempItems":""" +
            """[{"ItemId":"item_no_ads","ExpirationDate":5250398882427387904}]}""",
            m_Cloud.LoadString(Inventory.DataKey));
    }

    [Fact]
    public void InitialItemsComeOnceForEachRecord()
    {
        const string Config = """{"InitialItems":[{"ItemId":"item_coin","Count":250}]}""";
        var inventory = Start(Config);
        // The same settings arrive again, but the record notes that its initial items were given,
        // so the coins stay 250 and do not become 500.
        Configure(Config);
        Assert.Equal(250, inventory.GetCoins());

        // Clearing begins a new record without that note, so the next settings grant the items
        // once more.
        inventory.ClearInventory();
        Configure(Config);
        Assert.Equal(250, inventory.GetCoins());
    }

    /// <summary>
    /// With room for 10 and 7 held, a grant of 5 adds 3 and announces 3. Capacity 0 means no limit,
    /// so 7 + 5 gives 12. The last two cases would overflow an int if simply added; they stop at 10
    /// and at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(10, 7, 5, 10)]
    [InlineData(10, 7, 2, 9)]
    [InlineData(0, 7, 5, 12)]
    [InlineData(10, 7, int.MaxValue, 10)]
    [InlineData(0, int.MaxValue - 1, 5, int.MaxValue)]
    public void AGrantStopsAtTheCapacity(int capacity, int held, int granted, int expected)
    {
        var inventory = Start($$"""{"Capacities":[{"ItemId":"a","Capacity":{{capacity}}}]}""");
        inventory.AddItem("a", held);
        var announced = 0;
        // Attached after the first grant, so it hears just the part of the second one that fitted.
        inventory.ItemAdded += (_, count) => announced = count;

        inventory.AddItem("a", granted);

        Assert.Equal((expected, expected - held), (inventory.GetItemsCount("a"), announced));
    }

    [Fact]
    public void WhatIsNotHeldCannotBeRemoved()
    {
        var inventory = Start();
        inventory.AddCoins(5);
        inventory.InventoryChanged += () => Assert.Fail("Nothing changed.");

        // Asking for 6 of 5 coins is refused as a whole and takes nothing.
        Assert.False(inventory.SpendCoins(6));
        Assert.False(inventory.RemoveItem("other", 1));
        Assert.False(inventory.RemoveTemporaryItem(new TempItem { ItemId = "a", ExpirationDate = m_Time.ToLong(m_Time.Now.AddDays(1)) }));
        // Throws demands the exact exception type, so a derived one such as ArgumentNullException
        // would fail here.
        Assert.Throws<ArgumentException>(() => inventory.RemoveItem("item_coin", -1));
        Assert.Throws<ArgumentNullException>(() => inventory.AddItem("", 1));
    }

    /// <summary>
    /// Two grants of an hour add up to 120 minutes. At 119 the item is held and nothing has
    /// changed; at 120 it is purged.
    /// </summary>
    [Fact]
    public void ATimedItemIsExtendedAndThenPurgedWithOneSave()
    {
        var inventory = Start();
        inventory.AddTemporaryNoAdsItem();
        inventory.AddTemporaryNoAdsItem();
        var changes = 0;
        inventory.InventoryChanged += () => changes++;

        m_Time.NowLocal += TimeSpan.FromMinutes(119);
        m_Device.Host.Step(3);
        Assert.Equal((true, 0), (inventory.HasNoAdsItem(), changes));

        m_Time.NowLocal += TimeSpan.FromMinutes(1);
        // Three steps and still one change: the purge must not announce or save again on later
        // steps.
        m_Device.Host.Step(3);
        Assert.Equal((0, 1), (inventory.GetTemporaryItems().Count, changes));
    }

    /// <summary>
    /// The first box skips "a", which is held as a timed item, and grants two of "b". The second
    /// finds both held and reaches "loop", whose hook names "box" again; the chain must end there
    /// without a grant. Neither "box" nor "loop" is kept as an item.
    /// </summary>
    [Fact]
    public void AHookGrantsTheFirstMissingItemAndSurvivesNamingItself()
    {
        var inventory = Start("""
            {"Hooks":[
              {"ItemId":"box","Hook":"hook_first_not_exist","Data":{"Items":[{"ItemId":"a"},{"ItemId":"b","Count":2},{"ItemId":"loop"}]}},
              {"ItemId":"loop","Hook":"hook_random_not_exist","Data":{"Items":[{"ItemId":"box"}]}}]}
            """);
        inventory.AddTemporaryItem("a", 60, expandExisting: false);

        inventory.AddItem("box", 1);
        inventory.AddItem("box", 1);

        Assert.Equal([("b", 2)], inventory.GetItems().Select(item => (item.ItemId, item.Count)));
    }

    /// <summary>
    /// The cases are a capacity given twice, a hook without a name or data, an item with two hooks,
    /// and a null list. Each logs one error, and the no-ads item keeps its capacity of 1.
    /// </summary>
    [Theory]
    [InlineData("""{"Capacities":[{"ItemId":"item_no_ads","Capacity":1},{"ItemId":"item_no_ads","Capacity":9}]}""")]
    [InlineData("""{"Hooks":[{"ItemId":"box"}]}""")]
    [InlineData("""
        {"Hooks":[{"ItemId":"box","Hook":"hook_first_not_exist","Data":{}},{"ItemId":"box","Hook":"hook_random_not_exist","Data":{}}],
         "Capacities":[{"ItemId":"item_no_ads","Capacity":1}]}
        """)]
    [InlineData("""{"Capacities":null}""")]
    public void FaultySettingsAreAnErrorAndLeaveNoAdsCapped(string config)
    {
        Assert.Equal(1, Start(config).GetItemsCapacity("item_no_ads"));
        Assert.Single(m_Device.Errors);
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"Items":[null]}""")]
    [InlineData("""{"TempItems":[{"ItemId":"a","ExpirationDate":9223372036854775807}]}""")]
    public void ADamagedRecordIsKeptAside(string record)
    {
        // The record has to be stored before Start, which reads it. The third case is well-formed
        // JSON whose expiry, long.MaxValue, cannot be used as a date.
        m_Cloud.SaveString(Inventory.DataKey, record);
        Start();
        m_Device.Host.Step();

        Assert.Equal(record, Prefs.GetString($"{Inventory.DataKey}.damaged"));
        Assert.Empty(m_Device.Exceptions);
    }

    /// <summary>
    /// The mock follows the device's clock and not m_Time. Two grants give 120 minutes, and the
    /// extra call with expires: 1 must neither shorten that nor carry it past the last check.
    /// </summary>
    [Fact]
    public void TheMockExtendsATimedItemAndLetsItExpireByTheDevicesClock()
    {
        var mock = new MockInventory();
        mock.AddTemporaryNoAdsItem();
        mock.AddTemporaryNoAdsItem();
        mock.AddTemporaryItem(InventoryAdsExtension.ItemNoAds, expires: 1, expandExisting: true);

        m_Device.Host.Clock.Now += TimeSpan.FromMinutes(119);
        Assert.True(mock.HasNoAdsItem());
        m_Device.Host.Clock.Now += TimeSpan.FromMinutes(1);
        Assert.False(mock.HasNoAdsItem());
    }

    /// <summary>
    /// The settings go in before Initialize, so the inventory already has them when it loads its
    /// record.
    /// </summary>
    private Inventory Start(string config = "{}")
    {
        Configure(config);
        Inventory.CreateInstance().Initialize(m_Cloud, m_Time, m_Remote);
        return Inventory.Instance;
    }

    /// <summary>
    /// Wraps the text under the key InventoryConfig. Before Start it prepares the settings;
    /// afterwards it acts as a remote update.
    /// </summary>
    private void Configure(string config) => m_Remote.Fill($$"""{"InventoryConfig":{{config}} }""");
}
