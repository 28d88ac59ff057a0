namespace Norrix.Platform.Services;

/// <summary>The app-services SDK: its start, the installation's token and remote configuration.</summary>
public interface IAppServices
{
    FetchStatus LastFetchStatus { get; }
    FetchFailureReason LastFetchFailureReason { get; }

    /// <summary>In UTC.</summary>
    DateTime ThrottledEndTime { get; }

    IEnumerable<string> Keys { get; }
    IDisposable DefaultApp { get; }

    void SetLogLevel(ServiceLogLevel level);
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
    Task<string> FetchInstallationTokenAsync();
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);
    Task SetFetchSettingsAsync(TimeSpan timeout, TimeSpan minimumInterval);
    Task FetchAsync(TimeSpan cacheExpiration);
    Task ActivateAsync();

    /// <summary>The activated value, else the default, else the empty text.</summary>
    string GetValue(string key);
}

/// <summary>How the last fetch of the remote configuration ended.</summary>
public enum FetchStatus { Success, Failure, Pending }

/// <summary>Why a fetch failed; <c>Invalid</c> when it did not.</summary>
public enum FetchFailureReason { Invalid, Throttled, Error }

/// <summary>The least grave message that the SDK logs.</summary>
public enum ServiceLogLevel { Verbose, Debug, Info, Warning, Error, Assert }

/// <summary>Whether the device has what the SDK depends on.</summary>
public enum DependencyStatus { Available, Disabled, Invalid, Missing, LacksPermission, NeedsUpdate, Updating, UnavailableOther }
