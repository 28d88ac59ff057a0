/*
 * Turns the scroll view's range and offset into a thumb's length and place, and thumb drags back
 * into scrolling. The scroll position stays in the view: a drag goes to its ScrollBy, which calls
 * Show if the view shows its bar, and Place then reads the new Fraction. One countdown,
 * m_SecondsLeft, drives both the fade and the hiding.
 */
namespace Norrix.Engine.Ui;

/// <summary>The thumb at the side of a scroll view. It shows while the player scrolls, and can be dragged for as long.</summary>
internal sealed class ScrollBar(ScrollView view) : PointerTarget
{
    private const float GripWidth = 30;
    private const float Margin = 10;
    private const float Shortest = 110;
    private const float LingerSeconds = 0.7f;
    private const float FadeSeconds = 0.25f;

    private static readonly Color s_Color = new(0.4f, 0.44f, 0.55f, 0.6f);

    private readonly Image m_Thumb = new() { CornerRadius = Image.Round, BlocksInput = false };
    private float m_SecondsLeft;
    private bool m_IsHovered;
    private bool m_IsDragged;

    /// <summary>
    /// The thumb takes the share of the view that the view takes of the content: with a view of 600
    /// and a range of 600, 300. A range of 5400 would give 60, so Shortest makes it 110.
    /// </summary>
    private float Length => Math.Min(view.ViewLength, Math.Max(Shortest, view.ViewLength * view.ViewLength / (view.ViewLength + view.Range)));
    private float Travel => view.ViewLength - Length;

    public void Show()
    {
        if (IsDestroyed) return;

        // The bar joins the view only now, so that it lies above whatever content came meanwhile.
        if (SceneObject.Parent is null) view.SceneObject.AddChild(this);
        if (!SceneObject.Active) SceneObject.BringToFront();
        SceneObject.Active = true;
        m_SecondsLeft = LingerSeconds + FadeSeconds;
        Place();
    }

    protected internal override bool TakesDrag(Vector2 direction) => Travel > 0;

    protected internal override void OnPointerEnter() => m_IsHovered = true;

    protected internal override void OnPointerExit() => m_IsHovered = false;

    protected internal override void OnDragStart(Vector2 point) => m_IsDragged = true;

    protected internal override void OnDragEnd(Vector2 point) => m_IsDragged = false;

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        var moved = delta / SceneObject.WorldScale;
        // Travel of the thumb stands for the whole Range: at 300 and 600, one unit dragged scrolls
        // two.
        if (view.IsUsable && Travel > 0) view.ScrollBy((view.IsHorizontal ? moved.X : -moved.Y) * view.Range / Travel);
    }

    /// <summary>
    /// The clear image takes the pointer over the full grip; the thumb inside is 10 wide.
    /// </summary>
    protected override SceneObject Build() => new Image { Color = Color.Clear }.Floating().Holding(m_Thumb.SceneObject.Fill(Margin));

    protected override void OnFrame()
    {
        // Holding at LingerSeconds, above FadeSeconds, keeps the thumb at full strength; once let
        // go, it stays so for 0.45 seconds, then fades for 0.25.
        m_SecondsLeft = m_IsHovered || m_IsDragged ? LingerSeconds : m_SecondsLeft - Stage.Time.RealDelta;
        if (m_SecondsLeft > 0 && view.Range > 0) Place();
        else SceneObject.Active = false;
    }

    private void Place()
    {
        var (node, along) = (SceneObject, view.Fraction * Travel);
        node.AnchorMin = node.AnchorMax = node.Pivot = view.IsHorizontal ? Spot.BottomLeft : Spot.TopRight;
        node.SizeAdjustment = view.IsHorizontal ? new Vector2(Length, GripWidth) : new Vector2(GripWidth, Length);
        node.Position = view.IsHorizontal ? new Vector2(along, 0) : new Vector2(0, -along);
        m_Thumb.Color = s_Color.WithAlpha(s_Color.A * Math.Min(1, m_SecondsLeft / FadeSeconds));
    }
}
