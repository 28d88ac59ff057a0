/*
 * Plays the game through a robot whose clock the tests move, and checks what solves, relaunches,
 * midnights and wrong dates do to the daily streak and its reward. Most tests spell a saved streak
 * in letters, which Record turns into the stored form and StartWith puts in the preferences for
 * the launch; the result is read back in the same letters through Streak. StartWith must come
 * first in a test, because it sets the robot that Player and the other helpers use. Solve and
 * PassMidnight then carry the day forward, and Dispose ends the robot.
 */
using System.Globalization;
using Gridlore.Game.Composition;
using Gridlore.Game.Meta.Streak;

namespace Gridlore.Game.Tests.Meta.Streak;

/// <summary>The robot keeps a streak up, or lets it go. A streak is written a letter a day: Both, Mini, Classic, or - for neither.</summary>
public sealed class StreakTests : IDisposable
{
    /// <summary>
    /// From 18:52:30 there are 5 hours, 7 minutes and 30 seconds to midnight, so "Next Puzzle in
    /// 5h" holds as long as a test uses up less than the odd minutes.
    /// </summary>
    private static readonly DateTime s_Today = new(2027, 4, 7, 18, 52, 30);
    private static readonly TimeSpan s_Day = TimeSpan.FromDays(1);

    private Robot? m_Robot;

    private Robot Player => m_Robot!;
    private int Balance => Wiring.Coins.CoinsBalance;

    /// <summary>
    /// HasBoth is asked first, since a day with both puzzles also has MiniSolved set and would
    /// otherwise read as M.
    /// </summary>
    private string Streak =>
        string.Concat(Wiring.DailyStreak.CurrentStreak.Select(day => day.HasBoth() ? 'B' : day.MiniSolved ? 'M' : day.ClassicSolved ? 'C' : '-'));

    public void Dispose() => m_Robot?.Dispose();

    [Fact]
    public void SixDaysAcrossRestartsAndMidnightsEarnTheRewardOnce()
    {
        StartWith(saved: null);
        Solve("Mini").WaitFor("Streak Started!");
        // The last day is left out of the loop because its solve completes the streak and brings
        // up the reward. Even days arrive by a relaunch, odd ones while the game runs.
        for (var day = 2; day < DailyStreakTrackerSystem.MAX_STREAK; day++)
        {
            // A look into the game before the day's first solve costs nothing.
            if (day % 2 == 0) Player.Relaunch(s_Day).Relaunch();
            else PassMidnight();
            // Today joins as an unsolved day as soon as it begins: on day 3 this expects "MM-".
            Assert.Equal(new string('M', day - 1) + "-", Streak);
            Solve("Mini");
        }

        Player.Relaunch(s_Day);
        Solve("Mini").WaitFor("You completed a single streak");
        var before = Balance;
        // The relaunch after the claim shows that both the coins and the claim were saved, as the
        // reward must not be offered again.
        Player.Tap("CLAIM REWARD").WaitFor("Congratulations!").Tap("Continue").Relaunch().Wait(2);
        Assert.Equal((before + 100, "MMMMMM", false), (Balance, Streak, Player.Sees("CLAIM REWARD")));

        PassMidnight();
        Assert.Equal("-", Streak);
    }

    /// <summary>
    /// The saved streak ends today, so one day away makes its last letter yesterday. "MB" then
    /// gains an open day, while "MB-" has a missed day and shrinks to today alone. "BBBBBB" missed
    /// nothing, but a finished streak gives way to a new one.
    /// </summary>
    [Theory]
    [InlineData("MB", 0, "MB")]
    [InlineData("MB-", 0, "MB-")]
    [InlineData("MB", 1, "MB-")]
    [InlineData("MB-", 1, "-")]
    [InlineData("MB", 2, "-")]
    [InlineData("BBBBBB", 1, "-")]
    public void ALaunchKeepsAStreakOnlyIfNoDayWasMissed(string saved, int daysAway, string expected)
    {
        StartWith(Record(saved)).Relaunch(daysAway * s_Day);

        Assert.Equal(expected, Streak);
        Assert.Equal(Wiring.AppTime.CurrentDate, Wiring.DailyStreak.LatestDayInCurrentStreak.CrosswordDate);
    }

    /// <summary>
    /// Each step is a launch so many days after the one before, with today's mini solved in it where marked M. A clock set back
    /// leaves the streak as it was and counts nothing for it; only a gap forward breaks it, and a streak with nothing solved in it
    /// starts again as soon as the clock is right. One that a clock far from its day replaced comes back when the clock is near it.
    /// </summary>
    [Theory]
    [InlineData("MMM", "-9 +10", "MMM-")]
    [InlineData("CCC", "-9M +10", "CCC-")]
    [InlineData("MM-", "-1 +1", "MM-")]
    [InlineData("MM-", "-1 +2", "-")]
    [InlineData("MMM", "+9 -8", "MMM-")]
    [InlineData("MMM", "+1000M -999", "MMM-")]
    public void AClockSetWrongTakesNothingAwayAndGivesNothing(string saved, string launches, string expected)
    {
        StartWith(Record(saved));
        foreach (var launch in launches.Split(' '))
        {
            // Steps add up from the launch before, not from today: "-9 +10" ends one day after the
            // saved streak, hence "MMM-" with one open day.
            Player.Relaunch(int.Parse(launch.TrimEnd('M'), CultureInfo.InvariantCulture) * s_Day);
            if (launch.EndsWith('M')) Solve("Mini");
        }

        Assert.Equal(expected, Streak);
        Assert.Equal(Wiring.AppTime.CurrentDate, Wiring.DailyStreak.LatestDayInCurrentStreak.CrosswordDate);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("{'Streak':[]}")]
    [InlineData("{'Streak':null}")]
    [InlineData("{'Streak':[{'MiniSolved':true}]}")]
    public void ADamagedRecordStartsANewStreak(string saved)
    {
        StartWith(saved);

        Assert.Equal("-", Streak);
        // The damaged text is kept unchanged under a key of its own while the new streak takes its
        // place.
        Assert.Equal(saved, Prefs.GetString(DailyStreakTrackerSystem.DAILY_STREAK_KEY + SafeRead.DamagedSuffix));
    }

    [Fact]
    public void TheLastPuzzleOfADoubleStreakAddsTheLargerReward()
    {
        StartWith(Record("BBBBB-"));
        // The mini alone makes the sixth day count, so the smaller reward is claimed first and the
        // classic is offered after it.
        Solve("Mini").Tap("CLAIM REWARD").WaitFor("Solve last puzzle to get a bigger prize.").Tap("PLAY NOW").StartBoard();
        Assert.Same(Wiring.Variables.TodaysClassic.Value, Player.Puzzle);

        Finish().WaitFor("Perfect Streak!");
        // Read after the first reward and the classic's result, so the 250 below is what the
        // second claim alone adds.
        var before = Balance;
        Player.Tap("CLAIM REWARD").Relaunch().CloseEverything().Tap("Streak").WaitFor("Next Puzzle in 5h");

        Assert.Equal((before + 250, false), (Balance, Wiring.DailyStreak.ShouldShowBigReward || Wiring.DailyStreak.ShouldShowMiniReward));
    }

    [Fact]
    public void TheLastPuzzleCanBeDeclinedWithTheMouseOnceTheRewardIsClaimed()
    {
        // The reward popup cannot be closed until its coins are claimed.
        Assert.False(StartWith(Record("BBBBBM")).WaitFor("CLAIM REWARD").Wait().CanTap("Close"));

        Player.Tap("CLAIM REWARD").WaitFor("PLAY NOW").Tap("Close").Wait();
        Assert.Equal((true, Prices.StartingCoins + 100), (Player.CanTap("Classic"), Balance));
    }

    [Fact]
    public void QuittingWhileTheRewardOpensKeepsItsCoins()
    {
        // The relaunch comes 0.2 seconds after the tap, so the payment must not depend on the
        // opening being seen to its end.
        StartWith(Record("MMMMMM")).WaitFor("CLAIM REWARD").Tap("CLAIM REWARD").Wait(0.2f).Relaunch().Wait(2);

        Assert.Equal((Prices.StartingCoins + 100, false), (Balance, Player.Sees("CLAIM REWARD")));
    }

    [Fact]
    public void ANewDayJoinsTheStreakEvenIfTheDateOfTheLastLaunchIsLost()
    {
        // StartWith saves only the streak's record, so its own last day, yesterday, is all that
        // tells the game a day has passed.
        StartWith(Record("MB", daysAgo: 1));

        Assert.Equal("MB-", Streak);
    }

    [Fact]
    public void ARewardOnScreenAtMidnightIsPaidInFullAndSparesTheNextStreak()
    {
        StartWith(Record("BBBBBB")).WaitFor("Perfect Streak!");
        PassMidnight().Tap("CLAIM REWARD").Press(Key.Back).Wait();

        // The claim belongs to the streak that ended, so it must not mark the new streak's reward
        // as collected.
        Assert.Equal((Prices.StartingCoins + 250, false), (Balance, Wiring.DailyStreak.CurrentStreakInfo.IsMiniRewardCollected));
        Assert.True(Player.Sees($"{Balance}"));
    }

    [Fact]
    public void YesterdaysBoardFinishedAfterMidnightDoesNotCount()
    {
        StartWith(Record("MC")).CloseEverything().Tap("Mini").StartBoard();
        // Credit to the old day would give "MB-" and credit to the new one "MCM"; the late solve
        // must do neither.
        PassMidnight().Solve().Wait();

        Assert.Equal("MC-", Streak);
    }

    /// <summary>A slot is Done, Waiting, or the box of Today, which follows the streak's own days.</summary>
    [Theory]
    [InlineData("MC-", "DDWTWW")]
    [InlineData("MCB", "DDDWWW")]
    [InlineData("-", "WTWWWW")]
    public void ThePopupGivesEveryDayOfTheStreakASlotAndTodaysBoxTheFirstFreeOne(string saved, string slots)
    {
        StartWith(Record(saved)).CloseEverything().Tap("Streak").WaitFor("How do streaks work?");

        var ladder = Player.Find<DailyStreakPopup>().SceneObject.FindAll<StreakHomeTabLadderView>();
        Assert.Equal(slots, string.Concat(ladder.Select(Look)));

        // A slot without an outlined image is done. Of the outlined ones, the done colour marks
        // today's box and another colour a waiting slot. In "MC-" the open third day waits and the
        // box takes the fourth slot.
        static char Look(StreakHomeTabLadderView slot) =>
            slot.SceneObject.FindAll<Image>().FirstOrDefault(image => image.Outline > 0) is not { } ring ? 'D'
            : ring.Color == StreakLadderStopUIData.StreakDoneColor ? 'T' : 'W';
    }

    /// <summary>
    /// The last letter falls on the last day and the others count back from it: in "MB" the M is
    /// dated one day earlier. The streak is marked finished only at full length with its last day
    /// solved, so "BBBBB-" is still running.
    /// </summary>
    private static string Record(string days, int daysAgo = 0)
    {
        var lastDay = new CrosswordDate(s_Today).AddDays(-daysAgo);
        var isFinished = days.Length == DailyStreakTrackerSystem.MAX_STREAK && days[^1] != '-';
        return Json.Write(new StreakInfo
        {
            Streak = [.. days.Select((day, i) => new Solved(lastDay.AddDays(i + 1 - days.Length), day is 'B' or 'M', day is 'B' or 'C'))],
            CurrentStreakDate = lastDay,
            IsFinished = isFinished,
            FinishedDate = isFinished ? lastDay : default,
        });
    }

    private Robot StartWith(string? saved) => m_Robot = Robot.Start(new RobotOptions
    {
        Now = s_Today,
        Modes = { ["ads"] = "no-fill" },
        Saved = () => Prefs.SetString(DailyStreakTrackerSystem.DAILY_STREAK_KEY, saved ?? ""),
    });

    /// <summary>
    /// Jumps to 23:59:59 of the current day and lets two seconds run, so the date changes inside a
    /// running game instead of at a launch.
    /// </summary>
    private Robot PassMidnight()
    {
        Player.Now = Player.Now.Date.AddDays(1).AddSeconds(-1);
        return Player.Wait(2);
    }

    /// <summary>
    /// Popups are closed first, as one left open could stand between the robot and the board's
    /// button.
    /// </summary>
    private Robot Solve(string board)
    {
        Player.CloseEverything().Tap(board).StartBoard();
        return Finish();
    }

    private Robot Finish() => Player.Solve().WaitForResult().Tap("Continue").Wait(3);
}
