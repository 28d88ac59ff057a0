using Gridlore.Game.Composition;

namespace Gridlore.Playtest;

/// <summary>The way into the game for whatever a player could not do or see.</summary>
public static class RunningGame
{
    /// <summary>Of the launch in which a robot acted last.</summary>
    public static GameWiring Wiring => Launch.Current.Service<GameWiring>();
}
