namespace Gridlore.Game.Shell.Events;

/// <summary>A shared event without arguments. The highest priority is called first and, among equals, the listener registered last.</summary>
public sealed class GridloreGameEvent
{
    /// <summary>The priority of a listener that reads what the ordinary ones have changed.</summary>
    public const int AfterOthers = -1;

    private readonly ListenerList<GameEventListener> m_Listeners = new();

    public GameEventListener Listen(Action action, int priority = 0) => new(this, action, priority);

    public void RegisterListener(GameEventListener listener, int priority) => m_Listeners.Add(listener, priority);

    public void UnRegisterListener(GameEventListener? listener) => m_Listeners.Remove(listener);

    public void UnregisterAllListeners() => m_Listeners.Clear();

    public void Raise()
    {
        foreach (var listener in m_Listeners.InCallingOrder()) listener.CallListenerAction();
    }
}
