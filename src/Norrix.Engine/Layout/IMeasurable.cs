namespace Norrix.Engine.Layout;

/// <summary>A component whose content has a size of its own. It calls <see cref="SceneObject.InvalidateLayout"/> when that changes.</summary>
public interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
