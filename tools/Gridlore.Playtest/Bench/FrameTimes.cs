using System.Diagnostics;

namespace Gridlore.Playtest.Bench;

/// <summary>How long the frames of one scene took to update and draw, in a window of 912 x 1824.</summary>
internal sealed class FrameTimes(string name)
{
    private const float WindowWidth = 912;

    private readonly List<double> m_Milliseconds = [];

    public string Name => name;
    public int Count => m_Milliseconds.Count;

    public double Percentile(int percent) => m_Milliseconds.Order().ElementAt((Count - 1) * percent / 100);

    /// <summary>Times frames for as long as something goes on. What that does before a frame is not counted.</summary>
    public FrameTimes Record(Robot robot, Func<int, bool> beforeFrame)
    {
        using var window = new FrameBuffer(Screen.Size, WindowWidth / Screen.Width);
        robot.Host.Draw(window);
        for (var frame = 0; beforeFrame(frame); frame++)
        {
            var start = Stopwatch.GetTimestamp();
            robot.Host.Step();
            robot.Host.Draw(window);
            m_Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return this;
    }
}
