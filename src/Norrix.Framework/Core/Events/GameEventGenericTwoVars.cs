/*
 * Hands two values to the registered listeners, one after another, before Raise returns. A
 * listener made by Listen registers itself in its constructor.
 */
namespace Norrix.Framework.Core.Events;

/// <summary>A shared event with two arguments. The listener registered last is called first.</summary>
public class GameEventGenericTwoVars<T, U>
{
    private readonly ListenerList<GameEventListener<T, U>> m_Listeners = new();

    /// <summary>
    /// Keep the result for UnRegisterListener, which compares references: a second listener made
    /// from the same action would not match. Registering the result again would have it called
    /// twice per raise.
    /// </summary>
    public GameEventListener<T, U> Listen(Action<T, U> action) => new(this, action);

    public void RegisterListener(GameEventListener<T, U> listener) => m_Listeners.Add(listener);

    public void UnRegisterListener(GameEventListener<T, U> listener) => m_Listeners.Remove(listener);

    public void UnregisterAllListeners() => m_Listeners.Clear();

    public void Raise(T value, U value2)
    {
        // An exception from one listener ends the loop, and those after it miss this raise.
        foreach (var listener in m_Listeners.InCallingOrder()) listener.CallListenerAction(value, value2);
    }
}
