using System.Globalization;
using Gridlore.Game.Puzzles.Player;

namespace Gridlore.Game.Tests.Meta.Achievements;

public sealed class DaysInARowTests : AchievementTest
{
    private const string DaysInARow = "Warming Up";
    private const int DaysOfEighteenYears = 18 * 365;

    /// <summary>The list of days with a finished board shows whether a run goes on; the achievements' record holds its length.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(5L)]
    [InlineData("\u0001%}{ not data")]
    [InlineData("null")]
    [InlineData("""{"a":1}""")]
    [InlineData("[null]")]
    public void ARunOutlivesADamagedListOfDays(object? stored)
    {
        FinishABoardToday();
        StayAway(24);
        FinishABoardToday();
        QuitAndStore(LastDaysGridloreSolvedTrackingSystem.LAST_DAYS_PUZZLES_SOLVED_KEY, stored);

        StayAway(24);
        Assert.Equal("2/3", ProgressOf(DaysInARow));
        Assert.Equal(stored is not null, Prefs.Has(LastDaysGridloreSolvedTrackingSystem.LAST_DAYS_PUZZLES_SOLVED_KEY + SafeRead.DamagedSuffix));

        // Only what came before that launch is taken on trust, and a relaunch keeps it; a whole day without a board ends the run.
        StayAway(1);
        Assert.Equal("2/3", ProgressOf(DaysInARow));
        PassTime(24);
        Assert.Equal("0/3", ProgressOf(DaysInARow));
    }

    /// <summary>The backup's copy of a list that does not read knows none of the days after it, so the run goes on as for a lost list.</summary>
    [Fact]
    public void ARunOutlivesAListTakenFromAnOlderCopy()
    {
        FinishABoardToday();
        var older = Robot.QuitAndCopySave();
        StayAway(24);
        FinishABoardToday();
        QuitAndStore(LastDaysGridloreSolvedTrackingSystem.LAST_DAYS_PUZZLES_SOLVED_KEY, """{"a":1}""");
        Robot.UseAsBackup(older);

        StayAway(24);
        Assert.Contains(LastDaysGridloreSolvedTrackingSystem.LAST_DAYS_PUZZLES_SOLVED_KEY, Robot.Host.PrefsEntriesTakenFromBackup);
        Assert.Equal("2/3", ProgressOf(DaysInARow));
        FinishABoardToday();
        Assert.Equal("3/3", ProgressOf(DaysInARow));
    }

    /// <summary>
    /// Each step is a launch so many days after the one before, with a board finished in it where marked B. A clock set back leaves
    /// the run as it was and adds nothing to it; a run begun by a clock set far ahead waits aside once the clock is right, and the run
    /// that it interrupted goes on.
    /// </summary>
    [Theory]
    [InlineData("-9 +10", "2/3")]
    [InlineData("-9B +10", "2/3")]
    [InlineData("+40B -39B", "3/3")]
    [InlineData("+40B -39 +1", "0/3")]
    public void AClockSetWrongNeitherEndsARunNorLengthensIt(string launches, string expected)
    {
        FinishABoardToday();
        StayAway(24);
        FinishABoardToday();
        foreach (var launch in launches.Split(' '))
        {
            StayAway(24 * int.Parse(launch.TrimEnd('B'), CultureInfo.InvariantCulture));
            if (launch.EndsWith('B')) FinishABoardToday();
        }

        Assert.Equal(expected, ProgressOf(DaysInARow));
    }

    /// <summary>
    /// A run that waits to be collected is counted by no tier, yet its days must outlast a launch years ahead, at which a board is
    /// finished, for the next tier to go on with the run.
    /// </summary>
    [Fact]
    public void ARunWaitingToBeCollectedOutlastsAClockYearsAhead()
    {
        FinishABoardToday();
        StayAway(24);
        FinishABoardToday();
        StayAway(24);
        FinishABoardToday();
        StayAway(24 * DaysOfEighteenYears);
        FinishABoardToday();
        StayAway(-24 * DaysOfEighteenYears);

        EnterTab();
        TapOn(DaysInARow, "Collect");
        Assert.Equal("3/7", ProgressOf("On Fire"));
    }

    private void FinishABoardToday() => Robot.Do(Wiring.LastDaysSolvedTracking.AddCurrentDateToFinishedGridloreTracking);
}
