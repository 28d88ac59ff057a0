/*
 * Wraps common changes to nodes, buttons, graphics, canvases and tweens in extension methods. The
 * setters for width and height all end in Resize, which keeps a fixed preferred size in step.
 * Moving a node to another parent yields a HirierarchyData, which RepositionElementOnHirierarchy
 * takes to put the node back. The overloads for sequences go through Each, which works on a copy
 * of the sequence.
 */
namespace Norrix.Framework.Core.Screens;

/// <summary>Short ways to move, size, fade, switch and wire the objects of a screen.</summary>
public static class UIExtensionHelperMethods
{
    extension(INode node)
    {
        public void SetPosition(Vector2 position) => node.SceneObject.Position = position;
        public void SetPositionX(float x) => node.SceneObject.X = x;
        public void SetPositionY(float y) => node.SceneObject.Y = y;
        public void MovePositionYBy(float y) => node.SceneObject.Y += y;
        // Sets the height in world space and keeps the other world coordinates, whereas
        // SetPositionY sets the object's own Y.
        public void SetYPosition(float worldY) => node.SceneObject.WorldPosition = node.SceneObject.WorldPosition with { Y = worldY };

        /// <summary>The anchors stay, so this is the middle only for a node that is anchored there.</summary>
        public void SetPositionInMiddleOfParentHeight() => node.SetPositionY(0);

        public void SetSizeDeltaX(float x) => node.Resize(node.SceneObject.SizeAdjustment with { X = x });
        public void SetSizeDeltaY(float y) => node.Resize(node.SceneObject.SizeAdjustment with { Y = y });
        // Writes SizeAdjustment, not the Width that RectWidth reads.
        public void SetWidth(float x) => node.SetSizeDeltaX(x);
        public void SetHeight(float y) => node.SetSizeDeltaY(y);
        // Adds to the present adjustment, so a negative amount shrinks the node.
        public void ChangeHeightBy(float y) => node.SetSizeDeltaY(node.SceneObject.SizeAdjustment.Y + y);
        public float RectWidth() => node.SceneObject.Width;
        public float RectHeight() => node.SceneObject.Height;
        // Includes the scale of the node in the world: a width of 100 at world scale 0.5 gives 50.
        public float RectWidthLossy() => node.RectWidth() * node.SceneObject.WorldScale.X;
        public float RectHeightLossy() => node.RectHeight() * node.SceneObject.WorldScale.Y;
        public void SetLocalSize(Vector2 scale) => node.SceneObject.Scale = scale;

        public void Activate() => node.SceneObject.Active = true;
        public void Deactivate() => node.SceneObject.Active = false;

        /// <summary>Moves the node to another parent, last unless an index is given, and returns the place that it left.</summary>
        public HirierarchyData SaveHirierarchyPositionAndParentTo(SceneObject parent, int indexOnParent = -1)
        {
            // Has to be read before MoveTo, which changes both the parent and the index. The node
            // is taken to have a parent.
            var place = new HirierarchyData(node.SceneObject.Parent!, node.SceneObject.SiblingIndex);
            node.SceneObject.MoveTo(parent);
            if (indexOnParent != -1) node.SceneObject.SiblingIndex = indexOnParent;
            return place;
        }

        // The index counts the siblings at the moment the node left, so several nodes should go
        // back in reverse order. From A, B, C, taking A and then B records 0 for both; returning B
        // first and then A restores A, B, C, while the other order gives B, A, C.
        public void RepositionElementOnHirierarchy(HirierarchyData place) => node.SaveHirierarchyPositionAndParentTo(place.Parent, place.ChildIndex);

        // A group sizes its children by what they prefer, so a size that was fixed there has to follow.
        private void Resize(Vector2 size)
        {
            var it = node.SceneObject;
            // Compares with the old adjustment, so it must come before the assignment below. When
            // only the height changes, the preferred width stays as it is, and a null preferred
            // size is never filled in.
            if (it.PreferredWidth is not null && size.X != it.SizeAdjustment.X) it.PreferredWidth = size.X;
            if (it.PreferredHeight is not null && size.Y != it.SizeAdjustment.Y) it.PreferredHeight = size.Y;
            it.SizeAdjustment = size;
        }
    }

    extension(Button button)
    {
        /// <summary>Replaces all earlier actions. Null changes nothing.</summary>
        public void SetClickAction(Action? action)
        {
            if (action is not null) button.SetAction(action);
        }

        public void AddOnClickAction(Action action) => button.Clicked += action;
        // Needs the delegate that was added; a lambda written again is a different one, so keep it
        // in a variable or use a method.
        public void RemoveOnClickAction(Action action) => button.Clicked -= action;
        public void RemoveAllListeners() => button.ClearActions();
    }

    /// <summary>
    /// Converts the screen's pixels to the canvas's units: 1080 pixels at world scale 0.5 are 2160
    /// units.
    /// </summary>
    public static float CanvasWidthLossy(this Canvas root) => Screen.Width / root.SceneObject.WorldScale.X;
    public static float CanvasHeightLossy(this Canvas root) => Screen.Height / root.SceneObject.WorldScale.Y;
    public static Vector2 ToVector2(this float value) => new(value);

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;
    public static void Enable(this Component component) => component.Enabled = true;
    public static void Disable(this Component component) => component.Enabled = false;

    public static void SetAlpha(this IEnumerable<Graphic> graphics, float alpha) => Each(graphics, graphic => graphic.Alpha = alpha);
    public static void SetColor(this IEnumerable<Graphic> graphics, Color color) => Each(graphics, graphic => graphic.Color = color);
    public static void SetInteractability(this IEnumerable<Button> buttons, bool flag) => Each(buttons, button => button.Interactable = flag);
    /// <summary>
    /// Enable as an argument means the overload for one component, since the items are single
    /// components; it does not call itself.
    /// </summary>
    public static void Enable(this IEnumerable<Component> components) => Each(components, Enable);
    public static void Disable(this IEnumerable<Component> components) => Each(components, Disable);
    /// <summary>
    /// Sets the scale back to 1 and leaves width and height alone.
    /// </summary>
    public static void ResetSize(this IEnumerable<INode> nodes) => Each(nodes, node => node.SetLocalSize(Vector2.One));
    /// <summary>
    /// Each node is placed last in turn, so the nodes keep their order under the new parent.
    /// </summary>
    public static void SetParent(this IEnumerable<INode> nodes, SceneObject parent) => Each(nodes, node => node.SceneObject.MoveTo(parent));
    /// <summary>
    /// Null entries are skipped, so fields whose tween was never started can be passed as they are.
    /// </summary>
    public static void Kill(this IEnumerable<Tween?> tweens) => Each(tweens, tween => tween?.Kill());

    /// <summary>Whole minutes and seconds: an hour and five seconds is "60:05".</summary>
    public static string GetMinuteToSecondString(this int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    /// <summary>
    /// Gives the same text as GetMinuteToSecondString: 65 becomes "01:05".
    /// </summary>
    public static string GetTimeSpentStringInMinutesSeconds(this int seconds) => seconds.GetMinuteToSecondString();

    /// <summary>
    /// The copy lets an action change the source, as when SetParent moves nodes out of the very
    /// list of children that it was given. An exception from one action leaves the remaining items
    /// untouched.
    /// </summary>
    private static void Each<T>(IEnumerable<T> items, Action<T> action) => items.ToList().ForEach(action);

    /// <summary>An object's place in the tree.</summary>
    public readonly record struct HirierarchyData(SceneObject Parent, int ChildIndex);
}
