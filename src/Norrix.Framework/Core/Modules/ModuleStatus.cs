namespace Norrix.Framework.Core.Modules;

/// <summary>How far a module has come in starting.</summary>
public enum ModuleStatus
{
    WaitingInitialization,
    Initializing,
    Ready,
    Error,

    /// <summary>Usable, with a restriction.</summary>
    Warning,

    /// <summary>Switched off for this launch.</summary>
    Disabled,
}

/// <summary>Anything that reports a status.</summary>
public interface IModuleStatus
{
    ModuleStatus Status { get; }
}

/// <summary>Lets the initializer push a status into a module.</summary>
public interface IModuleStatusSetter
{
    /// <summary>True when the module keeps its status itself and refuses changes from outside.</summary>
    bool UseInternalStatus { get; }

    void SetStatusFromOutside(ModuleStatus status);
}
