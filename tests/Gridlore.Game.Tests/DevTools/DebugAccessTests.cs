/*
 * Checks who can open the debug menu and how much of it they see. The ways in are the D key and
 * taps on the version label in Settings; the grounds for full access are a developer's device, an
 * installed test app or a token listed in the remote config. Files handed to the robot, or written
 * before a relaunch, set up each case.
 */
using Gridlore.Game.Composition;
using Norrix.Framework.DevTools.Access;
using Norrix.Framework.DevTools.Pages.Logs;

namespace Gridlore.Game.Tests.DevTools;

public sealed class DebugAccessTests
{
    private const string VersionLabel = "Version 1.0.0";

    /// <summary>
    /// The second config holds a string that is itself broken JSON; it must give no more access
    /// than an empty config.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "DebugMenuConfig": "{ not json" }""")]
    public void AnOrdinaryPlayerReachesOnlyTheInfoPageAndOnlyByTheCountedTaps(string remoteConfig)
    {
        using var robot = Start(new RobotOptions { Files = { ["remote-config.json"] = remoteConfig } });
        Assert.False(robot.Type("d").DebugMenu.IsOpened);

        // Twenty taps leave the menu closed and the next one opens it. After Back has closed it, a
        // single tap is enough, so the count is not started again.
        TapVersion(robot.Tap("Settings"), times: 20);
        Assert.False(robot.DebugMenu.IsOpened);
        Assert.True(robot.Tap(VersionLabel).DebugMenu.IsOpened);
        Assert.Equal(["Info"], robot.DebugTabs);
        Assert.Empty(LogCapture.Instance.Items);

        Assert.False(robot.Press(Key.Back).DebugMenu.IsOpened);
        Assert.True(robot.Tap(VersionLabel).DebugMenu.IsOpened);
    }

    [Fact]
    public void ADeveloperWhoSwitchedDebuggingOffGetsItBackByTheCountedTaps()
    {
        using var robot = Start(new RobotOptions { IsDeveloper = true });
        // The app is killed instead of quitting in order, so the choice must have been saved by
        // then.
        robot.OpenDebugPage("QA Device").Tap("Disable Debug").Kill().Relaunch().Wait(2).CloseEverything();
        Assert.False(robot.Type("d").DebugMenu.IsOpened);

        TapVersion(robot.Tap("Settings"), times: 21);
        Assert.True(robot.DebugMenu.IsOpened);
        // The game's own tab shows that full access is back, not just the Info page.
        Assert.Contains("Gridlore", robot.DebugTabs);
    }

    [Fact]
    public void TheTestAppMakesADebugDevice()
    {
        // With two dollar signs, single braces are plain JSON and only doubled ones insert a
        // value.
        var device = $$"""{ "InstalledApps": ["{{AppConfiguration.Android.TestAppId}}"] }""";
        using var robot = Start(new RobotOptions { Files = { ["device.json"] = device } });
        Assert.True(robot.Type("d").DebugMenu.IsOpened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AListedTokenMakesADebugDeviceIfItMatchesExactly(bool changesCase)
    {
        using var robot = Start(new RobotOptions());
        var token = DebugMenuRemoteConfig.GetTokenId();
        // Relies on the token having at least one lower-case letter; otherwise both cases would
        // list the same text.
        var listed = changesCase ? token.ToUpperInvariant() : token;
        File.WriteAllText(
            Path.Combine(Application.DataFolder, "remote-config.json"),
            $$"""{ "DebugMenuConfig": { "EnabledDebugDeviceTokenIDs": ["{{listed}}"] } }""");

        // The launch comes 13 hours later and must take up the rewritten file. One tap on the
        // label is enough for a debug device, while an ordinary player would need 21.
        robot.Relaunch(TimeSpan.FromHours(13)).Wait(2).CloseEverything().Tap("Settings").Tap(VersionLabel);
        Assert.Equal(!changesCase, robot.DebugMenu.IsOpened);
    }

    /// <summary>
    /// Closes what pops up at launch, so that Settings can be reached.
    /// </summary>
    private static Robot Start(RobotOptions options) => Robot.Start(options).Wait(2).CloseEverything();

    private static void TapVersion(Robot robot, int times)
    {
        for (var i = 0; i < times; i++) robot.Tap(VersionLabel);
    }
}
