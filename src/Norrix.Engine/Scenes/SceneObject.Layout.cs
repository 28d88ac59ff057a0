namespace Norrix.Engine.Scenes;

// Layout is lazy: a write only marks what it spoils, and a read or a drawing settles the path from the root.
public sealed partial class SceneObject
{
    private Vector2 m_AnchorMin;
    private Vector2 m_AnchorMax = Vector2.One;
    private Vector2 m_Pivot = Spot.Center;
    private Vector2 m_Position;
    private Vector2 m_SizeAdjustment;
    private Vector2 m_Size;
    private bool m_NeedsLayout = true;
    private float? m_MeasuredWidth;
    private (float Width, float Height)? m_MeasuredHeight;

    /// <summary>The lower left anchor, as a fraction of the parent. A new object's anchors stretch it over its parent.</summary>
    public Vector2 AnchorMin { get => m_AnchorMin; set => Move(ref m_AnchorMin, value); }

    public Vector2 AnchorMax { get => m_AnchorMax; set => Move(ref m_AnchorMax, value); }

    /// <summary>The point, as a fraction of the object's size, that is positioned and that it scales and turns about.</summary>
    public Vector2 Pivot
    {
        get => m_Pivot;
        set
        {
            if (IsPlacedByGroup && value != m_Pivot) InvalidateParent();
            Move(ref m_Pivot, value);
        }
    }

    /// <summary>The pivot's offset from the anchors. Y points up.</summary>
    public Vector2 Position
    {
        get
        {
            Parent?.Settle();
            return m_Position;
        }
        set => Move(ref m_Position, value);
    }

    /// <summary>The size over and above the distance between the anchors: the whole size, where they meet.</summary>
    public Vector2 SizeAdjustment
    {
        get
        {
            Settle();
            return m_SizeAdjustment;
        }
        set => Move(ref m_SizeAdjustment, value);
    }

    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The size that the object really has, before scaling.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return m_Size;
        }
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            Settle();
            return AnchorPoint + m_Position;
        }
        set => Position += value - LocalPosition;
    }

    /// <summary>The pivot in screen pixels, from the bottom left.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointFromWorld(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The object's rectangle about its own pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            Settle();
            return SettledRect;
        }
    }

    public Rect WorldRect => LocalRect.Transformed(ToWorld);

    /// <summary>The width that a group or a fit gives this object in place of its content's own.</summary>
    public float? PreferredWidth { get; set => Resize(ref field, value); }

    public float? PreferredHeight { get; set => Resize(ref field, value); }

    /// <summary>This object's share of the room left in its row or column; with 0 it keeps its preferred size.</summary>
    public float GrowWeight { get; set => Resize(ref field, value); }

    /// <summary>Keeps the object on its own anchors although its parent is a group.</summary>
    public bool IgnoresLayout { get; set => Resize(ref field, value); }

    /// <summary>Makes the object as wide as its content prefers.</summary>
    public bool FitsWidth { get; set => Resize(ref field, value); }

    public bool FitsHeight { get; set => Resize(ref field, value); }

    /// <summary>Active in the tree and under no disabled canvas.</summary>
    public bool IsShown
    {
        get
        {
            if (!IsActiveInTree) return false;

            for (var node = this; node is not null; node = node.Parent)
            {
                if (node.Canvas is { Enabled: false }) return false;
            }

            return true;
        }
    }

    // The components that layout and drawing ask for on every object, looked up once.
    internal Group? Group { get; private set; }
    internal Canvas? Canvas { get; private set; }
    internal AlphaGroup? AlphaGroup { get; private set; }
    internal Clip? Clip { get; private set; }

    internal bool IsPlacedByGroup => !IgnoresLayout && Parent?.Group is { Enabled: true };

    internal Rect SettledRect => new(-m_Pivot.X * m_Size.X, -m_Pivot.Y * m_Size.Y, m_Size.X, m_Size.Y);

    internal Matrix3x2 SettledToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = AnchorPoint + m_Position;
            return matrix;
        }
    }

    private Matrix3x2 ToWorld
    {
        get
        {
            Settle();
            var matrix = SettledToParent;
            for (var node = Parent; node is not null; node = node.Parent) matrix *= node.SettledToParent;
            return matrix;
        }
    }

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.m_Size * (m_AnchorMin + (m_AnchorMax - m_AnchorMin) * m_Pivot - Parent.m_Pivot);

    /// <summary>Where a point, given from this object's pivot, lies on screen.</summary>
    public Vector2 PointToWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    public Vector2 PointFromWorld(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public float MeasureWidth() => m_MeasuredWidth ??= PreferredWidth ?? Content?.MeasureWidth() ?? 0;

    public float MeasureHeight(float width)
    {
        if (m_MeasuredHeight?.Width != width) m_MeasuredHeight = (width, PreferredHeight ?? Content?.MeasureHeight(width) ?? 0);
        return m_MeasuredHeight.Value.Height;
    }

    /// <summary>Lays out the whole subtree now. Reading a size or a position does as much as it needs by itself.</summary>
    public void ForceLayout()
    {
        Settle();
        foreach (var node in Subtree(includeInactive: true)) node.SettleSelf();
    }

    /// <summary>Says that this object's content changed size, so that it and the groups around it are laid out again.</summary>
    public void InvalidateLayout()
    {
        m_NeedsLayout = true;
        m_MeasuredWidth = null;
        m_MeasuredHeight = null;
        if (Active && IsPlacedByGroup) Parent!.InvalidateLayout();
    }

    /// <summary>Asks for a new picture, unless nothing of this object can be seen.</summary>
    public void InvalidateDrawing()
    {
        if (Stage is { HasChanged: false } stage && IsActiveInTree && (Parent?.IsShown ?? true)) stage.HasChanged = true;
    }

    /// <summary>Used by groups: sets the rectangle, given from the parent's top left with y pointing down.</summary>
    internal void Place(float left, float top, float width, float height)
    {
        m_AnchorMin = m_AnchorMax = Spot.TopLeft;
        m_SizeAdjustment = new Vector2(width, height);
        m_Position = new Vector2(left + width * m_Pivot.X, -top - height * (1 - m_Pivot.Y));
    }

    /// <summary>Works out this object's size and places its children. The parent must be settled.</summary>
    internal void SettleSelf()
    {
        var span = (Parent?.m_Size ?? Vector2.Zero) * (m_AnchorMax - m_AnchorMin);
        if ((FitsWidth || FitsHeight) && !IsPlacedByGroup)
        {
            if (FitsWidth) m_SizeAdjustment.X = MeasureWidth() - span.X;
            if (FitsHeight) m_SizeAdjustment.Y = MeasureHeight(span.X + m_SizeAdjustment.X) - span.Y;
        }

        var size = span + m_SizeAdjustment;
        if (!m_NeedsLayout && size == m_Size) return;

        m_Size = size;
        m_NeedsLayout = false;
        if (Group is { Enabled: true }) Group.Arrange(size);
    }

    private IMeasurable? Content => Group ?? Get<IMeasurable>();

    private void Settle()
    {
        Parent?.Settle();
        SettleSelf();
    }

    private void NoteComponents()
    {
        (Group, Canvas, AlphaGroup, Clip) = (Get<Group>(), Get<Canvas>(), Get<AlphaGroup>(), Get<Clip>());
        InvalidateLayout();
        InvalidateDrawing();
    }

    private void InvalidateParent()
    {
        if (Parent?.Group is not null) Parent.InvalidateLayout();
        if (Parent is { Canvas: not { Enabled: false } }) Parent.InvalidateDrawing();
    }

    private void Move<T>(ref T target, T value) where T : IEquatable<T>
    {
        if (target.Equals(value)) return;

        target = value;
        if (Canvas is not { Enabled: false }) InvalidateDrawing();
    }

    private void Resize<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value)) return;

        target = value;
        InvalidateLayout();
        InvalidateParent();
    }
}
