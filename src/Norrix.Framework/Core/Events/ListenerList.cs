namespace Norrix.Framework.Core.Events;

/// <summary>The listeners of one event. The highest priority is called first and, among equals, the one registered last.</summary>
public sealed class ListenerList<TListener> where TListener : class
{
    // Replaced, never changed, so that a raise walks the listeners as they were when it began.
    private PriorityEventListener[] m_Entries = [];

    public void Add(TListener listener, int priority = 0)
    {
        var index = Array.FindLastIndex(m_Entries, entry => entry.Priority <= priority) + 1;
        m_Entries = [.. m_Entries[..index], new PriorityEventListener(listener, priority), .. m_Entries[index..]];
    }

    public void Remove(TListener? listener)
    {
        var index = Array.FindIndex(m_Entries, entry => entry.EventListener == listener);
        if (index >= 0) m_Entries = [.. m_Entries[..index], .. m_Entries[(index + 1)..]];
    }

    public void Clear() => m_Entries = [];

    /// <summary>Skips a listener that was removed before its turn came.</summary>
    public IEnumerable<TListener> InCallingOrder()
    {
        var entries = m_Entries;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            if (entries == m_Entries || m_Entries.Contains(entries[i])) yield return entries[i].EventListener;
        }
    }

    private sealed class PriorityEventListener(TListener eventListener, int priority)
    {
        public TListener EventListener => eventListener;
        public int Priority => priority;
    }
}
