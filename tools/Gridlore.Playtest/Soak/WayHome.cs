/*
 * Adds GoHome to Session, which leads the player back to the home from a board, a popup, a
 * tutorial or the store. It alternates between IsHome, which looks at the game's state and
 * controls, and TryAWay, which makes at most one move, with some game time after each. When the
 * tries run out, a last WaitFor decides.
 */
using Gridlore.Game.Board.Tutorial;
using Gridlore.Game.Meta.Navigation;

namespace Gridlore.Playtest.Soak;

/// <summary>Finds the home from anywhere, as a lost player would: by the obvious buttons and the back key.</summary>
public static class WayHome
{
    private const int MostTries = 40;
    private const float SecondsPerTry = 0.7f;

    /// <summary>
    /// Back is missing here because TryAWay taps it only on an uninterrupted board. The order gives
    /// no priority: the first match among the robot's controls wins.
    /// </summary>
    private static readonly string[] s_WaysOn = ["Close ad", "Accept", "Skip", "Tutorial", "Continue"];
    private static readonly string[] s_HomeControls = ["Settings", "Coins", "Calendar"];

    extension(Session session)
    {
        public void GoHome()
        {
            var robot = session.Step("go home");
            for (var tries = 0; tries < MostTries; tries++)
            {
                // The home greets the player a moment after it shows.
                if (IsHome(session) && IsHome(session, afterSeconds: 2 * SecondsPerTry)) return;

                TryAWay(session, tries);
                robot.Wait(SecondsPerTry);
            }

            robot.WaitFor(() => IsHome(session), SecondsPerTry, "the home");
        }
    }

    private static bool IsHome(Session session, float afterSeconds = 0)
    {
        // The wait runs the game on first, so the answer is about the state after it.
        var robot = session.Robot.Wait(afterSeconds);
        return !session.Game.Variables.InGameplay.Value && !IsInterrupted(robot) && !TutorialController.Instance.IsDoingATutorial
            && MainMenuScrollSystem.CurrentTab == UITab.HOME && !MainMenuScrollSystem.IsOnStore && s_HomeControls.All(robot.CanTap)
            && robot.Controls.Any(control => control.SceneObject.IsWithin(session.Game.Home));
    }

    private static bool IsInterrupted(Robot robot) => robot.Host.Device.Input.HasModal || MainPopupController.Instance.IsShowingPopupRightNow;

    private static void TryAWay(Session session, int tries)
    {
        var robot = session.Robot;
        var controls = robot.Controls;
        var isOnBoard = session.Game.Variables.InGameplay.Value && !MainMenuScrollSystem.IsOnStore && !IsInterrupted(robot);
        // If this finds nothing during a tutorial, the controls get their turns by number: with
        // three of them, tries 0 to 3 tap the first, second, third and first again.
        var wayOn = controls.FirstOrDefault(control => s_WaysOn.Contains(Robot.NameOf(control)) || (isOnBoard && Robot.NameOf(control) == "Back"));

        // A tutorial takes no back key, and lets only the control through that it is about.
        if (wayOn is null && TutorialController.Instance.IsDoingATutorial && !robot.Host.Device.Input.HasModal && controls.Count > 0)
            wayOn = controls[tries % controls.Count];

        // On a board that takes typing but shows no Back, no branch applies, and the wait in
        // GoHome is the whole try.
        if (wayOn is not null) session.Step($"  tap {Robot.NameOf(wayOn)}").TapAt(wayOn.SceneObject.WorldRect.Center);
        else if (!isOnBoard) session.Step("  press Back").Press(Key.Back);
        else if (!robot.CanType) session.Step("  tap the board").TapAt(Screen.Size / 2);
    }
}
