namespace Gridlore.Game.Composition;

/// <summary>The name under which a host launches the game.</summary>
public static class GridloreIdentity
{
    public static AppIdentity App { get; } = new(
        "Gridlore", "Norrix", "com.vesk.gridlore", typeof(GridloreIdentity).Assembly.GetName().Version!.ToString(3))
    {
        BuildId = typeof(GridloreIdentity).Module.ModuleVersionId,
    };
}
