namespace Norrix.Framework.Core.Modules;

/// <summary>Checks and shows module statuses.</summary>
public static class ModuleStatusHelper
{
    /// <summary>Stricter than a module's own <c>Ready</c>: a warning fails it.</summary>
    public static void AssertReadyStatus(this IModuleStatus module)
    {
        if (module.Status != ModuleStatus.Ready) throw new ModuleNotInitializedException(module);
    }

    public static string ToStringColored(this ModuleStatus status) => status switch
    {
        ModuleStatus.WaitingInitialization or ModuleStatus.Warning => status.ToString().Yellow(),
        ModuleStatus.Initializing => status.ToString().Cyan(),
        ModuleStatus.Ready => status.ToString().Green(),
        ModuleStatus.Error => status.ToString().Red(),
        _ => status.ToString(),
    };
}
