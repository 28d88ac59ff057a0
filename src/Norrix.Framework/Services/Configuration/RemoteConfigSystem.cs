/*
 * Runs remote configuration through the Firebase module: Initialize sets the defaults, then the
 * first fetch starts, and FinishFetching records how it ended and announces it. Readers should
 * wait for OnConfigReady or InitialFetchDone, since Initialize does not wait for the fetch. Values
 * are read straight from the Firebase module; nothing is cached here.
 */
using Norrix.Framework.Services.AppServices;

namespace Norrix.Framework.Services.Configuration;

/// <summary>Hands the defaults to the app services, fetches the remote values once a launch, and says when they can be read.</summary>
public sealed class RemoteConfigSystem : Module<RemoteConfigSystem>, IRemoteConfigSystem
{
    public event Action? OnConfigReady;

    public override bool UseInternalStatus => true;
    public bool IsFetching { get; private set; }
    public bool InitialFetchDone { get; private set; }
    public bool FetchSuccess { get; private set; }

    private static FirebaseModule Services => FirebaseModule.Instance;

    public static Dictionary<string, object> LoadDefaultsFromDeclination() => RemoteConfigDefaults.Shipped.AsDictionaryStringObject;

    /// <param name="defaults">Takes the place of the shipped defaults.</param>
    public void Initialize(IReadOnlyDictionary<string, object>? defaults = null)
    {
        if (!CanStartInitializeProcess) return;

        Status = ModuleStatus.Initializing;
        _ = StartAsync(defaults ?? LoadDefaultsFromDeclination());
    }

    public async Task SetDefaultsAsync(IReadOnlyDictionary<string, object>? defaults)
    {
        try
        {
            await Services.SetDefaultValuesForRemoteConfig(defaults);
        }
        catch (Exception exception)
        {
            // The failure stops here, so StartAsync still goes on to fetch and waiting readers
            // still hear OnConfigReady.
            Log.Error($"The remote configuration's defaults were not set: {exception.Message}");
        }
    }

    public void FetchRemoteConfig()
    {
        // One fetch at a time, and none after the first has ended, even if it failed.
        if (InitialFetchDone || IsFetching) return;

        // With fetching switched off, the module finishes at once as a success, so that code
        // waiting for OnConfigReady still runs.
        if (BuildOptions.DoNotFetchRemoteConfig) FinishFetching(fetchSuccess: true, ModuleStatus.Ready);
        else _ = FetchAsync();
    }

    public IEnumerable<string> GetKeys() => Services.RemoteConfigKeys;

    public string? GetValueString(string key) => Services.GetRemoteConfigValue(key);

    public T? GetValue<T>(string key) => GetValueString(key) is { } text ? DataCache.Deserialize<T>(text) : default;

    private async Task StartAsync(IReadOnlyDictionary<string, object>? defaults)
    {
        await SetDefaultsAsync(defaults);
        FetchRemoteConfig();
        Log.Info("Rcs init");
        CrashReports.Log("Rcs init");
    }

    private async Task FetchAsync()
    {
        IsFetching = true;
        try
        {
            // A fetch that returns false still leaves the module Ready, with FetchSuccess false;
            // an exception is what leads to Warning.
            FinishFetching(await Services.FetchRemoteConfigAsync(), ModuleStatus.Ready);
        }
        catch (Exception)
        {
            Log.Error("Fetch remote config exception");
            FinishFetching(fetchSuccess: false, ModuleStatus.Warning);
        }
    }

    /// <summary>
    /// The flags are set before the event is queued, so a handler finds InitialFetchDone true, and
    /// a later WhenReady acts at once instead of waiting for an event that has passed.
    /// </summary>
    private void FinishFetching(bool fetchSuccess, ModuleStatus status)
    {
        Status = status;
        IsFetching = false;
        InitialFetchDone = true;
        FetchSuccess = fetchSuccess;
        ThreadManager.RunOnMainThread(() => OnConfigReady?.Invoke());
    }
}
