using System.Collections.Concurrent;
using Norrix.Framework.Core.Startup;

namespace Norrix.Framework.DevTools.Pages.Logs;

/// <summary>Keeps every log message from start-up on. Once the framework is up, an ordinary device stops and forgets them.</summary>
public sealed class LogCapture : Singleton<LogCapture>
{
    private readonly ConcurrentStack<LogItem> m_LogItems = new();
    private int m_Changes;

    /// <summary>The newest first. A walk sees the items as they were when it began, whatever other threads log meanwhile.</summary>
    public IEnumerable<LogItem> Items => m_LogItems;

    /// <summary>Differs whenever the items do.</summary>
    public int Changes => Volatile.Read(ref m_Changes);

    public void OnInit()
    {
        Launch.Current.Log.WrittenOnAnyThread += OnlogMessageReceivedThreaded;
        Launch.Current.Game.SceneLoaded += OnSceneLoaded;

        // The initializer's scene may be there already, and no other may follow.
        OnSceneLoaded(null);
    }

    private void OnSceneLoaded(Scene? scene)
    {
        if (NorrixInitializer.Instance is not { } initializer) return;

        Launch.Current.Game.SceneLoaded -= OnSceneLoaded;
        if (initializer.Initialized) OnInitialized();
        else initializer.OnInitialized += OnInitialized;
    }

    private void OnInitialized()
    {
        NorrixInitializer.Instance.OnInitialized -= OnInitialized;
        if (DebugMenuSystem.DebugMenuEnabled()) return;

        Launch.Current.Log.WrittenOnAnyThread -= OnlogMessageReceivedThreaded;
        m_LogItems.Clear();
        Interlocked.Increment(ref m_Changes);
    }

    private void OnlogMessageReceivedThreaded(LogEntry entry)
    {
        m_LogItems.Push(new LogItem(entry.Kind.FromEngineLogType(), entry.Text, entry.StackTrace));
        Interlocked.Increment(ref m_Changes);
    }
}
