using Gridlore.Game.Shell.Saving;
using Microsoft.Data.Sqlite;

namespace Gridlore.Game.Tests.Shell.Saving;

public sealed class SavingNoticeTests
{
    private const string Notice = "Progress cannot be saved";

    [Fact]
    public void WhileAnotherProgramLocksTheSaveThePlayerIsToldOnceAndPlaysOnUntilItIsSavedAgain()
    {
        using var robot = Robot.Start().CloseEverything();
        var coins = Wiring.Coins.CoinsBalance;
        using (var other = Lock(robot.Host.DataFolder))
        {
            Wiring.Coins.ChangeBalanceBy(-20);
            RunUntil(robot, () => robot.Sees(Notice));
            Assert.True(robot.Sees("Another program is using the saved game."));

            // The notice takes no clicks: the game goes on under it.
            robot.Tap("Calendar").WaitFor("December 2026");
            robot.Host.Checkpoint();
            Assert.Single(robot.Host.Logged(LogKind.Error));
        }

        RunUntil(robot, () => !robot.Sees(Notice));
        robot.Kill().Relaunch();
        Assert.Equal(coins - 20, Wiring.Coins.CoinsBalance);
    }

    [Theory]
    [InlineData(PrefsTrouble.DiskFull, "The disk is full.")]
    [InlineData(PrefsTrouble.FileInUse, "Another program is using the saved game.")]
    [InlineData(PrefsTrouble.CannotWrite, "The saved game cannot be written.")]
    public void TheNoticeSaysWhySavingFails(PrefsTrouble trouble, string reason) => Assert.Equal(reason, SavingNotice.ReasonFor(trouble));

    /// <summary>Frames in real time, so that the store's writer can wait for the lock meanwhile.</summary>
    private static void RunUntil(Robot robot, Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => robot.Wait(0.1f) is var _ && condition(), TimeSpan.FromSeconds(30)), $"Still {Prefs.Trouble}.");

    private static SqliteConnection Lock(string folder)
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "prefs.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("BEGIN IMMEDIATE", connection);
        command.ExecuteNonQuery();
        return connection;
    }
}
