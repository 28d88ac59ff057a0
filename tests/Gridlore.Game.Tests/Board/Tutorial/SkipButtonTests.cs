/*
 * Checks on three screens that the tutorial's Skip button is level with the strip of the board's
 * top bar, overlaps none of the strip's children and can be tapped.
 */
namespace Gridlore.Game.Tests.Board.Tutorial;

public sealed class SkipButtonTests
{
    public static TheoryData<string> Screens => ["phone", "small-phone", "tablet"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void SkipSitsInTheHeadersRowAndCoversNoneOfItsControls(string screen)
    {
        using var robot = Robot.Start(new RobotOptions { IsNewPlayer = true, Screen = ScreenNamed(screen) }).Tap("Mini").WaitFor("This is the clue.").Wait();
        // Single fails the test both when no shown button is named Skip and when two are.
        var skip = robot.FindAll<Button>().Single(button => button.SceneObject.IsShown && Robot.NameOf(button) == "Skip").SceneObject.WorldRect;
        var row = robot.Board.TopBarView.Strip;

        Assert.InRange(skip.Center.Y, row.WorldRect.Y, row.WorldRect.Top);
        Assert.All(row.Children, control => Assert.False(control.WorldRect.Overlaps(skip), $"Skip covers {control}"));
        Assert.True(robot.CanTap("Skip"));
    }

    /// <summary>
    /// Unknown names fall through to the small phone, so a misspelt screen would pass unnoticed.
    /// </summary>
    private static VirtualScreen ScreenNamed(string screen) =>
        screen switch { "tablet" => VirtualScreen.Tablet, "phone" => VirtualScreen.Phone, _ => VirtualScreen.SmallPhone };
}
