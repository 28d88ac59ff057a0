using Norrix.Framework.DevTools;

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
    }
}
