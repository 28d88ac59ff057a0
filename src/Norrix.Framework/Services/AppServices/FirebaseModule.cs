/*
 * Wraps an IFirebaseAPI as a module. Initialize starts InitializeAsync without waiting for it;
 * that checks the dependencies, takes the app, sets Status and then fetches the token. Ready
 * therefore does not mean that FirebaseTokenID is set: wait for OnTokenIdReady. The
 * remote-configuration calls go through Api, which throws until Initialize has run.
 */
using Norrix.Platform.Services;

namespace Norrix.Framework.Services.AppServices;

/// <summary>Starts the app services, fetches the installation's token and carries the remote-configuration calls.</summary>
public sealed class FirebaseModule : Module<FirebaseModule>
{
    public const string EmptyTokenId = "EmptyToken";

    private const ServiceLogLevel ProductionLogLevel = ServiceLogLevel.Assert;
    private const ServiceLogLevel DevelopmentLogLevel = ServiceLogLevel.Debug;

    private IFirebaseAPI? _firebaseAPI;
    private IDisposable? _firebaseApp;

    /// <summary>Raised once a launch, whether or not a token could be had.</summary>
    public event Action? OnTokenIdReady;

    public override bool UseInternalStatus => true;
    public string? FirebaseTokenID { get; private set; }
    public IEnumerable<string> RemoteConfigKeys => Api.RemoteConfigKeys;
    public FetchStatus RemoteConfigLastFetchStatus => Api.RemoteConfigLastFetchStatus;

    private IFirebaseAPI Api => _firebaseAPI ?? throw new ModuleNotInitializedException(this);

    public void Initialize(IFirebaseAPI firebaseAPI)
    {
        _firebaseAPI = firebaseAPI;
        Status = ModuleStatus.Initializing;
        _ = InitializeAsync();
    }

    /// <summary>
    /// Null defaults give a failed task, while a call before Initialize throws at once.
    /// </summary>
    public Task SetDefaultValuesForRemoteConfig(IReadOnlyDictionary<string, object>? defaults) =>
        defaults is null ? Task.FromException(new ArgumentException("Defaults can't be NULL")) : Api.SetRemoteConfigDefaultsAsync(defaults);

    public Task<bool> FetchRemoteConfigAsync() => FirebaseConfigStrategy.FetchRemoteConfigAsync(Api);

    /// <summary>Null for a key that the service does not list, and for an empty value.</summary>
    public string? GetRemoteConfigValue(string? key)
    {
        // The key is checked against the service's list first, so an unknown key is never passed
        // on.
        if (string.IsNullOrEmpty(key) || !RemoteConfigKeys.Contains(key)) return null;

        return Api.GetRemoteConfigValue(key) is { Length: > 0 } value ? value : null;
    }

    private async Task InitializeAsync()
    {
        try
        {
            Api.SetLogLevel(Application.IsDevelopmentBuild ? DevelopmentLogLevel : ProductionLogLevel);
            var isAvailable = await Api.CheckAndFixDependenciesAsync() == DependencyStatus.Available;
            // Without the dependencies _firebaseApp stays null, which makes FetchTokenStrategy
            // return null at once and leads to EmptyTokenId.
            if (isAvailable) SceneObject.Add(new FirebaseDisposer { App = _firebaseApp = Api.DefaultInstance });
            // Set before the token is fetched, because that can wait on the network without limit.
            Status = isAvailable ? ModuleStatus.Ready : ModuleStatus.Error;
            await FetchIdAsync();
        }
        catch (Exception)
        {
            Status = ModuleStatus.Error;
        }
    }

    private async Task FetchIdAsync()
    {
        var token = await FetchTokenStrategy.FetchTokenIdAsync(Api, _firebaseApp);
        // Null and empty both become EmptyTokenId, so the property is non-empty when the event is
        // raised.
        FirebaseTokenID = string.IsNullOrEmpty(token) ? EmptyTokenId : token;
        OnTokenIdReady?.Invoke();
    }
}
