namespace Norrix.Framework.Core.SafeAreas;

/// <summary>Canvases whose content keeps to the safe area.</summary>
public static class SafeAreaLayout
{
    /// <summary>Puts the children into a "SafeArea" child of the canvas, which a resizer keeps fitted to the safe area.</summary>
    /// <remarks>What the canvas held before stays over the whole screen, behind them.</remarks>
    public static Canvas HoldingInSafeArea(this Canvas canvas, params ReadOnlySpan<SceneObject> children)
    {
        canvas.SceneObject.AddChild(new SceneObject(SafeAreaRectResizer.SafeAreaName, children));
        canvas.SceneObject.Add(new SafeAreaRectResizer());
        return canvas;
    }
}
