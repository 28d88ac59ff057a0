using System.Diagnostics;

namespace Gridlore.Desktop;

/// <summary>Notes how long each frame held the window up, from the one after the first until a span has passed.</summary>
/// <remarks>
/// A frame's time is all from the end of the frame before to its own end, less what the host slept in between: so the heap's
/// settling after the first frame counts, as it keeps the player waiting too.
/// </remarks>
internal sealed class FrameWatch(TimeSpan span)
{
    private readonly List<double> m_Milliseconds = [];
    private long m_FirstShown;
    private long m_LastShown;
    private TimeSpan m_Slept;

    public bool IsDone => m_FirstShown != 0 && Stopwatch.GetElapsedTime(m_FirstShown) >= span;

    public IReadOnlyList<double> Milliseconds => m_Milliseconds;

    public void Slept(TimeSpan time) => m_Slept += time;

    public void Shown()
    {
        var now = Stopwatch.GetTimestamp();
        if (m_FirstShown == 0) m_FirstShown = now;
        else if (!IsDone) m_Milliseconds.Add((Stopwatch.GetElapsedTime(m_LastShown, now) - m_Slept).TotalMilliseconds);
        (m_LastShown, m_Slept) = (now, TimeSpan.Zero);
    }
}
