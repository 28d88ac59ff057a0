namespace Norrix.Framework.Core.Events;

/// <summary>A shared event with one argument. The listener registered last is called first.</summary>
public class GameEventGenericOneVar<T>
{
    private readonly ListenerList<GameEventListener<T>> m_Listeners = new();

    public GameEventListener<T> Listen(Action<T> action) => new(this, action);

    public void RegisterListener(GameEventListener<T> listener) => m_Listeners.Add(listener);

    public void UnRegisterListener(GameEventListener<T>? listener) => m_Listeners.Remove(listener);

    public void UnregisterAllListeners() => m_Listeners.Clear();

    public void Raise(T value)
    {
        foreach (var listener in m_Listeners.InCallingOrder()) listener.CallListenerAction(value);
    }
}

/// <summary>A shared event that carries a flag.</summary>
public sealed class BoolGameEvent : GameEventGenericOneVar<bool>;

/// <summary>A shared event that carries a number.</summary>
public sealed class IntGameEvent : GameEventGenericOneVar<int>;

/// <summary>A shared event that carries a weekday.</summary>
public sealed class DayOfWeekGameEvent : GameEventGenericOneVar<DayOfWeek>;
