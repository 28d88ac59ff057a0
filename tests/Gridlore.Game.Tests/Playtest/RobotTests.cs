/*
 * The robot that drives the other tests is itself tested here, on small scenes in place of the
 * game. Showing starts it on the scene it is given, and the buttons made by Choice write their
 * text to m_Tapped, which shows what was really tapped.
 */
namespace Gridlore.Game.Tests.Playtest;

public sealed class RobotTests
{
    private readonly List<string> m_Tapped = [];

    [Fact]
    public void ScrollsToWhatItTaps()
    {
        using var robot = Showing(() => new ScrollView
        {
            Content = Ui.Column(Space.M, [.. Enumerable.Range(1, 60).Select(row => Choice($"Row {row}").SceneObject)]).AlongTop().FitHeight(),
        });
        Assert.False(robot.Sees("Row 55"));

        // Goes down the list and back up, so scrolling has to work both ways.
        robot.Tap("Row 55").Tap("Row 2").ScrollTo("Row 30");

        Assert.Equal(["Row 55", "Row 2"], m_Tapped);
        Assert.True(robot.Sees("Row 30"));
    }

    [Fact]
    public void CannotTapThroughAnOverlayOrADisabledControl()
    {
        using var robot = Showing(() => Ui.Stack(
            Choice("Behind").AlongTop(),
            Ui.Overlay(),
            Ui.PopupCard(Choice("Locked").Also(button => button.Interactable = false), Choice("Fine"))));

        Assert.Throws<RobotException>(() => robot.Tap("Locked"));
        var failure = Assert.Throws<RobotException>(() => robot.Tap("Behind"));

        // The message lists the covered and the locked button among the texts shown, but only the
        // one that can be tapped among the controls.
        Assert.EndsWith("Shown: Behind | Locked | Fine\nControls: Fine", failure.Message);
        Assert.Empty(m_Tapped);
    }

    [Fact]
    public void FailsOnAnExceptionUnlessItIsExpected()
    {
        using var robot = Showing(() => Choice("Break").Also(button => button.Clicked += () => throw new InvalidOperationException("Snap")));

        Assert.Contains("Snap", Assert.Throws<RobotException>(() => robot.Tap("Break")).Message);
        robot.ExpectException("Snap").Tap("Break");
    }

    [Fact]
    public void RelaunchesOnTheSameFilesAndALaterClock()
    {
        using var robot = Showing(() =>
        {
            // The scene is built anew at each launch, so this counts launches.
            Prefs.SetInt("launches", Prefs.GetInt("launches") + 1);
            return Ui.Label(TextStyle.Body, $"Launch {Prefs.GetInt("launches")} on day {Clock.Now.Day}");
        });

        Assert.Equal(["Launch 2 on day 27"], robot.Relaunch(after: TimeSpan.FromDays(1)).Texts);
        // The kill loses the second launch's unsaved count, so the next launch reads 1 and arrives
        // at 2 again, while the clock stays on day 27.
        Assert.Equal(["Launch 2 on day 27"], robot.Kill().Relaunch().Texts);
    }

    private static Robot Showing(Func<SceneObject> build) =>
        Robot.Start(new RobotOptions { App = () => Launch.Current.Game.Add(Ui.Canvas("Test", 0, build())) });

    private PillButton Choice(string text) => Ui.Button(text, Palette.Blue).Also(button => button.Clicked += () => m_Tapped.Add(text));
}
