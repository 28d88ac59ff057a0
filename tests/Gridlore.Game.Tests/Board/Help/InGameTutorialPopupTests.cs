/*
 * Runs the in-game tutorial popup in a scene of its own, without a board, and taps through its
 * three notes.
 */
using Gridlore.Game.Board.Help;

namespace Gridlore.Game.Tests.Board.Help;

public sealed class InGameTutorialPopupTests
{
    [Fact]
    public void ThreeTapsLeadThroughTheNotesAndCloseThePopup()
    {
        using var robot = Robot.Start(new RobotOptions { App = ShowScene });
        robot.ShowPopup(default).Wait();

        foreach (var note in (string[])["Tap a square", "This is the word's clue", "Type your answer"])
        {
            // Single also proves that the previous note has gone before the next one shows.
            Assert.StartsWith(note, Assert.Single(robot.Texts));
            robot.TapAt(Screen.Size / 2).Wait();
        }

        Assert.False(MainPopupController.Instance.IsShowingPopupRightNow);
    }

    private static void ShowScene()
    {
        var popup = new InGameTutorialPopup();
        // The popup is registered under the enum's default value, so ShowPopup must be given the
        // same default to find it.
        var manager = new MainPopupController { PopupTypeToPopup = new Dictionary<PopupType, Popup> { [default] = popup }, InGameplay = new() };
        Launch.Current.Game.Load(new Scene("Popups", manager, Ui.Canvas("Popups", 0, popup)));
    }
}
