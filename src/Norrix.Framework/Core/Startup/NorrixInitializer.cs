using Version = Norrix.Framework.Core.Versioning.Version;

namespace Norrix.Framework.Core.Startup;

/// <summary>Starts the framework's modules one after another, and keeps track of how each fared.</summary>
public sealed partial class NorrixInitializer : SingletonComponent<NorrixInitializer>
{
    private const int FramesPerSecond = 60;

    private bool m_HasBegun;

    /// <summary>Raised when the first list of modules is done.</summary>
    public event Action? OnInitialized;

    public event Action? OnAsyncInitialized;

    public required NorrixConfig? Config { get; init; }
    public bool InitializeOnAwake { get; init; } = true;
    public bool ModulesCollected { get; private set; }
    public bool Initialized { get; private set; }
    public bool AsyncInitialized { get; private set; }

    /// <summary>Why the modules could not be collected.</summary>
    public Exception? Exception { get; private set; }

    public OrderedDictionary<string, ModuleInfo> Modules { get; private set; } = [];
    public OrderedDictionary<string, ModuleInfo> AsynchronousModules { get; private set; } = [];
    public OrderedDictionary<string, ModuleInfo> AllModules => new(Modules.Concat(AsynchronousModules).DistinctBy(entry => entry.Key));

    private static AppDeclinationManager Declinations => AppDeclinationManager.Instance;
    private static AppDeclination App => AppDeclinationManager.Current;

    public void CollectModules()
    {
        if (ModulesCollected) return;

        try
        {
            (Modules, AsynchronousModules) = ([], []);
            RegisterModules();
            ModulesCollected = true;
        }
        catch (Exception exception)
        {
            Exception = exception;
            Logger.LogException(exception);
            throw;
        }
    }

    /// <summary>May be called again: the modules that were added meanwhile are started too.</summary>
    public void Initialize()
    {
        CollectModules();
        CreateInstances();
        if (Initialized) Run(InitializeAll(Modules));
        if (m_HasBegun) return;

        m_HasBegun = true;
        Run(InitializeRoutine());
    }

    /// <summary>Registers a module whose start makes whatever it needs.</summary>
    public ModuleInfo AddModule(
        string name, Action initialize, Func<IModuleStatus?>? status = null, Func<string>? message = null, bool asynchronous = false) =>
        Place(new ModuleInfo(name, initialize) { StatusProvider = status, ModuleMessageProvider = message }, asynchronous);

    /// <summary>Registers a module that is made before any starts, and reports its own status.</summary>
    public ModuleInfo AddModule<T>(string name, Func<T> factory, Action initialize, Func<string>? message = null, bool asynchronous = false)
        where T : class => Place(CreateModule(name, factory, initialize, message), asynchronous);

    public void AddModuleAtTheBeginning<T>(string name, Func<T> factory, Action initialize, bool asynchronous = false) where T : class
    {
        if (!AllModules.ContainsKey(name)) ListOf(asynchronous).Insert(0, name, CreateModule(name, factory, initialize));
    }

    protected override void OnSingletonCreated()
    {
        Application.TargetFrameRate = FramesPerSecond;
        if (Config is null) Log.Error("No config file for Norrix was found in Resources");
        if (InitializeOnAwake) Initialize();
    }

    private static ModuleInfo CreateModule(string name, Func<object> factory, Action initialize, Func<string>? message = null) =>
        new(name, initialize) { CreateInstance = factory, ModuleMessageProvider = message };

    private OrderedDictionary<string, ModuleInfo> ListOf(bool asynchronous) => asynchronous ? AsynchronousModules : Modules;

    private ModuleInfo Place(ModuleInfo module, bool asynchronous) =>
        ListOf(App.EnableAsynchronousInitialization && asynchronous)[module.Name] = module;

    private void CreateInstances()
    {
        foreach (var module in AllModules.Values) Try(module, () => module.Instance ??= module.CreateInstance?.Invoke());
    }

    private IEnumerable<Wait> InitializeRoutine()
    {
        CrashReports.Log($"Zq {Version.Get()}");
        yield return Wait.For(InitializeAll(Modules));
        Initialized = true;
        OnInitialized?.Invoke();

        yield return Wait.For(InitializeAll(AsynchronousModules));
        AsyncInitialized = true;
        OnAsyncInitialized?.Invoke();
    }

    /// <summary>
    /// A module takes a few milliseconds to start, but all of them in one frame held it for 50 to 90 ms, just after the window opened.
    /// So they start within the frames' <see cref="FrameBudget"/>, in their order.
    /// </summary>
    private static IEnumerable<Wait> InitializeAll(OrderedDictionary<string, ModuleInfo> modules)
    {
        while (NextOf(modules) is not null)
        {
            // Another call may have started the next one while this waited for room, so it is chosen in the frame with room.
            ModuleInfo? started = null;
            yield return Wait.For(FrameBudget.Run(() => started = StartNext(modules)));
            if (started is not null) yield return Wait.For(FinishStart(started));
        }
    }

    private static ModuleInfo? NextOf(OrderedDictionary<string, ModuleInfo> modules) =>
        modules.Values.FirstOrDefault(module => !module.HasHadItsTurn);

    /// <returns>The module that was started, if one was, and did not fail in its start.</returns>
    private static ModuleInfo? StartNext(OrderedDictionary<string, ModuleInfo> modules)
    {
        if (NextOf(modules) is not { } module) return null;

        module.HasHadItsTurn = true;
        if (module.GetStatus() is ModuleStatus.Ready or ModuleStatus.Disabled) return null;

        module.InitializingStatus = ModuleStatus.Initializing;
        if (module.Instance is IModuleStatus instance) module.StatusProvider ??= () => instance;
        return Try(module, module.Initialize) ? module : null;
    }

    private static IEnumerable<Wait> FinishStart(ModuleInfo module)
    {
        if (module.HoldsUntil is { } isDone) yield return Wait.Until(isDone);

        var hasFailed = module.InitializingException is not null || module.GetStatus() == ModuleStatus.Error;
        module.InitializingStatus = hasFailed ? ModuleStatus.Error : ModuleStatus.Ready;
    }

    private static bool Try(ModuleInfo module, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (DisableModuleException)
        {
            module.InitializingStatus = ModuleStatus.Disabled;
        }
        catch (Exception exception)
        {
            SetModuleException(module, exception);
        }

        return false;
    }

    private static void SetModuleException(ModuleInfo module, Exception exception)
    {
        module.InitializingStatus = ModuleStatus.Error;
        module.InitializingException = exception;
        Logger.LogException(exception);
        CrashReports.LogException(new InitializeModuleException($"{module.Name} initialization"));
    }
}
