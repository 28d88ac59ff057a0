using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Norrix.Platform.Services;
using Norrix.VirtualDevice.Basics;

namespace Norrix.VirtualDevice.Services;

/// <summary>The app services. Their remote-configuration server is the player's optional remote-config.json.</summary>
public sealed class AppServices(VirtualPhone phone) : StandIn(phone, StandInName), IAppServices
{
    public const string StandInName = "app-services";
    public const string ServerFile = "remote-config.json";

    /// <summary>The device lacks what the SDK depends on.</summary>
    public const string UnavailableMode = "unavailable";

    public const string ThrottledMode = "throttled";

    private const float StartSeconds = 0.05f;

    /// <summary>
    /// These dictionaries are replaced whole and not edited in place, so m_Active and m_Fetched can
    /// share one instance after activation without the next fetch altering active values.
    /// </summary>
    private Dictionary<string, string> m_Defaults = [];
    private Dictionary<string, string> m_Fetched = [];
    private Dictionary<string, string> m_Active = [];

    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.Pending;
    public FetchFailureReason LastFetchFailureReason { get; private set; }
    public DateTime ThrottledEndTime { get; private set; }
    /// <summary>
    /// A key found in both sets is listed once; one that is fetched but not yet activated is
    /// missing, unless it has a default.
    /// </summary>
    public IEnumerable<string> Keys => m_Defaults.Keys.Union(m_Active.Keys);
    public IDisposable DefaultApp => new App(() => Record("disposed"));

    public void SetLogLevel(ServiceLogLevel level) => Record("log level", new { level = $"{level}" });

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        // In the slow mode the wait is 0.05 + 5 = 5.05 seconds.
        await LaterAsync(StartSeconds);
        return Mode == UnavailableMode ? DependencyStatus.Missing : DependencyStatus.Available;
    }

    public async Task<string> FetchInstallationTokenAsync()
    {
        await LaterAsync();
        // Tested after the wait, so the mode at the time of the answer counts, not the mode at the
        // time of the call.
        return IsDown ? throw new IOException("The installations service does not answer.") : Phone.Get<DeviceIdentity>().InstallationToken;
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        // Drops earlier defaults that are not in the new set. Values are kept as text, and a null
        // becomes an empty string.
        m_Defaults = defaults.ToDictionary(entry => entry.Key, entry => $"{entry.Value}");
        return LaterAsync();
    }

    public Task SetFetchSettingsAsync(TimeSpan timeout, TimeSpan minimumInterval)
    {
        Record("fetch settings", new { timeout, minimumInterval });
        return LaterAsync();
    }

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        await LaterAsync();
        // Failure is written first so that the early exits below leave it in place. The failing
        // mode throws, while offline and throttled end normally, and the caller has to read the
        // status to notice. Earlier fetched values survive in each case.
        LastFetchStatus = FetchStatus.Failure;
        LastFetchFailureReason = Mode == ThrottledMode ? FetchFailureReason.Throttled : FetchFailureReason.Error;
        if (IsFailing) throw new IOException("The remote-configuration server failed.");
        if (Mode == ThrottledMode) ThrottledEndTime = Clock.UtcNow.AddHours(1);
        if (IsOffline || Mode == ThrottledMode) return;

        // If the file gives no usable object, an empty one takes its place: the fetch still
        // succeeds, with no keys.
        m_Fetched = ReadServerFile();
        (LastFetchStatus, LastFetchFailureReason) = (FetchStatus.Success, FetchFailureReason.Invalid);
        Record("fetched", new { keys = m_Fetched.Keys });
    }

    public Task ActivateAsync()
    {
        // Takes effect at once, before the returned task ends. With nothing fetched yet, lookups
        // fall through to the defaults.
        m_Active = m_Fetched;
        return LaterAsync();
    }

    public string GetValue(string key) => m_Active.GetValueOrDefault(key) ?? m_Defaults.GetValueOrDefault(key, "");

    /// <summary>A member that is a string is served as it stands, any other as its JSON.</summary>
    private Dictionary<string, string> ReadServerFile() =>
        SafeRead.SmallFile<JObject>(Path.Combine(Phone.DataFolder, ServerFile)).Or([]).Properties().ToDictionary(
            member => member.Name,
            member => member.Value is JValue { Value: string text } ? text : member.Value.ToString(Formatting.None));

    private sealed class App(Action onDisposed) : IDisposable
    {
        public void Dispose() => onDisposed();
    }
}
