namespace Norrix.Framework.Core.Events;

/// <summary>A subscription to a shared event. Whoever makes one keeps it, if it must be removed later.</summary>
public abstract class GameEventListenerBase
{
    protected GameEventListenerBase(Delegate? response)
    {
        if (response is null) Log.Error("No reason to create listener for null action");
    }
}
