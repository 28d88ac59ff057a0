namespace Norrix.Engine.Layout;

/// <summary>Makes its object cover its parent in smaller or larger units. Unlike a passing scale, it is drawn sharp.</summary>
public sealed class Zoom(float factor) : Component
{
    private protected override void OnAttached()
    {
        var reach = new Vector2(0.5f / factor);
        (SceneObject.AnchorMin, SceneObject.AnchorMax) = (Spot.Center - reach, Spot.Center + reach);
        SceneObject.Scale = new Vector2(factor);
    }
}
