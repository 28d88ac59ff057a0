/*
 * Exercises the debug menu's pages through a robot on a developer's device. One test sweeps over
 * every page and button, others check what single pages do to their modules, and the rest check
 * layout, layering and repeated showing. Most share the robot of the field; tests that need
 * another country, screen or remote config start their own. Pages are opened by title and buttons
 * tapped by label, so a renamed label breaks the test that uses it.
 */
using Norrix.Framework.Core.Startup;
using Norrix.Framework.DevTools;
using Norrix.Framework.DevTools.Controls;
using Norrix.Framework.DevTools.LogConsole;
using Norrix.Framework.DevTools.PlayTesting;
using Norrix.Framework.Monetisation.Advertising;
using Norrix.VirtualDevice.Basics;

namespace Gridlore.Game.Tests.DevTools;

public sealed class DebugPageTests : IDisposable
{
    /// <summary>
    /// The sweep must not press these: the first two throw, which would fail the test, and the
    /// third wipes the save under it.
    /// </summary>
    private static readonly string[] s_ThrowOrWipe = ["Array Out Of Bounds", "Throw New Exception", "Clear Saved Data"];

    private readonly Robot m_Robot = Robot.Start(new RobotOptions { IsDeveloper = true }).Wait(3).CloseEverything();

    /// <summary>
    /// Goes through the current GameManager at each read, so after a relaunch it gives the new
    /// launch's balance.
    /// </summary>
    private static int Coins => GameManager.Instance.DEBUG_Coins.CoinsBalance;

    private DebugMenuPage Page => m_Robot.Find<DebugMenuPage>();

    public void Dispose() => m_Robot.Dispose();

    /// <summary>The robot fails the test at any exception in the log.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryPageOpensAndEveryButtonCanBePressed(bool areModulesUp)
    {
        // In Europe no module starts before the terms are accepted.
        using var robot = Robot.Start(new RobotOptions { IsDeveloper = true, Country = areModulesUp ? "CA" : "DE" }).Wait(3);
        // Without modules the consent buttons are spared too, since pressing them would let the
        // modules start and break the check made at each page.
        string[] spared = areModulesUp ? s_ThrowOrWipe : [.. s_ThrowOrWipe, "Accept Terms", "Give Consent"];
        robot.Do(robot.DebugMenu.OpenMenu);
        // A page added to or removed from the menu changes this count.
        Assert.Equal(31, robot.DebugTabs.Length);
        // Opening the menu alone must create neither the console nor the play tester.
        Assert.False(DebugConsole.HasInstance || PlayTester.HasInstance);

        // Backwards, since the first page starts the modules.
        foreach (var (index, tab) in robot.DebugMenu.Tabs.Index().Reverse())
        {
            robot.Do(() => robot.DebugMenu.OnTabSelected(index)).Wait(0.1f);
            Assert.Equal(areModulesUp, NorrixInitializer.Instance.Initialized);
            // Add returns false for a known label, so each label is pressed once per page and the
            // spared ones not at all. The buttons are listed afresh after each press, so those
            // that a press adds get their turn, and a page that rebuilds its rows cannot keep the
            // loop going.
            HashSet<string> pressed = [.. spared];
            while (ButtonsOf(tab.Page).FirstOrDefault(button => pressed.Add(button.Text)) is { } next) DismissDevice(robot.Do(next.Click).Wait(0.1f));
            // Only asked when the modules run; without them a page may have nothing to list.
            if (areModulesUp) Assert.NotEmpty(tab.Page.Controls);
        }
    }

    [Fact]
    public void TheWipeOutlastsTheCheckpointsAndTheQuit()
    {
        var atFirst = Coins;
        // The coins must survive a relaunch first, or the wipe would have nothing to prove.
        m_Robot.OpenDebugPage("Gridlore").Tap("Get 1000 coins").Relaunch().Wait(3).CloseEverything();
        Assert.Equal(atFirst + 1000, Coins);

        // The idle minutes give the periodic saves time to run after the wipe, and the relaunch
        // ends the session. Neither may write the old balance back.
        m_Robot.OpenDebugPage("Main").Tap("Clear Saved Data").Idle(TimeSpan.FromMinutes(2)).Relaunch().Wait();
        Assert.Equal(atFirst, Coins);
    }

    [Theory]
    [InlineData("Array Out Of Bounds", "bounds")]
    [InlineData("Throw New Exception", "Test Crash")]
    public void ACrashButtonLeavesItsBreadcrumbAndThrows(string button, string message)
    {
        // The exception is announced before the tap, because the robot fails the test at any it
        // does not expect.
        m_Robot.ExpectException(message).OpenDebugPage("Crashlytics").Tap(button);
        // Only the start of the breadcrumb is compared, which leaves the caller's name free to
        // change.
        Assert.Contains(m_Robot.Phone.Get<CrashReporter>().Breadcrumbs, crumb => crumb.StartsWith($"CrashlyticsDebugMenu->[{button}] caller `"));
        m_Robot.OpenDebugPage("Logger").Tap("Only errors and exceptions").WaitFor(message);
        Assert.False(m_Robot.Sees("INFO"));
    }

    [Fact]
    public void ThePagesDriveTheirModulesAndShowTheResult()
    {
        m_Robot.OpenDebugPage("Ads").Tap("Move mrec up").Tap("Move mrec left").WaitFor("x: -10 y: 10");
        var earned = Ads.Instance.Stats.CumulativeLtv;
        m_Robot.Tap("Add $0.01 to LTV").Wait();
        // One cent adds 10000, so the total is kept in millionths of a dollar.
        Assert.Equal(earned + 10000, Ads.Instance.Stats.CumulativeLtv);

        m_Robot.OpenDebugPage("Analytics").Tap("Test Common Events").WaitFor("Done Inited");

        // Two of the five notices are answered before the interim count is read; the other three
        // taps complete it.
        m_Robot.OpenDebugPage("Native Popups").Tap("Test 5 Notices").Tap("OK").Tap("OK").WaitFor("Responses 2 / 5\nSum 11");
        m_Robot.Tap("OK").Tap("OK").Tap("OK").WaitFor("SUCCESS");

        // The second tap must prolong the item and not add another: just under two hours are left,
        // on one item.
        m_Robot.OpenDebugPage("Inventory").Tap("Add temporary 'No Ads Item'").Tap("Add temporary 'No Ads Item'").WaitFor("01:59:");
        Assert.True(m_Robot.Sees("TempItems: 1"));

        m_Robot.OpenDebugPage("Main").Tap("Initialize Norrix").WaitFor("Consent - Ready");
    }

    [Fact]
    public void TheTabListAndTheRowsBelowTheScreenScrollIntoReach()
    {
        using var robot = Robot.Start(new RobotOptions { IsDeveloper = true, Screen = VirtualScreen.SmallPhone }).Wait(3).CloseEverything();
        // Twenty more tabs make the list too long for the small phone. The test then goes to the
        // last tab, back to an earlier one, and on to a row further down its page.
        robot.Do(() =>
        {
            for (var number = 1; number <= 20; number++) robot.DebugMenu.CreateExternalPage($"Extra {number}");
        });
        robot.OpenDebugPage("Extra 20").OpenDebugPage("Ads").Tap("Switch test device status").Wait();
        var mediation = Ads.Instance.Mediation!;
        Assert.True(mediation.IsTestModeEnabled);

        // A second tap must switch the mode off again, which shows that the row is a toggle and
        // was reached both times.
        robot.Tap("Switch test device status").Wait();
        Assert.False(mediation.IsTestModeEnabled);
    }

    [Fact]
    public void TheMenuLiesAboveTheGameAndBelowTheDialogsOfTheDevice()
    {
        m_Robot.OpenDebugPage("Native Popups");
        // Settings is still there under the menu but cannot be tapped, which is how these tests
        // tell that one layer covers another.
        Assert.False(m_Robot.CanTap("Settings"));

        m_Robot.Tap("Notify").Wait();
        Assert.False(m_Robot.CanTap("Tabs"));
        Assert.True(m_Robot.Tap("OK").Wait().CanTap("Tabs"));
    }

    [Fact]
    public void TheMiniStoreLiesAboveTheMenuAndTakesTheBackKeyFirst()
    {
        m_Robot.OpenDebugPage("Cross Promo").Tap("Open Mini Store").Wait();
        Assert.False(m_Robot.CanTap("Tabs"));
        // One Back closes the store alone; the menu's tabs can be tapped again, so it stayed open.
        Assert.True(m_Robot.Press(Key.Back).Wait().CanTap("Tabs"));
    }

    [Fact]
    public void TheMenuKeepsClearOfABannerAtTheTop()
    {
        // The bans go first, since the footer does not show while one stands.
        m_Robot.OpenDebugPage("Ads").Tap("Remove all Footer visibility bans").Tap("Show Footer Top Centered").Wait();
        Assert.True(Ads.Instance.IsFooterVisible);
        Assert.True(m_Robot.CanTap("Close debug menu"));
    }

    [Fact]
    public void ShowingAPageAgainListsNothingTwice()
    {
        foreach (var title in (string[])["Store", "Inventory", "VIP", "Remote Config", "Ai Logger", "IAP"])
        {
            var rows = m_Robot.OpenDebugPage(title).Wait(0.1f).Find<DebugMenuPage>().Controls.Count;
            m_Robot.OpenDebugPage("Main").OpenDebugPage(title).Wait(0.1f);
            // The title is part of both tuples so that a failure names the page.
            Assert.Equal((title, rows), (title, Page.Controls.Count));
        }
    }

    [Fact]
    public void ARemoteValueThatIsNoObjectIsShownAsItIs()
    {
        // The value opens with a brace but is no JSON, and it holds a tag that a text view could
        // take for markup. The copied text must match it to the letter.
        using var robot = Robot.Start(new RobotOptions { IsDeveloper = true, Files = { ["remote-config.json"] = """{ "motto": "{ <b>half" }""" } });
        robot.Wait(3).CloseEverything().OpenDebugPage("Remote Config").Wait();
        Assert.False(robot.CanTap("Copy"));

        robot.Tap("motto").Tap("Copy");
        Assert.Equal("{ <b>half", Clipboard.Text);
    }

    private static IEnumerable<PillButton> ButtonsOf(DebugMenuPage page) => page.Controls.OfType<ButtonControl>().Select(control => control.Button);

    /// <summary>
    /// A pressed button may bring up device dialogs, even several in a row. Each round tries Back
    /// and then OK until none is left; after 40 rounds the test fails with the texts on screen,
    /// where it would otherwise hang.
    /// </summary>
    private static void DismissDevice(Robot robot)
    {
        for (var tries = 0; robot.Host.Device.Input.HasModal; tries++)
        {
            Assert.True(tries < 40, $"The device still shows {string.Join(" | ", robot.Texts)}");
            robot.Press(Key.Back).Wait(0.3f);
            if (robot.CanTap("OK")) robot.Tap("OK");
        }
    }
}
