namespace Norrix.Engine.Layout;

/// <summary>The words that scenes are written in. Each returns its node, so that they chain.</summary>
public static class Placement
{
    extension<T>(T node) where T : INode
    {
        public T Named(string name) => node.Edit(it => it.Name = name);

        public T Inactive() => node.Edit(it => it.Active = false);

        /// <summary>Puts further components on the node's object.</summary>
        public T With(params Component[] components) => node.Edit(it => Array.ForEach(components, component => it.Add(component)));

        /// <summary>Gives the node's object children.</summary>
        public T Holding(params SceneObject[] children) => node.Edit(it => Array.ForEach(children, child => it.AddChild(child)));

        /// <summary>A fixed size, in a group or out of one.</summary>
        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.Edit(it =>
        {
            it.PreferredWidth = width;
            Pin(it, axis: 0, width);
        });

        public T Tall(float height) => node.Edit(it =>
        {
            it.PreferredHeight = height;
            Pin(it, axis: 1, height);
        });

        /// <summary>Takes a share of the room left in a row or column.</summary>
        public T Grow(float weight = 1) => node.Edit(it => it.GrowWeight = weight);

        /// <summary>As wide as its content; in a column, not stretched.</summary>
        public T FitWidth() => node.Edit(it => it.FitsWidth = true);

        public T FitHeight() => node.Edit(it => it.FitsHeight = true);

        /// <summary>Stays on its own anchors inside a group.</summary>
        public T Floating() => node.Edit(it => it.IgnoresLayout = true);

        /// <summary>Pins the node's own spot to the same spot of its parent, offset by x and y (up). Unless sized, it fits its content.</summary>
        public T At(Vector2 spot, float x = 0, float y = 0) => node.Edit(it =>
        {
            it.AnchorMin = it.AnchorMax = it.Pivot = spot;
            it.Position = new Vector2(x, y);
            it.FitsWidth = it.PreferredWidth is null;
            it.FitsHeight = it.PreferredHeight is null;
            it.IgnoresLayout = true;
        });

        /// <summary>As <c>At</c>, but it is the node's centre that is pinned.</summary>
        public T CenteredAt(Vector2 spot, float x = 0, float y = 0) => node.At(spot, x, y).Edit(it => it.Pivot = Spot.Center);

        /// <summary>Covers the parent, less some margins.</summary>
        public T Fill(Edges margins = default) => node.Anchored(Vector2.Zero, Vector2.One, margins);

        /// <summary>Covers a part of the parent, given in fractions of it, less some margins.</summary>
        public T Anchored(Vector2 min, Vector2 max, Edges margins = default) => node.Edit(it =>
        {
            (it.AnchorMin, it.AnchorMax, it.IgnoresLayout) = (min, max, true);
            it.SizeAdjustment = -new Vector2(margins.Horizontal, margins.Vertical);
            it.Position = new Vector2(margins.Left, margins.Bottom) + it.SizeAdjustment * it.Pivot;
        });

        /// <summary>A strip across the top of the parent. Without a height, it fits its content.</summary>
        public T AlongTop(float? height = null, float margin = 0, float y = 0) => node.Along(Spot.Top, height, margin, y);

        public T AlongBottom(float? height = null, float margin = 0, float y = 0) => node.Along(Spot.Bottom, height, margin, y);

        /// <summary>Sets the inner margins of the node's row, column or grid.</summary>
        public T Padded(Edges padding) => node.Edit(it => GroupOf(it).Padding = padding);

        public T Padded(float horizontal, float vertical) => node.Padded(Edges.Both(horizontal, vertical));

        /// <summary>Sets where the children of the node's row, column or grid sit.</summary>
        public T Packed(Vector2 spot) => node.Edit(it => GroupOf(it).Alignment = spot);

        /// <summary>Stretches the children of a row to its height.</summary>
        public T Stretched(bool stretches = true) => node.Edit(it => ((LineGroup)GroupOf(it)).Stretches = stretches);

        /// <summary>Changes anything else about the node on the way.</summary>
        public T Also(Action<T> change)
        {
            change(node);
            return node;
        }

        private T Along(Vector2 side, float? height, float margin, float y) => node.Edit(it =>
        {
            (it.AnchorMin, it.AnchorMax, it.Pivot) = (side with { X = 0 }, side with { X = 1 }, side);
            it.SizeAdjustment = new Vector2(-2 * margin, height ?? 0);
            it.Position = new Vector2(0, y);
            (it.FitsHeight, it.IgnoresLayout) = (height is null, true);
        });

        private T Edit(Action<SceneObject> change)
        {
            change(node.SceneObject);
            return node;
        }
    }

    private static Group GroupOf(SceneObject node) => node.Group ?? throw new InvalidOperationException($"{node} is no row, column or grid.");

    private static void Pin(SceneObject node, int axis, float length)
    {
        var (min, max, size) = (node.AnchorMin, node.AnchorMax, node.SizeAdjustment);
        min[axis] = max[axis] = (min[axis] + max[axis]) / 2;
        size[axis] = length;
        if (axis == 0) node.FitsWidth = false;
        else node.FitsHeight = false;
        (node.AnchorMin, node.AnchorMax, node.SizeAdjustment) = (min, max, size);

        // Reading the size may have let a group place the node, and the anchors just written undo that.
        node.InvalidateLayout();
    }
}
