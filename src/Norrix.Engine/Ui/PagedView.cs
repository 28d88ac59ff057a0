namespace Norrix.Engine.Ui;

/// <summary>Shows one of several pages that lie side by side, each as large as its object. A swipe turns them.</summary>
public sealed class PagedView : PointerTarget
{
    private const float TurnSeconds = 0.3f;

    /// <summary>How many seconds of a swipe's speed count towards the page that it ends on.</summary>
    private const float Momentum = 0.3f;

    private readonly SceneObject m_Strip = new("Pages");
    private readonly DragSpeed m_Speed = new();

    public event Action<int>? PageChanged;

    public int Page { get; private set; }
    public int PageCount => m_Strip.Children.Count;

    /// <summary>In pages. The strip is held by its anchors, so that it stays right when the view changes size.</summary>
    private float Place
    {
        get => -m_Strip.AnchorMin.X;
        set => (m_Strip.AnchorMin, m_Strip.AnchorMax) = (new Vector2(-value, 0), new Vector2(1 - value, 1));
    }

    private int LastPage => Math.Max(0, PageCount - 1);

    public T AddPage<T>(T page) where T : INode => m_Strip.AddChild(page.Anchored(new Vector2(PageCount, 0), new Vector2(PageCount + 1, 1)));

    public void ClearPages()
    {
        m_Strip.DestroyChildren();
        ShowPage(0, instantly: true);
    }

    public void ShowPage(int page, bool instantly = false)
    {
        (var before, Page) = (Page, Math.Clamp(page, 0, LastPage));
        m_Strip.KillTweens();
        if (instantly) Place = Page;
        else Tween.Value(m_Strip, Place, Page, TurnSeconds, place => Place = place).Eased(Ease.OutCubic).Unscaled();
        if (Page != before) PageChanged?.Invoke(Page);
    }

    protected internal override bool TakesDrag(Vector2 direction) => PageCount > 1 && Math.Abs(direction.X) > Math.Abs(direction.Y);

    protected internal override void OnDragStart(Vector2 point)
    {
        m_Strip.KillTweens();
        m_Speed.Start();
    }

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        m_Speed.Add(-delta.X);
        Place = Math.Clamp(Place - InPages(delta.X), 0, LastPage);
    }

    protected internal override void OnDragEnd(Vector2 point) =>
        ShowPage((int)MathF.Round(Place + Math.Clamp(InPages(m_Speed.End() * Momentum), -0.49f, 0.49f)));

    protected override void OnFrame() => m_Speed.Advance(Stage.Time.RealDelta);

    private protected override void OnAttached()
    {
        SceneObject.GetOrAdd<Clip>();
        SceneObject.AddChild(m_Strip);
        CatchPointer();
    }

    private float InPages(float pixels) => pixels / Math.Max(1, SceneObject.WorldRect.Width);
}
