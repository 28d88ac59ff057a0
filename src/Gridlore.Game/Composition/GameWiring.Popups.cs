namespace Gridlore.Game.Composition;

public sealed partial class GameWiring
{
    /// <summary>The popups in drawing order. The manager never reorders them, so those that others force come last.</summary>
    private SceneObject[] Popups() =>
    [
    ];
}
