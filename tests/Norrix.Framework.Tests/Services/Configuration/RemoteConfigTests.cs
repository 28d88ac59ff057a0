/*
 * Checks how remote config values and the Firebase token are obtained when the server, the network
 * or the stored content lets the app down. ServicesRig serves a config file and starts the
 * services, and the phone's modes produce the failures. The rule throughout is that readers are
 * released and get a usable default, while the fault shows up in a status or a logged error.
 */
using Norrix.Framework.Services.AppServices;
using Norrix.Framework.Services.Configuration;
using Norrix.Framework.Services.CustomEvents;

namespace Norrix.Framework.Tests.Services.Configuration;

public sealed class RemoteConfigTests
{
    [Fact]
    public void TheServerFileLiesOverTheDefaultsAndADamagedValueGivesWay()
    {
        // Served values win over defaults one key at a time, so analytics_config still comes from
        // the defaults. The damaged custom_events_config is replaced by its default only when it
        // is read as an object. Blank values, an empty key and a key in the wrong case all give
        // null.
        using var rig = new ServicesRig().Serve("""{ "variation_id": "B", "blank": "", "custom_events_config": "{ broken" }""").Start();
        var remote = RemoteConfigSystem.Instance;

        Assert.Equal("B", remote.GetValueString("variation_id"));
        Assert.Contains("IgnoreGroups", remote.GetValueString("analytics_config"));
        Assert.All(["", "blank", "VARIATION_ID"], key => Assert.Null(remote.GetValueString(key)));
        Assert.NotEmpty(remote.Read<RemoteConfig>("custom_events_config")!.Conditions);
        Assert.Empty(rig.Device.Exceptions);
    }

    [Fact]
    public void AServerFileFarTooLargeIsRefusedInOneLineAndTheDefaultsHold()
    {
        // The padding of 300,000 plus 38 bytes around it makes 300,038, above the limit of
        // 262,144. The whole file is dropped, including the small valid variation_id.
        using var rig = new ServicesRig().Serve($$"""{ "variation_id": "B", "padding": "{{new string('x', 300_000)}}" }""").Start();

        Assert.Null(RemoteConfigSystem.Instance.GetValueString("variation_id"));
        Assert.Contains("\"remote-config.json\" holds 300038 bytes, more than the 262144", Assert.Single(rig.Device.Errors));
    }

    /// <summary>
    /// Ready does not mean fetched: offline and throttled also end Ready, with FetchSuccess false.
    /// Only an exception gives Warning. Code that needs server values must look at FetchSuccess.
    /// </summary>
    [Theory]
    [InlineData("normal", ModuleStatus.Ready, null)]
    [InlineData("offline", ModuleStatus.Ready, "Failed to fetch remoteConfig: Error")]
    [InlineData("throttled", ModuleStatus.Ready, "Throttled\n. Throttle ends in 3600 seconds")]
    [InlineData("failing", ModuleStatus.Warning, "Fetch remote config exception")]
    public void HoweverTheFetchEndsReadersHearOnceAndHaveTheDefaults(string mode, ModuleStatus status, string? error)
    {
        using var rig = new ServicesRig();
        rig.Device.Phone.SetMode("app-services", mode);
        var remote = RemoteConfigSystem.CreateInstance();
        var timesHeard = 0;
        // Subscribed before the fetch starts, so that a second call at its end would be counted.
        remote.WhenReady(() => timesHeard++);

        rig.Start().Host.Do(remote.FetchRemoteConfig);
        rig.Host.Run(1);

        Assert.Equal((1, status, error is null), (timesHeard, remote.Status, remote.FetchSuccess));
        Assert.NotNull(remote.GetValueString("analytics_config"));
        if (error is not null) Assert.EndsWith(error, Assert.Single(rig.Device.Errors));
    }

    /// <summary>
    /// After three failures the fourth request brings the token. After ten the module gives up with
    /// the empty token, though an eleventh request would have succeeded.
    /// </summary>
    [Theory]
    [InlineData(3, "MockToken", 4)]
    [InlineData(10, FirebaseModule.EmptyTokenId, 10)]
    public void TheTokenWaitsForANetworkAndIsAskedForTenTimesAtMost(int failures, string token, int requests)
    {
        using var device = new TestPhone(new DeviceOptions { Modes = { ["network"] = Modes.Offline } });
        var api = new FlakyTokens(failures);
        device.Host.Do(() => FirebaseModule.CreateInstance().Initialize(api));
        device.Host.Run(2);
        // The module is Ready without a token and has made no request, so time spent offline does
        // not use up the ten attempts.
        Assert.Equal((ModuleStatus.Ready, 0), (FirebaseModule.Instance.Status, api.Requests));

        device.Phone.SetMode("network", Modes.Normal);
        device.Host.Run(7);

        Assert.Equal((token, requests), (FirebaseModule.Instance.FirebaseTokenID, api.Requests));
    }

    [Fact]
    public void TheTokenIsKeptUnlessTheServicesAreUnavailable()
    {
        using var rig = new ServicesRig().Start();
        var token = FirebaseModule.Instance.FirebaseTokenID;
        Assert.Equal(32, token?.Length);

        rig.Relaunch();
        Assert.Equal(token, FirebaseModule.Instance.FirebaseTokenID);

        // The mode changes during the relaunch, before the services start again. The token kept
        // from earlier is then not used, and EmptyToken takes its place.
        rig.Relaunch(() => rig.Device.Phone.SetMode("app-services", "unavailable"));
        Assert.Equal((ModuleStatus.Error, "EmptyToken"), (FirebaseModule.Instance.Status, FirebaseModule.Instance.FirebaseTokenID));
    }

    private sealed class FlakyTokens(int failures) : FirebaseAPIMock
    {
        public int Requests { get; private set; }

        /// <summary>
        /// The count goes up before the comparison, so failed requests are included: with 3
        /// failures, requests 1 to 3 throw and number 4 reaches the mock's answer.
        /// </summary>
        public override Task<string> FetchTokenIdAsync() =>
            ++Requests > failures ? base.FetchTokenIdAsync() : Task.FromException<string>(new IOException());
    }
}
