/*
 * Replaces the object's scale once, at start, with the same factor on both axes; on phones it does
 * nothing.
 */
namespace Gridlore.Game.Meta.Screens;

/// <summary>Scales its object on tablets.</summary>
public sealed class AdjustRectScaleIfTablet(float adjustValue = 0.77f) : Component
{
    protected override void OnStart()
    {
        if (!LayoutUtils.IsPhone) SceneObject.Scale = new Vector2(adjustValue);
    }
}
