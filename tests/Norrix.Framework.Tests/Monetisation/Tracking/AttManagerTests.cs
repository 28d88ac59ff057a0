/*
 * Checks when the tracking question is put to the player and how the facts behind that decision
 * are kept for the next launch. The decision is made while tracking initialises, from values
 * cached earlier, so a test writes those values first. Remote config and inventory changes that
 * arrive afterwards only renew the cache.
 */
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Monetisation.Tracking;
using Norrix.Framework.Tests.Monetisation.Advertising;

namespace Norrix.Framework.Tests.Monetisation.Tracking;

public sealed class AttManagerTests
{
    /// <summary>
    /// New players are asked even if they had no-ads. The returning player with no-ads is left
    /// alone, giving Disabled, unless the remote switch allows asking old users. Once asked, the
    /// provider's answer decides between Accepted and Declined.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, AttStatus.Declined)]
    [InlineData(false, false, false, true, AttStatus.Accepted)]
    [InlineData(false, true, false, true, AttStatus.Accepted)]
    [InlineData(true, true, false, true, AttStatus.Disabled)]
    [InlineData(true, true, true, true, AttStatus.Accepted)]
    public void TheGateDecidesOnTheLastLaunchsFacts(bool isReturning, bool hadNoAds, bool askOldUsers, bool accepts, AttStatus expected)
    {
        using var rig = new AdsRig();
        rig.Host.Launch.Provide<IAttProvider>(new TestAttProvider());
        TestAttProvider.AcceptAttOnShow = accepts;
        // The mere presence of this record marks the player as returning, so an empty object will
        // do.
        if (isReturning) DataCache.SaveData("custom_event_lib_data", new object());
        DataCache.SaveData("AttCachedValue", new AttManagerDependencyHandler.Data { InventoryValue = hadNoAds, RemoteConfigValue = askOldUsers });

        rig.InitializeTracking();

        Assert.Equal((ModuleStatus.Ready, expected), (AttManager.Instance.Status, AttManager.Instance.CurrentAttStatus));
    }

    [Fact]
    public void DamagedFactsAndADamagedRemoteSwitchCountAsNone()
    {
        using var rig = new AdsRig();
        rig.Host.Launch.Provide<IAttProvider>(new TestAttProvider());
        DataCache.SaveData("custom_event_lib_data", new object());
        // Text that cannot be decoded counts as no facts, so this returning player is asked after
        // all. The bad value is moved to a ".damaged" key.
        Prefs.SetString("AttCachedValue", "not base64");

        rig.InitializeTracking();
        Assert.Equal((ModuleStatus.Ready, AttStatus.Declined), (AttManager.Instance.Status, AttManager.Instance.CurrentAttStatus));
        Assert.True(Prefs.Has("AttCachedValue.damaged"));

        // A broken remote value is stored as false and does not hold up the saving of the other
        // facts.
        rig.Remote.Fill(new Dictionary<string, string> { ["att_config"] = "{ broken" });
        rig.Inventory.AddNoAdsItem();
        Assert.True(AttManagerDependencyHandler.CachedData() is { RemoteConfigValue: false, InventoryValue: true });
    }

    [Fact]
    public void AndroidNeverAsksAndTheFactsAreStoredOnceAllAreKnown()
    {
        using var rig = new AdsRig();
        rig.InitializeTracking();
        Assert.Equal((ModuleStatus.Ready, AttStatus.Disabled), (AttManager.Instance.Status, AttManager.Instance.CurrentAttStatus));
        // Nothing is cached yet, because the remote switch and the inventory are still unknown. A
        // partial record would mislead the next launch.
        Assert.Null(AttManagerDependencyHandler.CachedData());

        rig.Remote.Fill(new Dictionary<string, string> { ["att_config"] = """{ "ShowForOldUsers": true }""" });
        rig.Inventory.AddNoAdsItem();

        Assert.True(AttManagerDependencyHandler.CachedData() is { RemoteConfigValue: true, VipValue: false, InventoryValue: true });
    }
}
