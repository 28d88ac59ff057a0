using Gridlore.Game.Shell.Saving;

namespace Gridlore.Game.Tests.Shell.Saving;

public sealed class SavingNoticeTests
{
    private const string Notice = "Progress cannot be saved";

    [Fact]
    public void WhileAnotherProgramLocksTheSaveThePlayerIsToldOnceAndPlaysOnUntilItIsSavedAgain()
    {
        using var robot = Robot.Start().CloseEverything();
        var coins = Wiring.Coins.CoinsBalance;
        using (robot.HoldSavedGame())
        {
            Wiring.Coins.ChangeBalanceBy(-20);
            robot.WaitInRealTime(() => robot.Sees(Notice));
            Assert.True(robot.Sees("Another program is using the saved game."));

            // The notice takes no clicks: the game goes on under it.
            robot.Tap("Calendar").WaitFor("December 2026");
            robot.Host.Checkpoint();
            Assert.Single(robot.Host.Logged(LogKind.Error));
        }

        robot.WaitInRealTime(() => !robot.Sees(Notice));
        robot.Kill().Relaunch();
        Assert.Equal(coins - 20, Wiring.Coins.CoinsBalance);
    }

    [Theory]
    [InlineData(PrefsTrouble.DiskFull, "The disk is full.")]
    [InlineData(PrefsTrouble.FileInUse, "Another program is using the saved game.")]
    [InlineData(PrefsTrouble.CannotWrite, "The saved game cannot be written.")]
    public void TheNoticeSaysWhySavingFails(PrefsTrouble trouble, string reason) => Assert.Equal(reason, SavingNotice.ReasonFor(trouble));
}
