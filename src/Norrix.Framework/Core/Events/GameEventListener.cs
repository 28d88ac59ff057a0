/*
 * Ties an action to a shared event of one or two arguments. The constructor stores the action and
 * registers the listener, which is live from then on; the event's Raise reaches the action through
 * CallListenerAction.
 */
namespace Norrix.Framework.Core.Events;

/// <summary>Listens to an event with one argument.</summary>
public sealed class GameEventListener<T> : GameEventListenerBase
{
    public GameEventListener(GameEventGenericOneVar<T> eventListeningTo, Action<T>? responseAction) : base(responseAction)
    {
        // Assigned before registering, so a raise can't find the listener without its response.
        Response = responseAction;
        eventListeningTo.RegisterListener(this);
    }

    public event Action<T>? Response;

    /// <summary>
    /// A null action is logged by the base class but still registered, and the null check then
    /// makes the call do nothing.
    /// </summary>
    public void CallListenerAction(T value) => Response?.Invoke(value);
}

/// <summary>Listens to an event with two arguments.</summary>
public sealed class GameEventListener<T, U> : GameEventListenerBase
{
    public GameEventListener(GameEventGenericTwoVars<T, U> eventListeningTo, Action<T, U>? responseAction) : base(responseAction)
    {
        Response = responseAction;
        eventListeningTo.RegisterListener(this);
    }

    public event Action<T, U>? Response;

    public void CallListenerAction(T value, U value2) => Response?.Invoke(value, value2);
}
