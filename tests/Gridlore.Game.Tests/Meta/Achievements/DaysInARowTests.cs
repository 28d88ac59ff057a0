using System.Globalization;
using Gridlore.Game.Puzzles.Player;

namespace Gridlore.Game.Tests.Meta.Achievements;

public sealed class DaysInARowTests : AchievementTest
{
    private const string DaysInARow = "Warming Up";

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

    /// <summary>
    /// Each step is a launch so many days after the one before, with a board finished in it where marked B. A clock set back leaves
    /// the run as it was and adds nothing to it; a day listed by a clock set far ahead gives way once the clock is right.
    /// </summary>
    [Theory]
    [InlineData("-9 +10", "2/3")]
    [InlineData("-9B +10", "2/3")]
    [InlineData("+40B -39B +1B", "2/3")]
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

    private void FinishABoardToday() => Robot.Do(Wiring.LastDaysSolvedTracking.AddCurrentDateToFinishedGridloreTracking);
}
