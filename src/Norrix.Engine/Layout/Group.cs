/*
 * Turns outer sizes into the inner space that subclasses work in. Each measuring or arranging call
 * gathers the children afresh, takes the padding off the given size and hands both to the
 * subclass's override. Measured results get the padding added back, and Place shifts each child by
 * the left and top padding, so overrides never deal with it.
 */
namespace Norrix.Engine.Layout;

/// <summary>Places the active children of its object, and is as large as they need.</summary>
public abstract class Group : Component, IMeasurable
{
    /// <summary>
    /// Refilled by each call to Items, so a list handed to an override holds only until the next
    /// one.
    /// </summary>
    private readonly List<SceneObject> m_Items = [];

    public Edges Padding { get; set => SetAndLayOut(ref field, value); }

    /// <summary>Where the children sit when there is room to spare: a <see cref="Spot"/>.</summary>
    public Vector2 Alignment { get; set => SetAndLayOut(ref field, value); } = Spot.Center;

    private protected override bool IsVisual => true;

    public float MeasureWidth() => ContentWidth(Items()) + Padding.Horizontal;

    public float MeasureHeight(float width) => ContentHeight(Items(), width - Padding.Horizontal) + Padding.Vertical;

    internal void Arrange(Vector2 size) => Arrange(Items(), size.X - Padding.Horizontal, size.Y - Padding.Vertical);

    private protected abstract float ContentWidth(List<SceneObject> items);

    private protected abstract float ContentHeight(List<SceneObject> items, float width);

    private protected abstract void Arrange(List<SceneObject> items, float width, float height);

    private protected void Place(SceneObject item, float left, float top, float width, float height) =>
        item.Place(Padding.Left + left, Padding.Top + top, width, height);

    private protected float LeftOf(float width, float room) => (room - width) * Alignment.X;

    /// <summary>
    /// Alignment counts upwards but top counts downwards, hence the 1 - Y: with 100 to spare, Y = 1
    /// gives 0 and Y = 0 gives 100.
    /// </summary>
    private protected float TopOf(float height, float room) => (room - height) * (1 - Alignment.Y);

    private List<SceneObject> Items()
    {
        m_Items.Clear();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true, IgnoresLayout: false } child) m_Items.Add(child);
        }

        return m_Items;
    }
}
