/*
 * Runs the debug menu, its log page and console, the log capture and the play tester against a
 * simulated phone. xUnit makes a new instance of the class for each test case, so every case has
 * its own TestPhone, which Dispose closes afterwards. Tests that need a live menu add one through
 * AddMenu, open it and step the host before they look at controls or sizes. LogCapture is reached
 * through a static instance, so the tests that use it call OnInit before they log anything.
 */
using Norrix.Framework.Core.Startup;
using Norrix.Framework.DevTools;
using Norrix.Framework.DevTools.LogConsole;
using Norrix.Framework.DevTools.Pages.App;
using Norrix.Framework.DevTools.Pages.Cloud;
using Norrix.Framework.DevTools.Pages.Engagement;
using Norrix.Framework.DevTools.Pages.Logs;
using Norrix.Framework.DevTools.PlayTesting;

namespace Norrix.Framework.Tests.DevTools;

public sealed class DebugMenuTests : IDisposable
{
    private readonly TestPhone m_Device = new();

    public void Dispose() => m_Device.Dispose();

    [Fact]
    public void APageGetsOneTabUnlessItDeclines()
    {
        var main = new MainPage();
        var menu = AddMenu(main, new IosDataCloudDebugMenu(), new ExternalPage());
        // A second page of a type that already has a tab gives back the first page instead of
        // adding another.
        Assert.Same(main, menu.CreatePage(new MainPage()));
        menu.CreateExternalPage("One");
        menu.CreateExternalPage("Two");
        // The expected tabs are the main page and one for each CreateExternalPage call, so
        // IosDataCloudDebugMenu got none.
        Assert.Equal(["Main", "One", "Two"], menu.Tabs.Select(tab => tab.Page.GetPageTitle()));

        // No tab is left under the production filter, and the selection reports that with -1
        // instead of an index.
        menu.SetAvailableTabs(onlyForProduction: true);
        Assert.Equal(-1, menu.SelectFirstAvailableTab());
    }

    [Theory]
    [InlineData("GGG", 2)]
    [InlineData("GtG", 3)]
    [InlineData("bGG", 2)]
    public void GroupedButtonsPairOffWithTheirNeighbours(string rows, int lines)
    {
        // GGG makes a pair and then a new line for the third button. In GtG the text parts the two
        // buttons, which gives three lines. In bGG the ungrouped button keeps a line to itself and
        // the other two share the next.
        var page = new ExternalPage();
        foreach (var row in rows)
        {
            if (row == 't') page.AddText("text");
            else page.AddButton("button", null, shouldBeGrouped: row == 'G');
        }

        Assert.Equal(lines, page.SceneObject.Get<ScrollView>()!.Content!.Children.Count);
    }

    [Fact]
    public void TheLogPageKeepsUpWithOtherThreadsAndCutsItsText()
    {
        var page = new LoggerDebugMenu();
        LogCapture.Instance.OnInit();
        Log.Error("the oldest");
        Parallel.For(0, 2500, number =>
        {
            Log.Info($"message {number}");
            // Five of the iterations copy the items while other threads are still adding, which
            // would throw if the reader walked a collection that was being changed.
            if (number % 500 == 0) Assert.NotEmpty(LogCapture.Instance.Items.ToList());
        });
        // The 2,500 parallel messages and the one error before them must all be counted; a lost
        // write would show here.
        Assert.Equal(2501, LogCapture.Instance.Items.Count());
        Assert.Equal(LoggerDebugMenu.MaxVisibleSymbols, page.GetLogString().Length);

        // The error came before all the other entries, yet it is still found once the filter has
        // dropped the plain messages.
        page.OnShowErrorsToggleHandler(true);
        Assert.Contains("the oldest", page.GetLogString());
        Assert.DoesNotContain("message", page.GetLogString());
    }

    [Fact]
    public void AShortRowGivesItsValueTheRoomThatItsNameLeaves()
    {
        var page = new ExternalPage { PageTitle = "Rows", PageEnabled = true };
        var menu = AddMenu(page);
        var message = page.AddText("Last Message", "OK OnStoreDidChangeInitialSyncChange:");
        var heading = page.AddText("Subscriptions:");
        menu.OpenMenu();
        // The rows have no final sizes until the opened menu has been through its frames.
        m_Device.Host.Step(2);

        Assert.True(message.ValueText.SceneObject.Width >= message.ValueText.MeasureWidth(), "The message wraps beside a short name.");
        // A row without a value starts its label at the same place as a row with one, within half
        // a pixel.
        Assert.Equal(message.LabelText.SceneObject.WorldRect.X, heading.LabelText.SceneObject.WorldRect.X, 0.5f);
    }

    [Fact]
    public void TheNotificationsPageIsMadeAfreshAtEachShowing()
    {
        var page = new LocalNotificationsDebugMenu();
        var menu = AddMenu(page);
        menu.OpenMenu();
        m_Device.Host.Step(2);
        // The array keeps the first showing's controls, because the page's own collection is
        // filled again at the next opening.
        var first = page.Controls.ToArray();

        menu.CloseMenu();
        m_Device.Host.Step(2);
        menu.OpenMenu();
        m_Device.Host.Step(2);

        Assert.Equal(first.Length, page.Controls.Count);
        Assert.True(first.All(control => control.SceneObject.IsDestroyed) && !page.Controls.Intersect(first).Any());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOrdinaryDeviceStopsCapturingOnceTheFrameworkIsUp(bool isUpBeforeTheCapture)
    {
        // No scene loads after the capture begins, so it has to find the initializer by itself.
        var initializer = m_Device.Host.Game.Add(new NorrixInitializer { Config = new NorrixConfig(), InitializeOnAwake = false });
        // Modules are collected first and then both lists are emptied, so that Initialize has none
        // of them to start.
        initializer.CollectModules();
        initializer.Modules.Clear();
        initializer.AsynchronousModules.Clear();
        if (isUpBeforeTheCapture) initializer.Initialize();
        LogCapture.Instance.OnInit();
        Log.Info("while the framework starts");
        // With the framework already up, the capture has to stop within OnInit, so even the first
        // message is missing.
        Assert.Equal(!isUpBeforeTheCapture, LogCapture.Instance.Items.Any());

        initializer.Initialize();
        Log.Info("once it is up");
        // Coming up also discards what was captured before, not just what follows.
        Assert.Empty(LogCapture.Instance.Items);
    }

    [Fact]
    public void TheConsoleKeepsTheLastFiftyMessagesAndRunsItsCommands()
    {
        // Off the stage, where it cannot remove itself.
        var console = new DebugConsole().Named("Console");
        for (var number = 0; number < 50; number++) console.HandleLogCallback($"line {number}", "", LogKind.Log);
        console.HandleLogCallback("broken", "trace", LogKind.Assert);
        // The switch comes after the messages, so the text has to be rebuilt from what the console
        // stored.
        console.OnShowStackTraceChanged(true);
        Assert.StartsWith("line 1\n", console.LogText.Text);
        Assert.EndsWith("<color=#FF0000FF>broken</color>\n<color=#FF0000FF><size=70%>trace</size></color>", console.LogText.Text);

        var ran = "";
        console.RegisterCommand("go", () => ran += "first");
        // Registering a name again replaces its action: one link is listed, and clicking it runs
        // just the second.
        console.RegisterCommand("go", () => ran += "second");
        console.RegisterCommand("", () => { });
        console.ShowCommands();
        console.CommandsPanel.OnClick("go");
        Assert.Equal(("<link=go>go</link>", "second"), (console.CommandsPanel.Buttons.Text, ran));
    }

    [Fact]
    public void AJobThatThrowsReportsItsExceptionAfterTheStepsBeforeIt()
    {
        Exception? reported = null;
        // Count drives the lazy iterator to its end. Two waits come through, and the exception at
        // the third step goes to the callback and ends the sequence instead of reaching the test.
        Assert.Equal(2, PlayTester.RunThrowingIterator(Job(), exception => reported = exception).Count());
        Assert.Equal("third", reported?.Message);

        static IEnumerator<Wait> Job()
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
            throw new InvalidOperationException("third");
        }
    }

    private DebugMenuSystem AddMenu(params DebugMenuPage[] pages) =>
        m_Device.Host.Game.Add(new DebugMenuSystem { SortOrder = 0, Pages = pages, IsGameTakingLetters = () => false });
}
