using System.Diagnostics;

namespace Norrix.Framework.Core.Threading;

/// <summary>
/// The share of each frame for start-up work that may wait a few frames: the modules' starts, and what waits for a frame with room.
/// Each step runs whole, in a frame that has not yet spent its share and is not busy (<see cref="FrameRoom"/>); steps that ask in
/// the same frame go in the order that they asked.
/// </summary>
public static class FrameBudget
{
    /// <summary>
    /// Each of these steps costs 2 to 6 ms the first time. Two or three of them in one frame, besides the frame's own work, took it
    /// past 16.7 ms; with this share a slow step has its frame alone, and the quick ones still go a few to a frame.
    /// </summary>
    public static readonly TimeSpan PerFrame = TimeSpan.FromMilliseconds(2);

    /// <summary>
    /// Busy frames that a step waits out at most, two fifths of a second: long enough for a popup to open, and short enough that a stretch
    /// of busy frames never holds the start back for long.
    /// </summary>
    public const int LongestWait = 24;

    private static readonly LaunchLocal<Spending> s_Spending = new(() => new Spending());

    /// <summary>Waits for a frame with room, this one if it has room, and runs the step in it, counted against that frame's share.</summary>
    /// <param name="step">Runs whole.</param>
    /// <param name="afterThisFrame">
    /// For a step asked for by work that fills the rest of this frame, such as the listeners of the store's first answer: it waits
    /// for a frame after this one. Another stage's frame can follow within the same frame of the window, so the window's frames count.
    /// </param>
    public static IEnumerable<Wait> Run(Action step, bool afterThisFrame = false) => Run(Once(step), afterThisFrame);

    /// <summary>As <see cref="Run(Action, bool)"/>, for steps that go on over frames: their part up to the first wait is what is counted.</summary>
    public static IEnumerable<Wait> Run(IEnumerable<Wait> steps, bool afterThisFrame = false)
    {
        var asked = Frame;
        while ((afterThisFrame && Frame == asked) || !HasRoom(asked)) yield return Wait.Frame;

        using var each = steps.GetEnumerator();
        var start = Stopwatch.GetTimestamp();
        bool goesOn;
        try
        {
            goesOn = each.MoveNext();
        }
        finally
        {
            s_Spending.Value.Add(Frame, Stopwatch.GetElapsedTime(start));
        }

        while (goesOn)
        {
            yield return each.Current;
            goesOn = each.MoveNext();
        }
    }

    private static IEnumerable<Wait> Once(Action step)
    {
        step();
        yield break;
    }

    /// <summary>The device's stage is stepped first in every frame, so its count covers the work of both stages in a frame.</summary>
    private static long Frame => Launch.Current.Device.Time.Frame;

    /// <summary>
    /// Whether this frame has not yet spent its share, and is not busy, or the step has waited long enough. The wait is the step's
    /// own, so that no caller's asking changes what another is told.
    /// </summary>
    private static bool HasRoom(long asked) =>
        s_Spending.Value.In(Frame) < PerFrame && (!FrameRoom.IsBusy || Frame - asked > LongestWait);

    /// <summary>The time spent in one frame.</summary>
    private sealed class Spending
    {
        private long m_Frame = -1;
        private TimeSpan m_Spent;

        public void Add(long frame, TimeSpan time) => (m_Spent, m_Frame) = (In(frame) + time, frame);

        public TimeSpan In(long frame) => frame == m_Frame ? m_Spent : TimeSpan.Zero;
    }
}
