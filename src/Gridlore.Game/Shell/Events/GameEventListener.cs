/*
 * Subscribes itself to its event while being constructed, so creating one is enough; each raise
 * then invokes Response, and a null Response does nothing.
 */
namespace Gridlore.Game.Shell.Events;

/// <summary>Listens to an event without arguments.</summary>
public sealed class GameEventListener : GameEventListenerBase
{
    public GameEventListener(GridloreGameEvent eventListeningTo, Action? responseAction, int priority = 0) : base(responseAction)
    {
        Response = responseAction;
        eventListeningTo.RegisterListener(this, priority);
    }

    public event Action? Response;

    public void CallListenerAction() => Response?.Invoke();
}
