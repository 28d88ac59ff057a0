namespace Gridlore.Playtest;

/// <summary>What the robot does to visit each kind of screen that has a title in its header.</summary>
public static class TitledScreenMoves
{
    extension(Robot robot)
    {
        /// <summary>From the home, shows the home, the settings, the journey, a board and the store in turn, naming each to the caller.</summary>
        public Robot VisitTitledScreens(Action<string> atEach)
        {
            atEach("home");
            robot.Tap("Settings").Wait();
            atEach("settings");
            robot.Press(Key.Back).Wait().OpenJourney().Wait();
            atEach("journey");
            robot.CloseEverything().OpenMini().Wait();
            atEach("board");
            robot.LeaveBoard().Do(robot.Wiring.Events.GoToStore.Raise).Wait();
            atEach("store");
            return robot.Press(Key.Back).Wait();
        }
    }
}
