namespace Norrix.Framework.DevTools;

/// <summary>Shows the present and the average frame rate in the screen's corner, on a debug device.</summary>
public sealed class FpsDebugger : Component
{
    private const float MarginInDp = 5;
    private const float AverageLeftInDp = 30;
    private const float FontSizeInDp = 13;

    private float m_TimeAccumulator;
    private int m_FrameAccumulator;
    private float m_AverageFps;

    public float AverageInterval { get; init; } = 1;

    protected override void OnFrame()
    {
        var frameTime = Stage.Time.RealDelta;
        if (frameTime <= 0) return;

        m_TimeAccumulator += frameTime;
        m_FrameAccumulator++;
        if (m_TimeAccumulator >= AverageInterval)
        {
            m_AverageFps = m_FrameAccumulator / m_TimeAccumulator;
            (m_TimeAccumulator, m_FrameAccumulator) = (0, 0);
        }

        if (!DebugMenuSystem.DebugMenuEnabled()) return;

        Show(1 / frameTime, MarginInDp);
        Show(m_AverageFps, AverageLeftInDp);
    }

    private static void Show(float fps, float leftInDp) => DebugOverlay.Show(
        $"{fps:#}", leftInDp * Screen.Density, MarginInDp * Screen.Density, DebugText.StandardYellow, FontSizeInDp * Screen.Density);
}
