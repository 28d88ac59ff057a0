/*
 * Holds the stage's routines in starting order. Stage.Step resumes them twice a frame, the second
 * time for those waiting on EndOfFrame.
 */
namespace Norrix.Engine.Scenes;

/// <summary>Keeps a stage's routines going.</summary>
internal sealed class RoutineRunner(StageTime time)
{
    private readonly List<Routine> m_Routines = [];

    public int Count => m_Routines.Count;

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
        {
            Log.Warning($"A routine of {owner.GetType().Name} did not start, because {owner.SceneObject} is inactive.");
            routine.Stop();
            return routine;
        }

        m_Routines.Add(routine);
        // Runs the steps to their first wait before the caller gets the routine.
        routine.Resume(time, atEndOfFrame: false);
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in m_Routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void Resume(bool atEndOfFrame)
    {
        // Routines that steps start during this pass are appended beyond the count taken here, so
        // they wait for a later pass.
        for (int i = 0, count = m_Routines.Count; i < count; i++) m_Routines[i].Resume(time, atEndOfFrame);
        m_Routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
