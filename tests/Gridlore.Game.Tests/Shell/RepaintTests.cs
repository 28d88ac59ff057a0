/*
 * Keeps one frame buffer up to date through a walk across the game and compares it with full
 * renders of the same moments. Watch does the stepping, drawing and comparing, first for the
 * resting screen and then after each move.
 */
namespace Gridlore.Game.Tests.Shell;

/// <summary>A window repaints only what has changed, which must leave nothing stale behind.</summary>
public sealed class RepaintTests
{
    private const float Scale = 0.37f;

    /// <summary>A smooth edge comes out a shade differently where the repainted part cuts it.</summary>
    private const int Shade = 64;

    [Fact]
    public void APictureKeptUpFrameByFrameIsTheOnePaintedAfresh()
    {
        using var robot = Robot.Start().CloseEverything();
        using var window = new FrameBuffer(Screen.Size, Scale);
        Watch();
        // On the resting screen the last draw must have touched something, but no more than a
        // quarter of the picture; otherwise the comparison would not be testing partial repaints.
        Assert.InRange(window.Repainted.Width * window.Repainted.Height, 1, window.Bitmap.Width * window.Bitmap.Height / 4);

        // The order counts, as each move starts from the screen that the one before it left.
        Action[] moves =
        [
            () => robot.Tap("Calendar"), () => robot.Tap("Previous month"), () => robot.Tap("Home"), () => robot.OpenClassic(),
            () => robot.Type("Q"), () => robot.Press(Key.Tab), () => robot.Press(Key.Backspace), () => robot.Solve(),
        ];
        foreach (var move in moves)
        {
            move();
            Watch();
        }

        void Watch()
        {
            // All 40 frames are drawn into the window, but only frames 10, 20, 30 and 40 are
            // compared, so an error made in between has to persist to be seen.
            for (var frame = 1; frame <= 40; frame++)
            {
                robot.Host.Step();
                robot.Host.Draw(window);
                if (frame % 10 != 0) continue;

                using var afresh = robot.Host.Render(Scale);
                Assert.InRange(window.Bitmap.Bytes.Zip(afresh.Bitmap.Bytes, (kept, fresh) => Math.Abs(kept - fresh)).Max(), 0, Shade);
            }
        }
    }
}
