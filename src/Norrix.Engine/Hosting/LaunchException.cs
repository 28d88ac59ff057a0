namespace Norrix.Engine.Hosting;

/// <summary>A launch cannot begin. The message is one line, meant for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
