namespace Gridlore.Game.Meta.Screens;

/// <summary>The one measure that layout controllers set most.</summary>
public static class Heights
{
    /// <summary>The whole height where the node's anchors meet; the extra over its parent's where they stretch.</summary>
    public static void SetHeight(this INode node, float height) =>
        node.SceneObject.SizeAdjustment = node.SceneObject.SizeAdjustment with { Y = height };
}
