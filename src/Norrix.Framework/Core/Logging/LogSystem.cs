using Norrix.Framework.Core.LogChannel;

namespace Norrix.Framework.Core.Logging;

/// <summary>How grave a channel's message is.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>Passes the messages of enabled channels to its listeners, in builds that were made with logs.</summary>
public sealed class LogSystem : Singleton<LogSystem>
{
    public const string DEFAULT_LOG_FILE_NAME = "log.txt";

    private LogListener[] m_Listeners = [];

    public static bool Enabled => BuildOptions.LogEnabled;

    public LogSystemConfiguration Configuration { get; } = new();

    /// <param name="logDirectoryName">A folder under the data folder.</param>
    public void Initialize(string logDirectoryName)
    {
        if (!Enabled || m_Listeners.Length > 0) return;

        var folder = Directory.CreateDirectory(Path.Combine(Application.DataFolder, logDirectoryName)).FullName;
        m_Listeners = [new EngineConsoleLogListener(), Launch.Current.Provide(new TextFileLogListener(folder, DEFAULT_LOG_FILE_NAME))];
    }

    public void LogMessage<T>(LogLevel lvl, string msg, INode? context = null) where T : LogChannelBase
    {
        if (!Configuration.LoggingEnabled || !Configuration.IsChannelEnabled<T>()) return;

        foreach (var listener in m_Listeners) listener.LogMessage<T>(lvl, msg, context);
    }
}
