namespace Norrix.Engine.Ui;

/// <summary>Makes its object a window onto larger content. Code may move the content too: at rest, the view leaves it alone.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float UnitsPerNotch = 180;
    private const float Negligible = 0.5f;

    // The shares of what is left to go, per second, that the content covers.
    private const float WheelRate = 18;
    private const float CoastRate = 3;

    private readonly ScrollBar m_Bar;
    private readonly DragSpeed m_Speed = new();
    private SceneObject? m_Viewport;
    private float m_ToGo;
    private float m_Rate;
    private float m_KnownRange;
    private Vector2 m_LeftAt;

    public ScrollView() => m_Bar = new ScrollBar(this);

    /// <summary>Raised when the player moved the content.</summary>
    public event Action? Scrolled;

    /// <summary>A child of the view's object; one without a parent is made so. Content that was swapped out stays as it is.</summary>
    public SceneObject? Content
    {
        get => field is { IsDestroyed: false } ? field : null;
        set
        {
            field = value;
            m_KnownRange = 0;
            Stop();
            Adopt();
        }
    }

    public bool IsHorizontal { get; set; }
    public bool ShowsBar { get; set; } = true;
    public bool IsMoving => m_ToGo != 0 || m_Speed.IsDragging;

    /// <summary>How far the content can scroll.</summary>
    public float Range => Math.Max(0, Excess);

    /// <summary>How far the content is scrolled from its top, or from its left side.</summary>
    public float Offset
    {
        get => Content is { } content ? StartOf(View) - StartOf(InParent(content)) : 0;
        set
        {
            Stop();
            MoveTo(value);
        }
    }

    /// <summary>0 at the top or the left, 1 at the bottom or the right.</summary>
    public float Fraction { get => Range > 0 ? Math.Clamp(Offset / Range, 0, 1) : 0; set => Offset = value * Range; }

    internal float ViewLength => LengthOf(View);

    private Rect View => (Content?.Parent ?? SceneObject).LocalRect;
    private ScrollView? ViewAbove => SceneObject.Parent?.FindAbove<ScrollView>();
    private float Excess => Content is { } content ? LengthOf(InParent(content)) - ViewLength : 0;

    /// <summary>The way that the content moves when it scrolls on.</summary>
    private Vector2 Onward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Ends any coasting.</summary>
    public void Stop() => m_ToGo = 0;

    /// <summary>Scrolls just far enough to show something within the content. Of something too long, it shows the start.</summary>
    public void ScrollIntoView(INode node, float margin = 0)
    {
        var (world, frame) = (node.SceneObject.WorldRect, Content?.Parent ?? SceneObject);
        var rect = Rect.Between(frame.PointFromWorld(world.Min), frame.PointFromWorld(world.Max)).Grown(margin);
        var start = StartOf(rect) - StartOf(View);
        Offset += Math.Min(start, Math.Max(0, start + LengthOf(rect) - ViewLength));
    }

    protected internal override bool TakesDrag(Vector2 direction) =>
        Range > Negligible && IsHorizontal == Math.Abs(direction.X) > Math.Abs(direction.Y);

    protected internal override bool OnWheel(Vector2 notches)
    {
        var isSideways = Math.Abs(notches.X) > Math.Abs(notches.Y);
        var turn = isSideways ? notches.X : -notches.Y;
        if (!CanScroll(turn) || (isSideways && !IsHorizontal)) return false;

        // Most mice have only the one wheel. It runs down a page first, then along a row in it, and back the same way.
        if (IsHorizontal && !isSideways && turn > 0 && ViewAbove?.CanScroll(turn) == true) return false;

        var pending = m_Rate == WheelRate && Math.Sign(m_ToGo) == Math.Sign(turn) ? m_ToGo : 0;
        Glide(pending + turn * UnitsPerNotch, WheelRate);
        return true;
    }

    protected internal override void OnDragStart(Vector2 point)
    {
        Stop();
        m_Speed.Start();
    }

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        if (!IsUsable) return;

        var distance = Vector2.Dot(SceneObject.PointFromWorld(point) - SceneObject.PointFromWorld(point - delta), Onward);
        m_Speed.Add(distance);
        ScrollBy(distance);
    }

    protected internal override void OnDragEnd(Vector2 point) => Glide(m_Speed.End() / CoastRate, CoastRate);

    protected override void OnFrame()
    {
        m_Speed.Advance(Stage.Time.RealDelta);
        if (Content is not { } content) return;

        // A touch, or code that moved the content, takes over from the glide.
        if (Stage.Input.WasPointerPressed || content.Position != m_LeftAt) Stop();
        if (m_ToGo != 0) GlideOn();

        // Content that shrank must not leave the view looking at nothing.
        var range = Range;
        if (range < m_KnownRange - Negligible) MoveTo(Offset);
        m_KnownRange = range;
    }

    protected override void OnDisabled() => Stop();

    /// <summary>Moves the content for the player, and returns whether it went the whole way.</summary>
    internal bool ScrollBy(float distance)
    {
        var goal = Offset + distance;
        MoveTo(goal);
        if (ShowsBar) m_Bar.Show();
        Scrolled?.Invoke();
        return Math.Abs(Offset - goal) < Negligible;
    }

    private protected override void OnAttached()
    {
        m_Viewport = SceneObject;
        m_Viewport.GetOrAdd<Clip>();
        CatchPointer();
        Adopt();
    }

    private static Rect InParent(SceneObject node) =>
        node.LocalRect.Transformed(Matrix3x2.CreateScale(node.Scale) * Matrix3x2.CreateTranslation(node.LocalPosition));

    private float StartOf(Rect rect) => IsHorizontal ? rect.X : -rect.Top;

    private float LengthOf(Rect rect) => IsHorizontal ? rect.Width : rect.Height;

    private bool CanScroll(float direction) => direction != 0 && Range > Negligible && (direction > 0 ? Range - Offset : Offset) > Negligible;

    private void Adopt()
    {
        if (Content is { Parent: null } content) m_Viewport?.AddChild(content);
    }

    private void Glide(float distance, float rate)
    {
        if (IsUsable && Content is { } content) (m_ToGo, m_Rate, m_LeftAt) = (distance, rate, content.Position);
    }

    private void GlideOn()
    {
        var step = Math.Abs(m_ToGo) < 2 * Negligible ? m_ToGo : m_ToGo * (1 - MathF.Exp(-m_Rate * Stage.Time.RealDelta));
        m_ToGo -= step;
        if (!ScrollBy(step)) Stop();
    }

    private void MoveTo(float offset)
    {
        if (Content is not { } content) return;

        // Content that is shorter than the view rests on the side of its pivot.
        var excess = Excess;
        var goal = excess > 0 ? Math.Clamp(offset, 0, excess) : excess * (IsHorizontal ? content.Pivot.X : 1 - content.Pivot.Y);
        m_LeftAt = content.Position += Onward * (goal - Offset);
    }
}
