namespace Gridlore.Game.Meta.Screens;

/// <summary>The shares of the safe height that a page's top bar and middle take. Its bottom bar gets the rest.</summary>
public sealed record MainMenuLayoutData(float TopBarScreenPercentageEstate, float MiddleContainerPercentageEstate)
{
    /// <summary>Stacks the three strips of a page. The first two hang from its top, the last stands on its bottom.</summary>
    public void Divide(SceneObject topBar, SceneObject middle, SceneObject bottomBar, float scale)
    {
        var safeHeight = LayoutUtils.SafeAreaHeight / scale;
        topBar.SetHeight(safeHeight * TopBarScreenPercentageEstate);
        middle.SetHeight(safeHeight * MiddleContainerPercentageEstate);
        bottomBar.SetHeight(safeHeight - middle.Height - topBar.Height);
        (topBar.Y, middle.Y, bottomBar.Y) = (0, -topBar.Height, 0);
    }
}
