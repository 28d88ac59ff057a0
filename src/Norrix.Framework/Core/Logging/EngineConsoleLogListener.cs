/*
 * Prefixes each message with its channel's class name and sends it through Logger, so the build
 * check there applies in addition to LogSystem's channel switches.
 */
namespace Norrix.Framework.Core.Logging;

/// <summary>Passes the channels' messages on to the engine log.</summary>
public sealed class EngineConsoleLogListener : LogListener
{
    public override void LogMessage<T>(LogLevel lvl, string msg, INode? context = null)
    {
        var text = $"[{typeof(T).Name}] {msg}";
        if (lvl == LogLevel.Error) Logger.LogError(text, context);
        else if (lvl == LogLevel.Warning) Logger.LogWarning(text, context);
        else Logger.Log(text, context);
    }
}
