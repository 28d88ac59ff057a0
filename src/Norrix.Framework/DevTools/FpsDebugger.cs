/*
 * Writes the present rate from each frame's duration, and adds that duration and a count to two
 * accumulators. Once they span AverageInterval, it writes the average and starts both again.
 */
namespace Norrix.Framework.DevTools;

/// <summary>Shows the present and the average frame rate in the screen's corner, on a debug device.</summary>
public sealed class FpsDebugger : View
{
    private const float NumberWidth = 64;
    private const float Height = 44;

    private readonly Label m_CurrentFps = Number();
    private readonly Label m_AverageFps = Number();
    private float m_TimeAccumulator;
    private int m_FrameAccumulator;

    public float AverageInterval { get; init; } = 1;

    /// <summary>
    /// Made on first access and then kept, since Build and the frame code must work on the same
    /// object.
    /// </summary>
    private SceneObject Content => field ??= Ui.Stack(Plate()).With(new DebugMenuContentsResizer()).Inactive();

    protected override SceneObject Build() => Ui.Stack(Content).InsideSafeArea();

    /// <summary>
    /// OnFrame sets the visibility while the view is enabled, so the plate has to be hidden here.
    /// </summary>
    protected override void OnDisabled() => Content.Active = false;

    protected override void OnFrame()
    {
        Content.Active = DebugMenuSystem.DebugMenuEnabled();
        var frameTime = Stage.Time.RealDelta;
        // Guards the division below, and keeps empty frames out of the average.
        if (frameTime <= 0) return;

        m_CurrentFps.Text = $"{1 / frameTime:#}";
        m_TimeAccumulator += frameTime;
        m_FrameAccumulator++;
        if (m_TimeAccumulator < AverageInterval) return;

        // Frames over total time, not a mean of the rates: 34 frames of 0.03 s give 34 / 1.02,
        // shown as 33.
        m_AverageFps.Text = $"{m_FrameAccumulator / m_TimeAccumulator:#}";
        (m_TimeAccumulator, m_FrameAccumulator) = (0, 0);
    }

    private static Label Number() => Ui.Label(TextStyle.Tag).Colored(DebugText.StandardYellow).Centered().OneLine().Sized(NumberWidth, Height);

    /// <summary>Dark, since yellow cannot be read on the game's paper. Clicks pass through it.</summary>
    private SceneObject Plate() => Ui.Row(Space.None, m_CurrentFps, m_AverageFps)
        .With(new Image { Color = DebugLook.Ground, CornerRadius = Image.Round, BlocksInput = false })
        .Sized(2 * NumberWidth + Space.S, Height).At(Spot.TopLeft);
}
