/*
 * Starts the game once as a developer's device and once as a player's, then compares the
 * initializer's modules with fixed lists of names, in order. The expected first group is not
 * written out: it is s_Modules less the names in s_SecondPass.
 */
using Norrix.Framework.Core.Startup;

namespace Gridlore.Game.Tests.Shell;

public sealed class FrameworkStartTests
{
    private static readonly string[] s_Modules =
    [
        "Firebase", "NativeLoggers", "EventManager", "ThreadManager", "RemoteConfigSystem", "OnlineTime", "NativePopups", "FileCache",
        "WebResources", "AppRating", "AppsFlyer", "FacebookManager", "DefaultFrameworks", "Analytics", "LocalNotifications", "NativeMarket",
        "DataCloud", "Inventory", "Store", "VIP Status", "Sharing", "DeviceApps", "CrossPromo", "ATT", "CustomEventLib", "Statistics", "Ads",
        "AiLogger",
    ];

    private static readonly string[] s_SecondPass = ["RemoteConfigSystem", "AppsFlyer", "Store", "VIP Status", "Sharing", "CrossPromo", "Ads"];

    [Theory]
    [InlineData(true)]
    [InlineData(false, "AiLogger")] // It records only on a developer's device.
    public void AllTwentyEightModulesStartInOrderAndEndUpReady(bool isDeveloper, params string[] idle)
    {
        using var robot = Robot.Start(new RobotOptions { IsDeveloper = isDeveloper });
        var initializer = NorrixInitializer.Instance;
        robot.WaitFor(() => initializer.AsyncInitialized).Wait(3);

        // Except keeps the order of s_Modules, so the 28 names less the 7 of the second pass leave
        // 21, and a module that starts out of turn fails here.
        Assert.Equal(s_Modules.Except(s_SecondPass), initializer.Modules.Keys);
        Assert.Equal(s_SecondPass, initializer.AsynchronousModules.Keys);
        // With no names after the flag, idle is an empty array and every module has to be ready;
        // for a player's device the list must be exactly AiLogger.
        Assert.Equal(idle, initializer.AllModules.Values.Where(module => module.GetStatus() != ModuleStatus.Ready).Select(module => module.Name));
        Assert.Empty(robot.Host.Logged(LogKind.Error));
    }
}
