using Norrix.Platform.Services;

namespace Norrix.Framework.Services.AppServices;

/// <summary>Every call that the framework makes into the app-services SDK, so that a test double can stand in.</summary>
public interface IFirebaseAPI
{
    FetchStatus RemoteConfigLastFetchStatus { get; }
    FetchFailureReason RemoteConfigLastFetchFailureReason { get; }
    IEnumerable<string> RemoteConfigKeys { get; }
    IDisposable DefaultInstance { get; }
    DateTime ThrottledEndTime { get; }

    Task SetRemoteConfigDefaultsAsync(IReadOnlyDictionary<string, object> defaults);
    string GetRemoteConfigValue(string key);
    void SetLogLevel(ServiceLogLevel level);
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
    Task<string> FetchTokenIdAsync();
    Task FetchRemoteConfigAsync(TimeSpan cacheExpiration);
    Task ActivateRemoteConfigAsync();
    Task SetConfigSettingsAsync(long fetchTimeoutMilliseconds, long minimumFetchIntervalMilliseconds);
}
