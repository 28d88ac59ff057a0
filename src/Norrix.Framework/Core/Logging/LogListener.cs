using Norrix.Framework.Core.LogChannel;

namespace Norrix.Framework.Core.Logging;

/// <summary>Takes the messages of the log's channels.</summary>
public abstract class LogListener
{
    public abstract void LogMessage<T>(LogLevel lvl, string msg, INode? context = null) where T : LogChannelBase;
}

/// <summary>Passes them on to the engine log.</summary>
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

/// <summary>Writes them to a new file, a line each.</summary>
public sealed class TextFileLogListener(string directoryPath, string logFileName) : LogListener, IDisposable
{
    private readonly StreamWriter m_Writer = new(Path.Combine(directoryPath, logFileName)) { AutoFlush = true };

    public override void LogMessage<T>(LogLevel lvl, string msg, INode? context = null)
    {
        var tag = lvl switch { LogLevel.Info => "[I]", LogLevel.Warning => "[W]", LogLevel.Error => "[E]", _ => "" };
        m_Writer.WriteLine($"{tag}[{typeof(T).Name}] {msg}");
    }

    public void Dispose() => m_Writer.Dispose();
}
