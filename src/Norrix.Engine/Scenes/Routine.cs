/*
 * Drives a stack of step enumerators, the innermost on top. Resume tests the current wait and,
 * once it is over, RunToNextWait advances the steps until one yields a wait that holds. An
 * exception thrown on the way is logged and ends the routine.
 */
namespace Norrix.Engine.Scenes;

/// <summary>Steps that run over several frames. Another routine may yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator<Wait>> m_Steps = new();
    private readonly int m_Deactivations;
    private Wait? m_Wait;
    private long m_WaitingSince;
    private bool m_HasEnded;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        m_Deactivations = owner.SceneObject.Deactivations;
        m_Steps.Push(steps.GetEnumerator());
    }

    /// <summary>
    /// If the object's count was 2 at the start, switching it off and on makes it 3, and the
    /// routine stays ended.
    /// </summary>
    public bool IsRunning => !m_HasEnded && Owner.SceneObject.IsActiveInTree && Owner.SceneObject.Deactivations == m_Deactivations;

    internal Component Owner { get; }

    public void Stop() => m_HasEnded = true;

    protected internal override bool IsOver(StageTime time) => !IsRunning;

    internal void Resume(StageTime time, bool atEndOfFrame)
    {
        if (!IsRunning || atEndOfFrame != (m_Wait == EndOfFrame)) return;
        // A wait begun in frame 5 is first tested in frame 6; otherwise Frame, which is over
        // whenever asked, would end in the frame that began it.
        if (!atEndOfFrame && m_Wait is not null && m_WaitingSince == time.Frame) return;

        try
        {
            if (m_Wait?.IsOver(time) ?? true) RunToNextWait(time);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait(StageTime time)
    {
        while (IsRunning && m_Steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                m_Steps.Pop().Dispose();
            }
            else if (steps.Current is Nested nested)
            {
                // The loop enters the nested steps at once, and their end returns to the outer
                // ones without losing a frame.
                m_Steps.Push(nested.Steps.GetEnumerator());
            }
            else if (steps.Current.ForOneRoutine() is var wait && wait.Begin(time))
            {
                (m_Wait, m_WaitingSince) = (wait, time.Frame);
                return;
            }
        }

        Stop();
    }
}
