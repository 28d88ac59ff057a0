/*
 * Checks the notice that the player gets when the saved game cannot be written. Two tests drive
 * the running game through Robot: HoldSavedGame makes saving fail until its result is disposed,
 * and a change of the coin balance gives the game something to save. The last test needs no
 * running game and maps a PrefsTrouble straight to its sentence.
 */
using Gridlore.Game.Shell.Saving;
using Gridlore.Game.Tests.Monetisation.Advertising;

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
            Assert.True(robot.Sees("Another program holds the saved game."));

            // The notice takes no clicks: the game goes on under it.
            robot.Tap("Calendar").WaitFor("December 2026");
            // One more save while the file is still held must not log a second error, so the count
            // is taken after it.
            robot.Host.Checkpoint();
            Assert.Single(robot.Host.Logged(LogKind.Error));
        }

        robot.WaitInRealTime(() => !robot.Sees(Notice));
        // After a kill the balance can only come from the saved game, so this proves that the
        // change made under the lock reached the file.
        robot.Kill().Relaunch();
        Assert.Equal(coins - 20, Wiring.Coins.CoinsBalance);
    }

    [Theory]
    [InlineData("phone")]
    [InlineData("small phone")]
    [InlineData("tablet")]
    public void TheNoticeStandsOverTheTitleOfEachScreenAndHidesNoControlAndNoBalance(string device)
    {
        using var robot = Robot.Start(new RobotOptions { Screen = AdsInTheGame.ScreenOf(device) }).CloseEverything();
        using (robot.HoldSavedGame())
        {
            Wiring.Coins.ChangeBalanceBy(-20);
            robot.WaitInRealTime(() => robot.Sees(Notice));
            robot.VisitTitledScreens(AssertHidesNothing);
        }

        void AssertHidesNothing(string screen)
        {
            // The parent's rectangle is measured, since it may reach beyond the text. Single also
            // fails if the notice is gone or shown twice.
            var notice = robot.Labels.Single(label => label.PlainText.StartsWith(Notice)).SceneObject.Parent!.WorldRect;
            var balance = Wiring.Coins.CoinsBalance.ToString();
            // Balance labels are found by their whole text, so the balance is read afresh on each
            // screen.
            var hidden = robot.Controls.Select(control => control.SceneObject)
                .Concat(robot.Labels.Where(label => label.PlainText == balance).Select(label => label.SceneObject))
                .Where(node => node.WorldRect.Overlaps(notice))
                .Select(node => node.ToString());
            Assert.True(!hidden.Any(), $"On the {screen}, the notice hides {string.Join(", ", hidden)}.");
        }
    }

    [Theory]
    [InlineData(PrefsTrouble.DiskFull, "The disk is full.")]
    [InlineData(PrefsTrouble.FileInUse, "Another program holds the saved game.")]
    [InlineData(PrefsTrouble.CannotWrite, "The saved game cannot be written.")]
    public void TheNoticeSaysWhySavingFails(PrefsTrouble trouble, string reason) => Assert.Equal(reason, SavingNotice.ReasonFor(trouble));
}
