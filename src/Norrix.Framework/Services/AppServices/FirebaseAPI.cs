/*
 * Passes each call on to the launch's IAppServices without keeping results or handling errors, so
 * exceptions reach the caller. The fetch status and failure reason are read live from the service,
 * so they should be read after the fetch has been awaited.
 */
using Norrix.Platform.Services;

namespace Norrix.Framework.Services.AppServices;

/// <summary>The app-services SDK of the device.</summary>
public sealed class FirebaseAPI : IFirebaseAPI
{
    public FetchStatus RemoteConfigLastFetchStatus => Sdk.LastFetchStatus;
    public FetchFailureReason RemoteConfigLastFetchFailureReason => Sdk.LastFetchFailureReason;
    public IEnumerable<string> RemoteConfigKeys => Sdk.Keys;
    public IDisposable DefaultInstance => Sdk.DefaultApp;
    public DateTime ThrottledEndTime => Sdk.ThrottledEndTime;

    /// <summary>
    /// Looked up on first use and then kept, so the wrapper can be constructed before the service
    /// is needed.
    /// </summary>
    private IAppServices Sdk => field ??= Launch.Current.Service<IAppServices>();

    public Task SetRemoteConfigDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => Sdk.SetDefaultsAsync(defaults);
    public string GetRemoteConfigValue(string key) => Sdk.GetValue(key);
    public void SetLogLevel(ServiceLogLevel level) => Sdk.SetLogLevel(level);
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Sdk.CheckAndFixDependenciesAsync();
    public Task<string> FetchTokenIdAsync() => Sdk.FetchInstallationTokenAsync();
    public Task FetchRemoteConfigAsync(TimeSpan cacheExpiration) => Sdk.FetchAsync(cacheExpiration);
    public Task ActivateRemoteConfigAsync() => Sdk.ActivateAsync();

    /// <summary>
    /// Both arguments are milliseconds of the same type, so swapping them would still compile;
    /// 60000 becomes one minute.
    /// </summary>
    public Task SetConfigSettingsAsync(long fetchTimeoutMilliseconds, long minimumFetchIntervalMilliseconds) =>
        Sdk.SetFetchSettingsAsync(TimeSpan.FromMilliseconds(fetchTimeoutMilliseconds), TimeSpan.FromMilliseconds(minimumFetchIntervalMilliseconds));
}
