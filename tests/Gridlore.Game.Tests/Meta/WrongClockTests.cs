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
    /// A launch is a date, a number of days from today, or today, and M after it solves that day's mini. A clock far from the records'
    /// days either way, or any days ahead, replaces them with its own and shows its own week meanwhile, and a launch back before the
    /// day that replaced them finds them as they were; of several kept so, the nearest to the clock comes back. A clock set back less
    /// than a month leaves them waiting. A day ahead that the player played, as across the date line, is not undone by the clock
    /// coming back, whether it extended the streak or began a new one. A clock that stays nine or forty days ahead is a real absence,
    /// which breaks the streak, ends the week and ends the run of days in a row; even so, a launch back before it finds them.
    /// </summary>
    [Theory]
    [InlineData("2020-01-01", "-", true, "today", "MMM", 1, "1/3", "1/3")]
    [InlineData("2045-06-01", "-", true, "today", "MMM", 1, "1/3", "1/3")]
    [InlineData("-9", "MMM", false, "today", "MMM", 1, "1/3", "1/3")]
    [InlineData("-30", "MMM", false, "today", "MMM", 1, "1/3", "1/3")]
    [InlineData("+9", "-", true, "today", "MMM", 1, "1/3", "1/3")]
    [InlineData("+21", "-", true, "today", "MMM", 1, "1/3", "1/3")]
    [InlineData("+1M", "MMMM", true, "today", "MMMM", 1, "2/3", "2/3")]
    [InlineData("+9M", "M", true, "today", "M", 1, "1/3", "1/3")]
    [InlineData("+9M +20", "-", true, "today", "MMM", 1, "1/3", "1/3")]
    [InlineData("+9", "-", true, "+10", "-", 0, "0/3", "1/3")]
    [InlineData("+40", "-", true, "+41", "-", 0, "0/3", "1/3")]
    public void AClockOffForOneLaunchTakesNothingAwayAndARealAbsenceBreaksTheStreak(
        string away, string streakAway, bool isOwnWeekAway, string back, string streak, int stopsFinished, string run, string runBackToday)
    {
        m_Player.OpenJourney().SkipToStop(1);
        FinishABoard();
        Assert.Equal("1/3", Run());
        var stops = Stops();

        foreach (var launch in away.Split(' ')) LaunchAt(launch);
        var week = m_Player.Journey.SaturdayOfLatestJourney.DaysUntil(Wiring.AppTime.CurrentDate);
        Assert.Equal((streakAway, isOwnWeekAway), (Streak(), week is >= 0 and < 7));

        LaunchAt(back);
        Assert.Equal(streak, Streak());
        Assert.False(Wiring.DailyStreak.CurrentStreakInfo.CurrentStreakDate.IsBeforeDate(Wiring.AppTime.CurrentDate));
        Assert.Equal((stopsFinished, stopsFinished > 0), (m_Player.Journey.JourneyStopsCompleted, Stops() == stops));
        Assert.Equal(run, Run());
        m_Player.CloseEverything().Tap("Journey").WaitFor($"{stopsFinished}/30");

        LaunchAt("today");
        Assert.Equal(runBackToday, Run());
    }

    /// <summary>
    /// From a played folder, with the day's gift taken, one launch with the clock wrong and then one at the right date give what a
    /// launch straight at the right date gives: the streak, the journey and its stops, the days in a row, the coins and the gift.
    /// </summary>
    [Theory]
    [InlineData("+9")]
    [InlineData("+21")]
    [InlineData("+40")]
    [InlineData("2020-01-01")]
    [InlineData("2045-06-01")]
    public void ATripWithTheClockWrongThenTheRightDateGivesWhatAStraightLaunchGives(string trip)
    {
        m_Player.OpenJourney().SkipToStop(1);
        FinishABoard();
        LaunchAt("today");
        var straight = WhatTheFolderGives();

        LaunchAt(trip);
        IsGiftOffered();
        LaunchAt("today");

        Assert.Equal(straight, WhatTheFolderGives());
        LaunchAt("+1");
        Assert.True(IsGiftOffered());
    }

    /// <summary>
    /// Three boards a day for the last week rate the player hard, which a launch ahead forgets only while it lasts, and a real
    /// absence for good: the rating chooses the size of the next journey.
    /// </summary>
    [Theory]
    [InlineData("+9", "today", "Hard")]
    [InlineData("+21", "today", "Hard")]
    [InlineData("2045-06-01", "today", "Hard")]
    [InlineData("+9", "+10", "Normal")]
    public void TheWeeksBoardsThatRateThePlayerAreForgottenOnlyByARealAbsence(string away, string back, string rating)
    {
        var today = new CrosswordDate(s_Today);
        var boards = Enumerable.Range(-6, 7).SelectMany(day => Enumerable.Repeat(today.AddDays(day), 3));
        m_Player.Do(() => Prefs.SetJson(PlayerLevel.SAVE_ID, boards.Select(day => new { day.Day, day.Month, day.Year })));
        m_Player.Do(() => Prefs.Flush()).Kill();
        LaunchAt("today");
        Assert.Equal("Hard", Wiring.PlayerLevel.CurrentPlayerSkillInfo.SkillInfoName);

        LaunchAt(away);
        Assert.Equal("Normal", Wiring.PlayerLevel.CurrentPlayerSkillInfo.SkillInfoName);

        LaunchAt(back);
        Assert.Equal(rating, Wiring.PlayerLevel.CurrentPlayerSkillInfo.SkillInfoName);
    }

    /// <summary>
    /// A player who moves the clock across the years keeps what was begun under the last five clocks; the oldest gives way, and a
    /// clock under which nothing was begun takes no place from them.
    /// </summary>
    [Fact]
    public void OfMoreThanFourKeptAsideTheOldestGivesWayAndAnUnplayedClockTakesNoPlace()
    {
        (string When, int Stop)[] clocks =
            [("today", 1), ("2020-01-01", 2), ("2023-06-01", 0), ("2031-06-01", 3), ("2037-06-01", 4), ("2041-06-01", 5), ("2045-06-01", 6)];
        foreach (var (when, stop) in clocks)
        {
            LaunchAt(when);
            if (stop > 0) m_Player.OpenJourney().SkipToStop(stop);
        }

        Assert.Equal(MostKept, Wiring.AppTime.KeptAside<CurrentJourneyData>(JourneyController.SAVE_ID, _ => true).Count);
        foreach (var (when, stop) in clocks.Where(clock => clock.Stop > 1).Reverse())
        {
            LaunchAt(when);
            Assert.Equal(stop, m_Player.Journey.JourneyStopsCompleted);
        }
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
        LaunchAt("+8");
        m_Player.Do(() => Prefs.Flush()).Kill();
        LaunchAt("+8");
        Assert.Equal("2/3", Run());
    }

    private const int MostKept = AppTime.MostKeptAside;

    /// <summary>The days' records, the coins and whether the day's gift is offered, as a launch finds them.</summary>
    private string WhatTheFolderGives() =>
        $"{Streak()} {Wiring.DailyStreak.CurrentStreakInfo.CurrentStreakDate} | {m_Player.Journey.JourneyStopsCompleted} {Stops()} | {Run()} | "
        + $"{Wiring.Coins.CoinsBalance} {IsGiftOffered()}";

    /// <summary>The home offers the day's gift on a visit, and the gift is spent once shown, though no chest is opened.</summary>
    private bool IsGiftOffered()
    {
        m_Player.Wait(1);
        for (var visits = 0; visits < 2 && !Wiring.DailyRewardPopup.IsOpen; visits++)
        {
            m_Player.CloseEverything().Tap("Achievements").Wait().Tap("Home").Wait(2);
        }

        var isOffered = Wiring.DailyRewardPopup.IsOpen;
        m_Player.CloseEverything();
        return isOffered;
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
        var day = when.TrimEnd('M') switch
        {
            "today" => s_Today,
            ['+' or '-', ..] => s_Today.AddDays(int.Parse(when.TrimEnd('M'), CultureInfo.InvariantCulture)),
            _ => DateTime.Parse(when, CultureInfo.InvariantCulture).Add(s_Today.TimeOfDay),
        };
        m_Player.Relaunch(day - m_Player.Now);
        if (when.EndsWith('M')) m_Player.CloseEverything().Tap("Mini").StartBoard().Solve().WaitForResult().Tap("Continue").Wait(3);
    }
}
