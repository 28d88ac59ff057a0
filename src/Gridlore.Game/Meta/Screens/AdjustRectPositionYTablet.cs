namespace Gridlore.Game.Meta.Screens;

/// <summary>Moves its object up on tablets.</summary>
public sealed class AdjustRectPositionYTablet(float adjustValue) : Component
{
    protected override void OnStart()
    {
        if (!LayoutUtils.IsPhone) SceneObject.Y += adjustValue;
    }
}
