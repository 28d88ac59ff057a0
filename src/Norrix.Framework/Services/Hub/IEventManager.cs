namespace Norrix.Framework.Services.Hub;

/// <summary>The round events of the hub, for modules that need no more of it.</summary>
public interface IEventManager
{
    event Action? GameRoundFinished;
    event Action? GameRoundStarted;
    event Action? GameEnded;

    void EmitGameRoundFinished();
}
