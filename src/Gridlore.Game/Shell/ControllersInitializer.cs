namespace Gridlore.Game.Shell;

/// <summary>A place in the scene for controllers to be made. The game manager makes them all, so it has nothing to do.</summary>
public sealed class ControllersInitializer : Component;
