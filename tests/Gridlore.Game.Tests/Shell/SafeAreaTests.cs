/*
 * Walks through nine screens on a phone and a tablet and checks that each visible text lies within
 * the safe area. Look does the check for one screen: it cuts each label down to what the clips
 * above it leave, tests that with IsInside, and names the labels that fail. The walk is one chain,
 * so each step relies on the screen the previous one left.
 */
using Norrix.VirtualDevice;

namespace Gridlore.Game.Tests.Shell;

/// <summary>A phone with a notch and a gesture bar, and a tablet with rounded corners, as device.json describes them.</summary>
public sealed class SafeAreaTests
{
    private const float Tolerance = 1;

    [Theory]
    [InlineData("phone", """{"safeArea": {"top": 132, "bottom": 63}}""")]
    [InlineData("tablet", """{"safeArea": {"top": 48, "bottom": 40, "left": 36, "right": 36}}""")]
    public void EveryScreenKeepsItsTextsInsideTheSafeArea(string device, string deviceFile)
    {
        using var robot = Robot.Start(new RobotOptions
        {
            Screen = device == "tablet" ? VirtualScreen.Tablet : VirtualScreen.Phone,
            Files = { [DeviceFile.Name] = deviceFile },
        });
        // Makes sure the insets of the device file took effect; without them the safe area would
        // be the whole screen and the test would prove little.
        Assert.NotEqual(Screen.Size, Screen.SafeArea.Size);

        var visits = new List<string>();
        Look("home", robot.CloseEverything());
        foreach (var tab in (string[])["Calendar", "Packs", "Achievements", "Home"]) Look(tab, robot.Tap(tab).CloseEverything());
        Look("settings", robot.Tap("Settings").Wait());
        // The back key leaves the settings first, so that Coins can be tapped; the next line
        // leaves the store in the same way.
        Look("store", robot.Press(Key.Back).Wait().Tap("Coins").Wait());
        Look("board", robot.Press(Key.Back).Wait().CloseEverything().Tap("Classic").StartBoard());
        Look("journey", robot.LeaveBoard().Do(Wiring.Events.GoToJourney.Raise).Wait(2).CloseEverything());
        // Home, four tabs, settings, store, board and journey make nine, which shows that no look
        // was skipped.
        Assert.Equal(9, visits.Count);

        void Look(string screen, Robot seen)
        {
            var outside = seen.Labels.Where(label => !IsInside(ShownPartOf(label.SceneObject))).Select(label => $"\"{label.PlainText}\"").ToArray();
            Assert.True(outside.Length == 0, $"On the {screen} of the {device}, {string.Join(", ", outside)} lie outside {Screen.SafeArea}.");
            visits.Add(screen);
        }
    }

    /// <summary>What a scroll view's viewport or another clip leaves of an object.</summary>
    private static Rect ShownPartOf(SceneObject node)
    {
        // Starts from the object's full rectangle and narrows it at each ancestor that has a Clip.
        // The walk begins at the parent, so a Clip on the object itself does not count.
        var shown = node.WorldRect;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Clip>() is not null) shown = shown.Intersect(above.WorldRect);
        }

        return shown;
    }

    /// <summary>
    /// An empty rectangle passes, because a text that is clipped away cannot be seen outside. With
    /// a tolerance of 1, a text 0.5 over the edge passes and one 1.5 over it fails.
    /// </summary>
    private static bool IsInside(Rect rect)
    {
        var grown = Screen.SafeArea.Grown(Tolerance);
        return rect.IsEmpty || (rect.X >= grown.X && rect.Y >= grown.Y && rect.Right <= grown.Right && rect.Top <= grown.Top);
    }
}
