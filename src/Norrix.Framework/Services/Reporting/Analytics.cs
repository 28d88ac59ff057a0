/*
 * Creates the Manager with its providers and trackers, and passes static calls on to it. The data
 * of a launch sits in one State object, reached through Current. Its Manager field is null before
 * Initialize and after Dispose, and Send and SetProperty then do nothing. The trackers send
 * through the Manager they were given, not through this class. After Dispose, Initialize can run
 * again.
 */
using System.Collections.ObjectModel;
using Norrix.Framework.Services.Configuration;
using Norrix.Framework.Services.Reporting.AnalyticsSystem;
using Norrix.Framework.Services.Reporting.Trackers;
using Norrix.Framework.Services.Social;

namespace Norrix.Framework.Services.Reporting;

/// <summary>The door through which everything is reported. Until it is initialised, events are dropped.</summary>
public static partial class Analytics
{
    public const string GroupGame = "game";

    private static readonly LaunchLocal<State> s_State = new(() => new State());

    /// <summary>
    /// Handlers are kept in State, not in the Manager, so they can be added before Initialize and
    /// stay in place after Dispose.
    /// </summary>
    public static event Action? OnDispose
    {
        add => Current.OnDispose += value;
        remove => Current.OnDispose -= value;
    }

    public static event Action<AppScreen>? OnShowScreen
    {
        add => Current.OnShowScreen += value;
        remove => Current.OnShowScreen -= value;
    }

    public static event Action<GameEvent>? OnGame
    {
        add => Current.OnGame += value;
        remove => Current.OnGame -= value;
    }

    public static AppScreen CurrentAppScreen => Current.Screen;
    public static GameMode CurrentGameMode => Current.Mode;
    public static bool ManagerExists => Current.Manager is not null;

    /// <summary>Whether every provider has finished starting. Sending does not have to wait for it.</summary>
    public static bool IsReady => Current.Manager is { Inited: true };

    public static IReadOnlyList<IProvider> NotInitializedProviders => Current.Manager?.NotInitializedProviders ?? [];
    public static IModuleStatus? ModuleSatatusProvider => Current.Manager;

    private static State Current => s_State.Value;

    public static ReadOnlyCollection<IProvider> GetProviders() => Current.Manager?.GetProviders() ?? ReadOnlyCollection<IProvider>.Empty;

    public static void Initialize(IRemoteConfigSystem remoteConfigSystem, FacebookManager? facebookManager, AnalyticsConfig? config = null)
    {
        // A second call changes nothing, even with another config, until Dispose has cleared the
        // Manager.
        if (ManagerExists) return;

        config ??= new AnalyticsConfig();
        List<IProvider> providers = [];
        if (config.InitializeFirebaseProvider) providers.Add(new FirebaseProvider());
        // Without a facebookManager this provider is left out, whatever the config says.
        if (config.InitializeFacebookProvider && facebookManager is not null) providers.Add(new FacebookProvider(facebookManager));
        // The Manager's constructor starts the providers. It has to be set before the trackers,
        // which take it as their target, and before the cached events are sent.
        var manager = Current.Manager = new Manager(Config.DefaultUserId, config, new RemoteConfig(remoteConfigSystem), providers);

        AddTracker("Analytics Auto Tracker", new PlaytimeTracker(manager, remoteConfigSystem));
        AddTracker("Analytics App Focus Tracker", new AppFocusTracker(manager));
        AddTracker("Analytics Remote Config Variation", new RemoteConfigVariation()).Initialize(remoteConfigSystem, manager);
        CrashReports.Log("Anltcs init");
        SendCachedEvents();
    }

    public static void Dispose()
    {
        // Cleared first, so that Send drops whatever is reported while the trackers are destroyed
        // and the OnDispose handlers run.
        Current.Manager = null;
        foreach (var tracker in Current.Trackers) tracker.SceneObject.Destroy();
        Current.Trackers.Clear();
        Current.OnDispose?.Invoke();
    }

    /// <summary>Sends any event. A game builds its own catalogue on this.</summary>
    public static void Send(string group, string name, params Parameter[] parameters) => Current.Manager?.SendEvent(group, name, parameters);

    /// <summary>Repeats an event with its values folded into the name, for dashboards that cannot filter by parameter.</summary>
    private static void SendFlattened(string group, string name, params object[] values)
    {
        // Values join the name in order, enums by their tag: "show" with
        // AdvertisementType.MediumRect and 3 gives "show_medium_rect_3".
        if (Config.SendDuplicatedSingleEvents) Send(group, string.Join('_', [name, .. values.Select(NameOf)]));

        static string? NameOf(object value) => value is Enum member ? member.GetAnalyticsName() : value.ToString();
    }

    /// <summary>
    /// An enum passed here is written as its member name, since plain formatting does not look at
    /// the tag.
    /// </summary>
    private static void SetProperty(string id, object value) => Current.Manager?.SetUserProperty(id, $"{value}");

    private static Parameter Tag(string id, Enum value) => new(id, value.GetAnalyticsName());

    private static T AddTracker<T>(string name, T tracker) where T : Component
    {
        // Listed so that Dispose can find and destroy it.
        Current.Trackers.Add(tracker);
        return ServiceObject.Create(name, tracker);
    }

    private sealed class State
    {
        public readonly List<Component> Trackers = [];
        public readonly List<AppsFlyerEventData> CachedEvents = [];
        public Manager? Manager;
        public AppScreen Screen;
        public GameMode Mode;
        public Action? OnDispose;
        public Action<AppScreen>? OnShowScreen;
        public Action<GameEvent>? OnGame;
    }
}
