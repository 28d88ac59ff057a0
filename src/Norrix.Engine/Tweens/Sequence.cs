namespace Norrix.Engine.Tweens;

/// <summary>Tweens and callbacks on one timeline. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    // In order of their starts; those that start together, in the order they were added.
    private readonly List<(float Start, Tween Tween)> m_Steps = [];
    private float m_LastAppendedAt;
    private float m_Shown;

    internal Sequence(INode? owner) : base(owner, 0, Ease.Linear)
    {
    }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(m_LastAppendedAt = Seconds, tween);

    /// <summary>Plays a tween together with what was last appended.</summary>
    public Sequence Join(Tween tween) => Insert(m_LastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        m_Steps.Insert(m_Steps.FindLastIndex(step => step.Start <= at) + 1, (at, tween));
        Seconds = Math.Max(Seconds, at + tween.Length);
        if (Owner is null && tween.Owner?.SceneObject.Stage is { } stage) PlayOn(stage);
        return this;
    }

    /// <summary>Appends an interval in which nothing happens.</summary>
    public Sequence Pause(float seconds)
    {
        m_LastAppendedAt = Seconds;
        Seconds += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Appends a callback.</summary>
    public Sequence Call(Action action) => Append(After(0, action));

    public Sequence CallAt(float at, Action action) => Insert(at, After(0, action));

    private protected override void Show(float time, bool isSilent)
    {
        if (Ease != Ease.Linear && Seconds > 0) time = Math.Clamp(Ease.At(time / Seconds), 0, 1) * Seconds;

        (var before, m_Shown) = (m_Shown, time);
        if (isSilent) PoseBetween(before, time);
        else PlayUntil(time);
    }

    private protected override void RewindContent()
    {
        m_Shown = 0;
        for (var i = m_Steps.Count - 1; i >= 0; i--) m_Steps[i].Tween.Rewind();
    }

    private void PlayUntil(float time)
    {
        for (int i = 0, restarts = Restarts; i < m_Steps.Count && m_Steps[i].Start <= time && IsPlaying && restarts == Restarts; i++)
        {
            // Rounding must not leave a step just short of its end when the next one begins.
            var (start, tween) = m_Steps[i];
            tween.Seek(time >= start + tween.Length ? double.PositiveInfinity : time - start);
        }
    }

    private void PoseBetween(float from, float to)
    {
        for (var i = 0; i < m_Steps.Count; i++)
        {
            var (start, tween) = m_Steps[to < from ? m_Steps.Count - 1 - i : i];
            if (start <= Math.Max(from, to) && start + tween.Length >= Math.Min(from, to)) tween.Pose(to - start);
        }
    }
}
