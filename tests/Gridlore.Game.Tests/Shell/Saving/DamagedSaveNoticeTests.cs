using Gridlore.Desktop;
using Norrix.Framework.Engagement.Rating;

namespace Gridlore.Game.Tests.Shell.Saving;

public sealed class DamagedSaveNoticeTests
{
    private const string Notice = "Saved game damaged";
    private const string RateLater = "LATER";

    /// <summary>The notice is shown as the window shows it, before the game starts, and the star dialog that the game may ask for at
    /// once comes behind it. Once it is dismissed, later launches no longer show it.</summary>
    [Theory]
    [InlineData("OK")]
    [InlineData("the back key")]
    public void TheNoticeOfADamagedSaveComesFirstAndOnlyUntilItIsDismissed(string dismissal)
    {
        Robot? robot = null;
        using var started = robot = Robot.Start(new RobotOptions { Prepare = () => ShowNotice(robot) });
        var path = Path.Combine(robot.Host.DataFolder, "prefs.db");
        robot.Quit();
        Spoil(path);

        robot.Relaunch().Do(() => new AppRatingPopupAndroid().ShowRatingPopup()).Wait();

        Assert.True(robot.Sees(Notice) && robot.Sees("RATE IT NOW"));
        Assert.True(robot.CanTap("OK"));
        Assert.False(robot.CanTap(RateLater));
        if (dismissal == "OK") robot.Tap("OK");
        else robot.Press(Key.Back);

        Assert.False(robot.Sees(Notice));
        Assert.True(robot.CanTap(RateLater));
        Assert.False(File.Exists(path + ".notice"));
        robot.Relaunch();
        Assert.False(robot.Sees(Notice));
    }

    // The first launch has nothing to tell of, and no robot yet.
    private static void ShowNotice(Robot? robot)
    {
        if (robot is not null) DamagedSaveNotice.ShowFor(robot.Host);
    }

    /// <summary>Every page but the first turns to noise, as on a disk that failed.</summary>
    private static void Spoil(string path)
    {
        const int FirstPage = 4096;
        var bytes = File.ReadAllBytes(path);
        bytes.AsSpan(FirstPage).Fill(0x55);
        File.WriteAllBytes(path, bytes);
    }
}
