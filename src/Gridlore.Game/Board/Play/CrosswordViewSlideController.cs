using Gridlore.Game.Board.Cells;

namespace Gridlore.Game.Board.Play;

/// <summary>Takes turns between the two board views, so that one can slide in while the other slides out.</summary>
public sealed class CrosswordViewSlideController(IReadOnlyList<CrosswordView> viewsPool)
{
    private int m_CurrentViewUsingIndex;

    public CrosswordView CurrentViewInPool => viewsPool[m_CurrentViewUsingIndex];
    public SceneObject CurrentCrosswordViewAnimationTransform => CurrentViewInPool.WholeViewTransform;

    public void SetCurrentAvailableViewToNext() => m_CurrentViewUsingIndex = (m_CurrentViewUsingIndex + 1) % viewsPool.Count;
}
