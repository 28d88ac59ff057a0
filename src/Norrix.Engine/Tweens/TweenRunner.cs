/*
 * Advances the listed tweens once per call and then drops those that ended, joined a sequence or
 * went to another runner. The list shrinks only in that last step, so callbacks may add or kill
 * tweens while a loop is running.
 */
namespace Norrix.Engine.Tweens;

/// <summary>Keeps a stage's tweens going.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> m_Tweens = [];

    /// <summary>How many are playing. A sequence counts as one.</summary>
    public int Count => m_Tweens.Count(Runs);

    internal void Add(Tween tween)
    {
        // Listing a tween twice would advance it twice a frame.
        if (tween.Runner == this) return;

        tween.Runner = this;
        if (!tween.IsNested) m_Tweens.Add(tween);
    }

    internal void KillAllOf(SceneObject owner, bool complete)
    {
        for (int i = 0, count = m_Tweens.Count; i < count; i++)
        {
            if (m_Tweens[i].Owner?.SceneObject == owner && Runs(m_Tweens[i])) m_Tweens[i].Kill(complete);
        }
    }

    internal void Advance(StageTime time)
    {
        // The count is taken beforehand, so tweens added by callbacks wait for the next frame.
        for (int i = 0, count = m_Tweens.Count; i < count; i++)
        {
            if (Runs(m_Tweens[i])) Advance(m_Tweens[i], time);
        }

        var kept = 0;
        for (var i = 0; i < m_Tweens.Count; i++)
        {
            // Clears Runner only if it is still this one, as a tween that moved belongs to
            // another.
            if (Runs(m_Tweens[i])) m_Tweens[kept++] = m_Tweens[i];
            else if (m_Tweens[i].Runner == this) m_Tweens[i].Runner = null;
        }

        m_Tweens.RemoveRange(kept, m_Tweens.Count - kept);
    }

    private static void Advance(Tween tween, StageTime time)
    {
        try
        {
            tween.Advance(time);
        }
        catch (Exception exception)
        {
            // Without this, a failing tween could throw again every frame.
            tween.Kill();
            Log.Exception(exception);
        }
    }

    private bool Runs(Tween tween) => tween is { IsPlaying: true, IsNested: false } && tween.Runner == this;
}
