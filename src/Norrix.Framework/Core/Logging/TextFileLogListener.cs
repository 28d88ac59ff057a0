/*
 * Opens its file when constructed, replacing an earlier one of that name, and holds it until
 * Dispose. The folder must already exist; LogSystem.Initialize creates it first.
 */
namespace Norrix.Framework.Core.Logging;

/// <summary>Writes the channels' messages to a new file, a line each.</summary>
public sealed class TextFileLogListener(string directoryPath, string logFileName) : LogListener, IDisposable
{
    /// <summary>
    /// AutoFlush pushes out each line at once, so the last messages before a crash are not left in
    /// the writer's buffer.
    /// </summary>
    private readonly StreamWriter m_Writer = new(Path.Combine(directoryPath, logFileName)) { AutoFlush = true };

    public override void LogMessage<T>(LogLevel lvl, string msg, INode? context = null)
    {
        var tag = lvl switch { LogLevel.Info => "[I]", LogLevel.Warning => "[W]", LogLevel.Error => "[E]", _ => "" };
        m_Writer.WriteLine($"{tag}[{typeof(T).Name}] {msg}");
    }

    public void Dispose() => m_Writer.Dispose();
}
