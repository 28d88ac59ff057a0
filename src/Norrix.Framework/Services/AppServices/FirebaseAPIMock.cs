/*
 * Keeps values in a dictionary and takes its other answers from settable properties. A fetch
 * changes neither the values nor the reported status, so a test must set
 * RemoteConfigLastFetchStatus itself to steer FirebaseConfigStrategy.
 */
using Norrix.Platform.Services;

namespace Norrix.Framework.Services.AppServices;

/// <summary>App services in memory, for tests. It serves its defaults as the remote values.</summary>
public class FirebaseAPIMock : IFirebaseAPI
{
    private readonly Dictionary<string, object> m_Values = [];

    public FetchStatus RemoteConfigLastFetchStatus { get; set; }
    public FetchFailureReason RemoteConfigLastFetchFailureReason { get; set; }
    public DateTime ThrottledEndTime { get; set; }
    public DependencyStatus DependencyStatus { get; set; }
    public string Token { get; set; } = "MockToken";
    public bool FetchThrows { get; set; }
    public bool FetchIsDelayed { get; set; }
    public IEnumerable<string> RemoteConfigKeys => m_Values.Keys;
    /// <summary>
    /// A non-null object whose disposal has no effect, so FetchTokenStrategy does not take the app
    /// for missing.
    /// </summary>
    public IDisposable DefaultInstance => Stream.Null;

    public void ReplaceValue(string key, object value) => m_Values[key] = value;

    public Task SetRemoteConfigDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        foreach (var (key, value) in defaults) ReplaceValue(key, value);
        return Task.CompletedTask;
    }

    /// <summary>
    /// The exception arrives through the returned task, not at the call. With both switches set, it
    /// comes only after the pause.
    /// </summary>
    public async Task FetchRemoteConfigAsync(TimeSpan cacheExpiration)
    {
        if (FetchIsDelayed) await Pause.For(TimeSpan.FromMilliseconds(1));
        if (FetchThrows) throw new IOException("The mock was set to fail.");
    }

    /// <summary>
    /// Values are returned as text, so a stored true reads as "True"; an unknown key gives an empty
    /// string.
    /// </summary>
    public string GetRemoteConfigValue(string key) => m_Values.GetValueOrDefault(key)?.ToString() ?? "";
    public void SetLogLevel(ServiceLogLevel level) { }
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus);
    public virtual Task<string> FetchTokenIdAsync() => Task.FromResult(Token);
    public Task ActivateRemoteConfigAsync() => Task.CompletedTask;
    public Task SetConfigSettingsAsync(long fetchTimeoutMilliseconds, long minimumFetchIntervalMilliseconds) => Task.CompletedTask;
}
