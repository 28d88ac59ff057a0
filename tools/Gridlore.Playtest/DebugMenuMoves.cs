using Norrix.Framework.DevTools;
using Norrix.Framework.DevTools.LogConsole;
using Norrix.Framework.DevTools.PlayTesting;

namespace Gridlore.Playtest;

/// <summary>What the robot does in the debug menu.</summary>
public static class DebugMenuMoves
{
    extension(Robot robot)
    {
        public DebugMenuSystem DebugMenu => robot.Find<DebugMenuSystem>();

        /// <summary>The titles of the tabs on offer, in order.</summary>
        public string[] DebugTabs => [.. robot.DebugMenu.Tabs.Where(tab => tab.SceneObject.Active).Select(tab => tab.Page.GetPageTitle())];

        /// <summary>Opens the menu with its key, unless it is open, and turns to a page.</summary>
        public Robot OpenDebugPage(string title) => (robot.DebugMenu.IsOpened ? robot : robot.Type("d")).Tap("Tabs").Tap($"{title} tab");

        /// <summary>Brings a console and a play tester that stay, since the game's own remove themselves.</summary>
        public Robot SwitchOnDebugWindows() => robot.Do(() => robot.Host.Game.Add(Ui.Canvas("Debug windows", Layers.DebugWindows,
            new UiPlayTester().With(new PlayTester { IsSwitchedOn = true }),
            new DebugConsole { IsSwitchedOn = true })));

        /// <summary>Has the play tester run the public methods of a class, with its panel open.</summary>
        public Robot RunPlayTests<T>() => robot.Do(() =>
        {
            // The first run builds the list of jobs anew, and empty.
            PlayTester.Instance.RunTests();
            var methods = typeof(T).GetMethods().Where(method => method.DeclaringType == typeof(T));
            PlayTester.Instance.Jobs.AddRange(methods.Select(method => new PlayTester.Job(typeof(T), method)));
            robot.Find<UiPlayTester>().OpenAndRunAll();
        });
    }
}
