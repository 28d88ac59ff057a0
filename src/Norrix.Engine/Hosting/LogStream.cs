using System.Collections.Concurrent;

namespace Norrix.Engine.Hosting;

/// <summary>Hands a launch's log entries to whoever listens.</summary>
public sealed class LogStream(TimeProvider clock)
{
    private readonly ConcurrentQueue<LogEntry> m_FromOtherThreads = new();
    private int m_MainThread = Environment.CurrentManagedThreadId;

    /// <summary>Raised on the main thread: at once for its own entries, in the next frame for those of other threads.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>Raised at once, on the thread that wrote.</summary>
    public event Action<LogEntry>? WrittenOnAnyThread;

    public void Write(LogKind kind, string text, string stackTrace = "")
    {
        var entry = new LogEntry(clock.GetLocalNow().DateTime, kind, text, stackTrace);
        WrittenOnAnyThread?.Invoke(entry);
        if (Environment.CurrentManagedThreadId == m_MainThread) Written?.Invoke(entry);
        else m_FromOtherThreads.Enqueue(entry);
    }

    /// <summary>Called by the host before each frame, from the thread that steps it.</summary>
    public void DeliverPending()
    {
        m_MainThread = Environment.CurrentManagedThreadId;
        while (m_FromOtherThreads.TryDequeue(out var entry)) Written?.Invoke(entry);
    }
}
