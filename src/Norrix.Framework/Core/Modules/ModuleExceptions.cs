namespace Norrix.Framework.Core.Modules;

/// <summary>Thrown by a module's start to switch the module off for this launch.</summary>
public sealed class DisableModuleException : Exception;

/// <summary>Tells the crash reporter which module failed to start.</summary>
public sealed class InitializeModuleException(string message) : Exception(message);

/// <summary>A module was used before it was ready.</summary>
public sealed class ModuleNotInitializedException(object module) : Exception($"{module.GetType().FullName}: isn't initialized!");
