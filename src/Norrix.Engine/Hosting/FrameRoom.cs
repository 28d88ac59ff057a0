namespace Norrix.Engine.Hosting;

/// <summary>Whether the frame being run has room for work that can wait a frame: a start-up step, or a hidden canvas made ready.</summary>
/// <remarks>
/// One measure serves both, <see cref="Host.FrameTaken"/>: the frame's work so far, both stages and its painting, with the painting of
/// the frame before counted until the frame has painted, since it will likely paint as much. It reads no state that a reader changes,
/// so callers in one frame may ask in any order.
/// </remarks>
public static class FrameRoom
{
    /// <summary>
    /// A frame that has taken this long has no room: the remote configuration's listeners, the store's first answer, or a popup
    /// opening over the whole screen took 4 to 15 ms of a frame. The slowest work that waits, a start-up step, takes up to 8 ms,
    /// and showing the picture 2 to 3 ms, so a frame that has taken more than this already is past 16.7 ms with it.
    /// </summary>
    public static readonly TimeSpan BusyFrame = TimeSpan.FromMilliseconds(4.5);

    /// <summary>Whether this frame has taken so long already that what can wait should.</summary>
    public static bool IsBusy => Host.Current.FrameTaken >= BusyFrame;
}
