/*
 * Checks which window calls set the status bar on either side of API level 30, by reading them
 * back from the device's journal.
 */
using Norrix.Framework.Core.StatusBars;

namespace Norrix.Framework.Tests.Core.StatusBars;

public sealed class StatusBarTests
{
    [Theory]
    [InlineData(29, "setOnSystemUiVisibilityChangeListener[null] setSystemUiVisibility[12294] setFlags[67111168,-1]")]
    [InlineData(30, "setDecorFitsSystemWindows[false] setStatusBarColor[0] show[1] hide[2]")]
    public void TheStatusBarIsDrivenOnceByTheInterfaceOfItsApiLevel(int apiLevel, string expected)
    {
        using var test = new TestPhone(new DeviceOptions { ApiLevel = apiLevel });
        var applier = new StatusBarAndroid.Applier().SetStatusBarVisibility(true).SetStatusBarTextColorBlack(true);
        applier.Apply();
        // A second Apply with nothing changed must add no calls, since the expected text lists
        // each call once.
        applier.Apply();
        test.Host.Step();

        Assert.Equal(expected, string.Join(' ', test.Phone.Journal.Of("window").Select(entry => entry.What + Json.Write(entry.Details))));
    }
}
