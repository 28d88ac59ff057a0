namespace Gridlore.Game.Composition;

/// <summary>Makes each of a launch's systems and screens once, when it is first needed, and hands it what it works with.</summary>
/// <remarks>Each feature has a file of its own. Of the game, only this folder knows the class.</remarks>
public sealed partial class GameWiring
{
    public GameEvents Events { get; } = new();
    public GameVariables Variables { get; } = new();
    public Prices Prices { get; } = new();
}
