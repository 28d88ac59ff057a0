namespace Gridlore.Game.Board.Tutorial;

/// <summary>Draws an object above a veil until it is disposed. The object keeps its place in the tree, and so in its layout.</summary>
public sealed class Spotlight : IDisposable
{
    private readonly Canvas m_Canvas;
    private readonly int? m_FormerOrder;
    private Tween? m_Pulse;

    public Spotlight(SceneObject target, int sortOrder)
    {
        m_Canvas = target.GetOrAdd<Canvas>();
        (m_FormerOrder, m_Canvas.SortOrder) = (m_Canvas.SortOrder, sortOrder);
    }

    public void Pulse(GenericGrowAndShrinkAnimation animation) => m_Pulse = animation.DoAnimationFor(m_Canvas);

    /// <summary>Lets the pulse die away.</summary>
    public void Settle(float seconds)
    {
        m_Pulse?.Kill();
        m_Pulse = m_Canvas.ScaleTo(1, seconds).Eased(Ease.OutSine);
    }

    public void Dispose()
    {
        m_Pulse?.Kill();
        m_Canvas.SceneObject.Scale = Vector2.One;
        m_Canvas.SortOrder = m_FormerOrder;
    }
}
