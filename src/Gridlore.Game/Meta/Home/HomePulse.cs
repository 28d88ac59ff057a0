namespace Gridlore.Game.Meta.Home;

/// <summary>The home's one pulse, which rests on whatever the player should do next.</summary>
public sealed class HomePulse(GenericGrowAndShrinkAnimation animation)
{
    private (SceneObject Card, Tween Tween)? m_Running;

    public void MoveTo(SceneObject card)
    {
        Stop();
        m_Running = (card, animation.DoAnimationFor(card));
    }

    public void Stop()
    {
        if (m_Running is not var (card, tween)) return;

        tween.Kill();
        animation.ResetToDefaultState(card);
        m_Running = null;
    }
}
