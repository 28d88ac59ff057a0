/*
 * Tests how DataCloud keeps revisioned records on the device and reconciles them with a platform
 * cloud. The constructor provides a simulated key-value store, which most tests reach through
 * AppleCloud. Saves made while the store is offline wait in a queue; when it returns, revisions
 * decide which side wins, and the inventory merges its own record on top of that. Record builds
 * the encoded form that the tests plant in the store or expect to find there.
 */
using Norrix.Framework.Core.Timing;
using Norrix.Framework.Monetisation.Cloud;
using Norrix.Framework.Monetisation.Cloud.Apple;
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Services.Configuration;
using Norrix.Platform.Cloud;
using Norrix.VirtualDevice.Cloud;

namespace Norrix.Framework.Tests.Monetisation.Cloud;

public sealed class DataCloudTests : IDisposable
{
    private readonly TestPhone m_Device = new();
    private readonly KeyValueCloud m_Store;

    /// <summary>
    /// The store is provided here, before a test creates its AppleCloud.
    /// </summary>
    public DataCloudTests() => Launch.Current.Provide<IKeyValueCloud>(m_Store = new KeyValueCloud(m_Device.Phone));

    private static DataCloud Cloud => DataCloud.Instance;

    public void Dispose() => m_Device.Dispose();

    /// <summary>
    /// Revisions start at 0 and saving the same text again does not raise them, so "one", "one",
    /// "two" ends at revision 1. A record is Base64 already, and the preference encodes it once
    /// more.
    /// </summary>
    [Fact]
    public void WithoutAPlatformCloudRecordsStayOnTheDeviceInBase64Twice()
    {
        DataCloud.CreateInstance().Initialize();
        foreach (var data in new[] { "one", "one", "two" }) Cloud.SaveString("a", data);
        Cloud.Sync();
        Assert.Equal(DataCache.EncodeBase64(Record("a", "two", 1)), Prefs.GetString("a"));

        // With the cache gone, the relaunched cloud has to read "two" from the record's own
        // preference.
        Prefs.Delete(DataCloud.CacheSaveKey);
        m_Device.Relaunch();
        DataCloud.CreateInstance().Initialize();
        Assert.Equal("two", Cloud.LoadString("a"));
    }

    /// <summary>
    /// The local saves reach revision 2. Remote revision 1 is older and gets overwritten, remote
    /// revision 2 ties and wins, and 7 is newer and wins.
    /// </summary>
    [Theory]
    [InlineData(1, "local 2")]
    [InlineData(2, "remote")]
    [InlineData(7, "remote")]
    public void AQueuedRevisionIsPushedOnlyOverAnOlderOne(int remoteRevision, string winner)
    {
        StartOffline();
        for (var revision = 0; revision <= 2; revision++) Cloud.SaveString("a", $"local {revision}");
        m_Store.natiCloudSetValue("a", Record("a", "remote", remoteRevision));

        m_Store.Mode = Modes.Normal;
        m_Device.Host.Step();

        Assert.Equal(winner, Cloud.LoadString("a"));
        // The store ends with the winner under the higher revision: 2, 2 and 7 for the three
        // cases.
        Assert.Equal(Record("a", winner, Math.Max(2, remoteRevision)), m_Store.natiCloudGetValue("a"));
    }

    [Fact]
    public void TheQueueIsTrimmedToTheNewestRevisionsWhileTheCloudIsAway()
    {
        StartOffline();
        foreach (var (id, data) in new[] { ("a", "1"), ("b", "1"), ("a", "2") }) Cloud.SaveString(id, data);

        // The cloud stays offline for 121 simulated seconds, which gives the trimming time to run.
        m_Device.Host.Step(121, secondsEach: 1);

        var queue = DataCacheLite.LoadData<DataCloud.CachedData>(DataCloud.CacheSaveKey)!.SendToCloudQueue;
        // The queue held a0, b0 and a1. The superseded a0 is dropped, and the others keep their
        // order.
        Assert.Equal([("b", 0), ("a", 1)], queue.Select(record => (record.Id, record.Revision)));
    }

    [Fact]
    public void AnItemBoughtElsewhereSurvivesThisDeviceHavingNewerRevisions()
    {
        StartOffline();
        var inventory = StartInventory();
        for (var i = 0; i < 3; i++) inventory.AddCoins(3);
        // Revision 0 is older than the local record after three grants, so comparing revisions
        // alone would lose the no-ads item.
        m_Store.natiCloudSetValue(Inventory.DataKey,
            Record(Inventory.DataKey, """{"Items":[{"ItemId":"item_no_ads","Count":1},{"ItemId":"item_coin","Count":5}]}""", 0));

        m_Store.Mode = Modes.Normal;
        m_Device.Host.Step();

        // The 9 local coins stay 9: the cloud's 5 neither replace them nor are added to make 14.
        Assert.Equal((true, 9), (inventory.HasNoAdsItem(), inventory.GetCoins()));
        Assert.Contains("item_no_ads", Cloud.LoadCloudString(Inventory.DataKey));
    }

    [Fact]
    public void AnotherAccountStartsFromItsOwnRevisionsAndGetsTheInventory()
    {
        DataCloud.CreateInstance().Initialize(new AppleCloud());
        var inventory = StartInventory();
        inventory.AddCoins(1);
        inventory.AddCoins(1);

        m_Store.SwitchAccount();
        m_Device.Host.Step(2);

        // Two saves had raised the revision under the first account. The new account's store gets
        // the same inventory starting at 0.
        Assert.Equal(Record(Inventory.DataKey, Cloud.LoadString(Inventory.DataKey)!, 0), m_Store.natiCloudGetValue(Inventory.DataKey));
        Assert.Equal(2, inventory.GetCoins());
    }

    [Fact]
    public void BadRecordsAndAFullStoreAreErrorsThatSpareTheRest()
    {
        DataCloud.CreateInstance().Initialize(new AppleCloud());
        // Startup is over before the subscription, so the list holds just the updates caused
        // below.
        m_Device.Host.Step(2);
        List<string> updated = [];
        Cloud.DataUpdated += updated.AddRange;

        // Three things go wrong: text that is not Base64, a record whose Id differs from its key,
        // and the exceeded quota. Each is one logged error, and the sound record still arrives.
        m_Store.SetFromAnotherDevice("garbled", "not Base64!");
        m_Store.SetFromAnotherDevice("misfiled", Record("other", "x", 1));
        m_Store.SetFromAnotherDevice("sound", Record("sound", "x", 1));
        m_Store.ExceedQuota();
        m_Device.Host.Step(2);

        Assert.Equal(["sound"], updated);
        Assert.Equal((3, 0), (m_Device.Errors.Count, m_Device.Exceptions.Count));
    }

    [Fact]
    public void AnICloudThatFailsToStartIsAnErrorAndStartsWhenTriedAgain()
    {
        var cloud = new AppleCloud();
        List<string> updated = [];
        cloud.DataUpdated += updated.AddRange;

        m_Store.Mode = Modes.Failing;
        cloud.Initialize();
        Assert.Equal((ModuleStatus.Error, 1, 0), (cloud.GetModuleStatus(), m_Device.Errors.Count, m_Device.Exceptions.Count));

        m_Store.Mode = Modes.Normal;
        cloud.Initialize();
        // The repeated call must not subscribe a second time, or "a" would be listed twice below.
        cloud.Initialize();
        m_Device.Host.Step(2);
        m_Store.SetFromAnotherDevice("a", "x");
        m_Device.Host.Step(2);

        Assert.Equal((ModuleStatus.Ready, AccountStatus.LoggedIn), (cloud.GetModuleStatus(), cloud.GetAccountStatus()));
        Assert.Equal(["a"], updated);
    }

    /// <summary>
    /// The property order matters, because tests compare the encoded text and not the parsed
    /// record.
    /// </summary>
    private static string Record(string id, string data, int revision) =>
        DataCache.EncodeBase64(Json.Write(new { Id = id, Data = data, Revision = revision }));

    /// <summary>
    /// Call it after DataCloud has been initialized, since the inventory is given the current
    /// instance.
    /// </summary>
    private static Inventory StartInventory()
    {
        Inventory.CreateInstance().Initialize(Cloud, new TimeProviderMock(), new RemoteConfigSystemFake());
        return Inventory.Instance;
    }

    /// <summary>
    /// The mode is set before the cloud starts, so that nothing reaches the store and later saves
    /// stay queued. Tests set the mode back to Normal and step the host to let the queue go.
    /// </summary>
    private void StartOffline()
    {
        m_Store.Mode = Modes.Offline;
        DataCloud.CreateInstance().Initialize(new AppleCloud());
        m_Device.Host.Step(2);
    }
}
