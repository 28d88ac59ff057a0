/*
 * Tests the debugging windows that lie outside the menu's pages, namely the frame rate display,
 * the log console and the play tester, along with the menu's repeat button. Each test switches its
 * window on through the menu and reads the result from the screen or from the window's instance.
 */
using Norrix.Framework.DevTools.LogConsole;
using Norrix.Framework.DevTools.PlayTesting;

namespace Gridlore.Game.Tests.DevTools;

public sealed class DebugWindowTests : IDisposable
{
    private readonly Robot m_Robot = Robot.Start(new RobotOptions { IsDeveloper = true }).Wait(3).CloseEverything();

    public void Dispose() => m_Robot.Dispose();

    [Fact]
    public void TheFrameRateShowsOnlyWhileItIsOnAndTheDeviceIsADebugDevice()
    {
        Assert.Equal(2, Readings(m_Robot.OpenDebugPage("Info").Tap("Profiler")));
        Assert.Equal(0, Readings(m_Robot.Tap("Profiler")));
        // The first tap switches the display on again, so it is the loss of debug access that
        // hides it.
        Assert.Equal(0, Readings(m_Robot.Tap("Profiler").OpenDebugPage("QA Device").Tap("Disable Debug")));

        // The display shows two figures, both 60 at the robot's steady frame rate; the wait gives
        // them time to settle.
        static int Readings(Robot robot) => robot.Wait(2).Texts.Count(text => text == "60");
    }

    [Fact]
    public void ARepeatButtonActsInEveryFrameOfAPressAndNoOther()
    {
        var frames = 0;
        var button = m_Robot.DebugMenu.CreateExternalPage("Repeat")!.AddRepeatButton("Hold", () => frames++);
        m_Robot.OpenDebugPage("Repeat").Wait();
        Assert.Equal(0, frames);

        var centre = button.SceneObject.WorldPosition;
        // A drag from a point to itself is a press held over several frames without moving.
        m_Robot.Drag(centre, centre);
        var whenReleased = frames;
        m_Robot.Wait();
        Assert.True(whenReleased > 1);
        Assert.Equal(whenReleased, frames);
    }

    [Fact]
    public void AConsoleThatIsSwitchedOnFollowsTheLogAndRunsAClickedCommand()
    {
        m_Robot.SwitchOnDebugWindows().OpenDebugPage("Console").Tap("Open");
        DebugConsole.Instance.RegisterCommand("Greet", () => Log.Info("Good morning"));
        m_Robot.Tap("Commands").Wait();
        var links = DebugConsole.Instance.CommandsPanel.Buttons.SceneObject;
        // The commands are links in one block of text, so the tap aims 20 units inside its left
        // edge. For a width of 300 that is 130 left of the centre, times the scale.
        m_Robot.TapAt(links.WorldPosition - new Vector2(links.Width / 2 - 20, 0) * links.WorldScale).WaitFor("Good morning");

        // Track stops the console from following the log and Wipe empties it, so the later message
        // must leave it empty.
        m_Robot.Tap("Track").Tap("Wipe").Do(() => Log.Info("Unheard")).Wait(2);
        Assert.Empty(DebugConsole.Instance.LogText.Text);
    }

    [Fact]
    public void ThePlayTesterGoesOnAfterAFailureAndMarksEachJob()
    {
        m_Robot.ExpectException("at the second step").SwitchOnDebugWindows().RunPlayTests<Jobs>();
        // The first text is the state while the three-second job runs: one failed, one running,
        // one still to come. The second shows that the failure did not stop the rest.
        m_Robot.WaitFor(" FAIL Fails\n > Waits\n - Passes").WaitFor(" OK Waits\n OK Passes");
        Assert.Null(PlayTester.Instance.CurrentJob);
    }

    /// <summary>
    /// The jobs run in the order of declaration, and the expected texts depend on it.
    /// </summary>
    private sealed class Jobs
    {
        /// <summary>
        /// Yields once before it throws, so the failure comes in a later frame and not when the job
        /// starts.
        /// </summary>
        public static IEnumerable<Wait> Fails()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("at the second step");
        }

        public static IEnumerable<Wait> Waits() => [Wait.Seconds(3)];

        public static void Passes() { }
    }
}
