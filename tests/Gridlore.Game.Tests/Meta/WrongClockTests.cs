using System.Globalization;
using Gridlore.Game.Composition;
using Gridlore.Game.Meta.Journey;
using Gridlore.Game.Meta.Streak;

namespace Gridlore.Game.Tests.Meta;

/// <summary>A player with a three-day streak and a finished stop of this week's journey launches twice, the clock moved each time.</summary>
public sealed class WrongClockTests : IDisposable
{
    private static readonly DateTime s_Today = new(2027, 4, 7, 18, 0, 0);

    private readonly Robot m_Player = Robot.Start(new RobotOptions
    {
        Now = s_Today,
        Modes = { ["ads"] = "no-fill" },
        Saved = () => Prefs.SetJson(DailyStreakTrackerSystem.DAILY_STREAK_KEY, ThreeDays()),
    });

    public void Dispose() => m_Player.Dispose();

    /// <summary>
    /// A launch is a date, a number of days from today, or today. A clock far from the records' days, either way, keeps them aside
    /// and shows its own week meanwhile; a launch back near their days finds them as they were. A clock nine days ahead may be a
    /// real absence, which breaks the streak, ends the week and ends the run of days in a row; so does one that stays forty days
    /// ahead, though there the run waits aside and comes back with today.
    /// </summary>
    [Theory]
    [InlineData("2020-01-01", "today", true, "MMM", 1, "1/3", "1/3")]
    [InlineData("2045-06-01", "today", true, "MMM", 1, "1/3", "1/3")]
    [InlineData("-9", "today", false, "MMM", 1, "1/3", "1/3")]
    [InlineData("+9", "+10", true, "-", 0, "0/3", "0/3")]
    [InlineData("+40", "+41", true, "-", 0, "0/3", "1/3")]
    public void AClockYearsOffForOneLaunchTakesNothingAwayAndARealAbsenceBreaksTheStreak(
        string first, string second, bool isOwnWeekMeanwhile, string streak, int stopsFinished, string run, string runBackToday)
    {
        m_Player.OpenJourney().SkipToStop(1);
        FinishABoard();
        Assert.Equal("1/3", Run());
        var stops = Stops();

        LaunchAt(first);
        var week = m_Player.Journey.SaturdayOfLatestJourney.DaysUntil(Wiring.AppTime.CurrentDate);
        Assert.Equal(isOwnWeekMeanwhile, week is >= 0 and < 7);

        LaunchAt(second);
        Assert.Equal(streak, Streak());
        Assert.Equal(Wiring.AppTime.CurrentDate, Wiring.DailyStreak.CurrentStreakInfo.CurrentStreakDate);
        Assert.Equal((stopsFinished, stopsFinished > 0), (m_Player.Journey.JourneyStopsCompleted, Stops() == stops));
        Assert.Equal(run, Run());
        m_Player.CloseEverything().Tap("Journey").WaitFor($"{stopsFinished}/30");

        LaunchAt("today");
        Assert.Equal(runBackToday, Run());
    }

    /// <summary>Each clock finds the journey begun under it, however the launches between went, and a launch killed at once loses none.</summary>
    [Fact]
    public void EachOfSeveralClocksFindsTheJourneyBegunUnderIt()
    {
        var begun = new Dictionary<string, string>();
        foreach (var (when, stop) in new[] { ("today", 1), ("2020-01-01", 2), ("2045-06-01", 3) })
        {
            LaunchAt(when);
            m_Player.OpenJourney().SkipToStop(stop);
            begun[when] = Stops();
        }

        foreach (var (when, stop) in new[] { ("2020-01-01", 2), ("today", 1), ("2045-06-01", 3), ("today", 1) })
        {
            LaunchAt(when);
            m_Player.Kill();
            LaunchAt(when);
            Assert.Equal((stop, begun[when]), (m_Player.Journey.JourneyStopsCompleted, Stops()));
        }

        Assert.Equal("MMM", Streak());
    }

    /// <summary>A launch that keeps the journey aside and ends before it saves leaves a copy, which must not come back over later play.</summary>
    [Fact]
    public void ACopyLeftByALaunchCutShortNeverComesBackOverLaterPlay()
    {
        m_Player.OpenJourney().SkipToStop(1);
        LaunchAt("2020-01-01");
        Assert.Equal(1, Json.Read<CurrentJourneyData>(Prefs.GetString(JourneyController.SAVE_ID))!.JourneyStopsCompleted);
        m_Player.Do(() => Prefs.Flush()).Kill();

        LaunchAt("today");
        m_Player.OpenJourney().SkipToStop(5);
        LaunchAt("2020-01-01");
        LaunchAt("today");

        Assert.Equal(5, m_Player.Journey.JourneyStopsCompleted);
    }

    /// <summary>
    /// A launch that keeps the run aside, or takes it back, and is killed once the disk is written leaves no copy that could come back
    /// over later play, and loses no run.
    /// </summary>
    [Fact]
    public void ARunMovedByALaunchCutShortIsNeitherLostNorBroughtBackOverLaterPlay()
    {
        FinishABoard();
        LaunchAt("2020-01-01");
        m_Player.Do(() => Prefs.Flush()).Kill();

        LaunchAt("+7");
        FinishABoard();
        LaunchAt("+8");
        FinishABoard();
        Assert.Equal("2/3", Run());

        LaunchAt("2020-01-01");
        LaunchAt("today");
        m_Player.Do(() => Prefs.Flush()).Kill();
        LaunchAt("today");
        Assert.Equal("2/3", Run());
    }

    private void FinishABoard() => m_Player.Do(Wiring.LastDaysSolvedTracking.AddCurrentDateToFinishedGridloreTracking);

    private string Stops() => string.Join(' ', m_Player.Journey.CrosswordIdsForThisJourney);

    private static StreakInfo ThreeDays()
    {
        var today = new CrosswordDate(s_Today);
        return new StreakInfo
        {
            Streak = [.. Enumerable.Range(-2, 3).Select(day => new Solved(today.AddDays(day), MiniSolved: true))],
            CurrentStreakDate = today,
        };
    }

    /// <summary>The progress of the first achievement for days in a row.</summary>
    private static string Run() => Wiring.Achievements.AllAchievementsRuntime.Single(it => it.AchievementName == "Warming Up").Progress.ProgressText;

    private static string Streak() => string.Concat(Wiring.DailyStreak.CurrentStreak.Select(day => day.HasEither() ? 'M' : '-'));

    private void LaunchAt(string when)
    {
        var day = when switch
        {
            "today" => s_Today,
            ['+' or '-', ..] => s_Today.AddDays(int.Parse(when, CultureInfo.InvariantCulture)),
            _ => DateTime.Parse(when, CultureInfo.InvariantCulture).Add(s_Today.TimeOfDay),
        };
        m_Player.Relaunch(day - m_Player.Now);
    }
}
