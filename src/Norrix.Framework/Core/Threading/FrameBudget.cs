using System.Diagnostics;

namespace Norrix.Framework.Core.Threading;

/// <summary>
/// The share of each frame for start-up work that may wait a few frames: the modules' starts, and what waits for a frame with room.
/// Each step runs whole; once a frame has spent its share, or its own work has already taken long, the next step waits for a later
/// frame.
/// </summary>
public static class FrameBudget
{
    /// <summary>
    /// Each of these steps costs 2 to 6 ms the first time. Two or three of them in one frame, besides the frame's own work, took it
    /// past 16.7 ms; with this share a slow step has its frame alone, and the quick ones still go a few to a frame.
    /// </summary>
    public static readonly TimeSpan PerFrame = TimeSpan.FromMilliseconds(2);

    /// <summary>
    /// A frame whose own work so far, with the painting of the frame before, has taken this long has no room: the remote
    /// configuration's listeners, the store's first answer, or a popup opening over the whole screen took 4 to 15 ms of a frame.
    /// A slow step takes up to 8 ms, and showing the picture 2 to 3 ms, so a frame that has taken more than this already is
    /// past 16.7 ms with one.
    /// </summary>
    public static readonly TimeSpan BusyFrame = TimeSpan.FromMilliseconds(4.5);

    /// <summary>
    /// Busy frames in a row that a step waits out at most, two fifths of a second: long enough for a popup to open, and short
    /// enough that a stretch of busy frames never holds the start back for long.
    /// </summary>
    public const int LongestWait = 24;

    private static readonly LaunchLocal<Spending> s_Spending = new(() => new Spending());

    /// <summary>Whether this frame has not yet spent its share, and is not busy already, or has been for too many frames.</summary>
    public static bool HasRoom => s_Spending.Value.HasRoom(Frame, Launch.Current.FrameSoFar + Launch.Current.PaintingBefore);

    /// <summary>Waits for a frame after this one that has room.</summary>
    /// <remarks>Another stage's frame can follow within the same frame of the window, so this counts the window's frames.</remarks>
    public static IEnumerable<Wait> LaterFrameWithRoom()
    {
        var now = Frame;
        while (Frame == now || !HasRoom) yield return Wait.Frame;
    }

    /// <summary>Runs a step now, and counts its time against this frame's share.</summary>
    public static void Spend(Action step)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            step();
        }
        finally
        {
            s_Spending.Value.Add(Frame, Stopwatch.GetElapsedTime(start));
        }
    }

    /// <summary>The device's stage is stepped first in every frame, so its count covers the work of both stages in a frame.</summary>
    private static long Frame => Launch.Current.Device.Time.Frame;

    /// <summary>The time spent in one frame, and since when the steps have found the frames busy.</summary>
    private sealed class Spending
    {
        private long m_Frame = -1;
        private TimeSpan m_Spent;
        private long m_BusySince = -1;

        public bool HasRoom(long frame, TimeSpan taken)
        {
            if (In(frame) >= PerFrame) return false;
            if (taken < BusyFrame) return true;

            if (m_BusySince < 0) m_BusySince = frame;
            return frame - m_BusySince >= LongestWait;
        }

        public void Add(long frame, TimeSpan time) => (m_Spent, m_Frame, m_BusySince) = (In(frame) + time, frame, -1);

        private TimeSpan In(long frame) => frame == m_Frame ? m_Spent : TimeSpan.Zero;
    }
}
