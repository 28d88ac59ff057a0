namespace Norrix.Framework.Core.Startup;

/// <summary>What the initializer knows of one module.</summary>
public sealed class ModuleInfo(string name, Action initialize)
{
    public string Name => name;
    public Action Initialize => initialize;
    public Func<object>? CreateInstance { get; init; }
    public object? Instance { get; internal set; }
    public Func<IModuleStatus?>? StatusProvider { get; set; }

    /// <summary>A note to show beside the status.</summary>
    public Func<string>? ModuleMessageProvider { get; init; }

    /// <summary>For a module that finishes starting later: those after it wait until this is true.</summary>
    public Func<bool>? HoldsUntil { get; set; }

    public Exception? InitializingException { get; internal set; }

    /// <summary>The initializer's own record. It is pushed into the module, unless that keeps its status itself.</summary>
    public ModuleStatus InitializingStatus
    {
        get;
        internal set
        {
            field = value;
            if (StatusProvider?.Invoke() is IModuleStatusSetter { UseInternalStatus: false } module) module.SetStatusFromOutside(value);
        }
    }

    internal bool HasHadItsTurn { get; set; }

    public ModuleStatus GetStatus() => StatusProvider?.Invoke()?.Status ?? InitializingStatus;
}
