/*
 * Callers on any thread put closures into a locked queue, and OnFrame empties it. Starting and
 * stopping go through that same queue, so a stop asked for after a start finds the routine already
 * registered.
 */
using System.Runtime.CompilerServices;

namespace Norrix.Framework.Core.Threading;

/// <summary>Takes work from any thread and runs it on the main thread, in order, in the next frame.</summary>
public sealed class ThreadManager : PersistentSingletonComponent<ThreadManager>
{
    private static readonly LaunchLocal<Queue<Action>> s_ExecutionQueue = new(() => new Queue<Action>());

    /// <summary>
    /// Keyed by the steps object itself and held weakly, so an entry does not keep finished steps
    /// alive.
    /// </summary>
    private readonly ConditionalWeakTable<IEnumerable<Wait>, Routine> m_Started = [];

    public static void RunOnMainThread(Action? action)
    {
        if (action is not null) RunOnMainThread(ActionWrapper(action));
    }

    public static void RunOnMainThread(IEnumerable<Wait>? routine)
    {
        // Instance is read inside the closure, when OnFrame runs it, so the calling thread touches
        // only the queue.
        if (routine is not null) Enqueue(() => Instance.m_Started.AddOrUpdate(routine, Instance.Run(routine)));
    }

    /// <summary>Stops the very steps that were handed to <see cref="RunOnMainThread(IEnumerable{Wait})"/>.</summary>
    public static void StopRunningOnMainThread(IEnumerable<Wait>? routine)
    {
        if (routine is not null) Enqueue(() => Instance.Stop(routine));
    }

    public static IEnumerable<Wait> ActionWrapper(Action action)
    {
        // Runs at the first MoveNext, not when ActionWrapper is called.
        action();
        yield return Wait.Frame;
    }

    protected override void OnFrame()
    {
        var queue = s_ExecutionQueue.Value;
        // The lock is re-entrant, so an item may queue another, which this same loop then runs.
        lock (queue)
        {
            while (queue.TryDequeue(out var item)) item();
        }
    }

    private static void Enqueue(Action item)
    {
        var queue = s_ExecutionQueue.Value;
        lock (queue) queue.Enqueue(item);
    }

    private void Stop(IEnumerable<Wait> steps)
    {
        if (m_Started.Remove(steps, out var routine)) routine.Stop();
    }
}
