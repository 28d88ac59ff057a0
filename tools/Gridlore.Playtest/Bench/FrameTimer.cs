namespace Gridlore.Playtest.Bench;

/// <summary>Runs a robot's frames as a window of 912 x 1824 would, update and draw, or prepare a hidden page if nothing is new, and times them.</summary>
internal sealed class FrameTimer(Robot robot) : IDisposable
{
    public const int PerSecond = 60;

    private const float WindowWidth = 912;

    private readonly FrameBuffer m_Window = NewWindow();

    public static FrameBuffer NewWindow() => new(VirtualScreen.Phone.Size, WindowWidth / VirtualScreen.Phone.Width);

    /// <summary>Times a stretch of frames. What is done before each, such as sending a key, is not counted.</summary>
    public Timings Time(string name, int frames, Action<int>? beforeFrame = null) => Time(new Timings(name), frames, beforeFrame);

    /// <inheritdoc cref="Time(string, int, Action{int})"/>
    public Timings Time(Timings timings, int frames, Action<int>? beforeFrame = null)
    {
        robot.Host.Draw(m_Window);
        for (var frame = 0; frame < frames; frame++)
        {
            beforeFrame?.Invoke(frame);
            timings.Time(() => RunFrame());
        }

        robot.Wait(0);
        return timings;
    }

    /// <summary>Presses a button, and times the one frame in which it is let go and does its work.</summary>
    public void TimeTap(Timings timings, INode button)
    {
        var point = button.SceneObject.WorldRect.Center;
        robot.Host.Send(PointerAction.Down, point);
        Time(timings, frames: 1, _ => robot.Host.Input.Send(new PointerEvent(PointerAction.Up, point)));
    }

    public double DrawsPerSecond(int seconds)
    {
        RunFrame();
        return Enumerable.Range(0, seconds * PerSecond).Count(_ => RunFrame()) / (double)seconds;
    }

    public void Dispose() => m_Window.Dispose();

    private bool RunFrame()
    {
        robot.Host.Step();
        if (!robot.Host.NeedsDrawing)
        {
            robot.Host.PrepareHidden(m_Window);
            return false;
        }

        robot.Host.Draw(m_Window);
        return true;
    }
}
