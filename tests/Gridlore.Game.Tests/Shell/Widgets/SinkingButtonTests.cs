/*
 * Checks that a button which moves when pressed still gets its click at the edge it moves away
 * from. The robot runs Show in place of the game, and the click handler there raises the same
 * local counter that the test reads at the end.
 */
namespace Gridlore.Game.Tests.Shell.Widgets;

public sealed class SinkingButtonTests
{
    private const int Presses = 4;

    [Theory]
    [InlineData("pill")]
    [InlineData("card")]
    public void A_press_on_the_top_edge_counts_though_the_button_sinks_away_from_it(string kind)
    {
        var clicks = 0;
        using var robot = Robot.Start(new RobotOptions { App = Show });
        var rect = robot.Find<Button>().SceneObject.WorldRect;
        var edge = new Vector2(rect.Center.X, rect.Top - 2);

        // A button that slips from under the pointer flickers, so the outcome would depend on how long it is held.
        for (var frames = 1; frames <= Presses; frames++)
        {
            // The hold lasts 1, 2, 3 and then 4 frames, so the release meets the button at
            // different depths of its sinking.
            robot.Host.Send(PointerAction.Down, edge);
            robot.Host.Step(frames);
            robot.Host.Send(PointerAction.Up, edge);
        }

        Assert.Equal(Presses, clicks);

        void Show()
        {
            var button = kind == "pill" ? Ui.Button("Play", Palette.Blue) : Ui.Tappable(Ui.Box(Palette.Card));
            Launch.Current.Game.Add(Ui.Canvas("Test", 0, button.OnClick(() => clicks++).Sized(800, 400).At(Spot.Center)));
        }
    }
}
