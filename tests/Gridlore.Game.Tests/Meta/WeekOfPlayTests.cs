using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Meta.DailyReward;

namespace Gridlore.Game.Tests.Meta;

/// <summary>
/// The robot plays four days in a row, from Thursday to Sunday, over restarts and Saturday's midnight, when the week changes:
/// the journey, the streak, the daily chest and the achievements must all keep count together.
/// </summary>
public sealed class WeekOfPlayTests : IDisposable
{
    private const string DaysInARow = "Warming Up";
    private const string DaysInARowNext = "On Fire";

    private static readonly DateTime s_Thursday = new(2027, 4, 8, 18, 0, 0);
    private static readonly CrosswordDate s_FirstSaturday = new(2027, 4, 3);
    private static readonly CrosswordDate s_SecondSaturday = new(2027, 4, 10);
    private static readonly TimeSpan s_Day = TimeSpan.FromDays(1);

    private readonly Robot m_Player = Robot.Start(new RobotOptions { Now = s_Thursday, Modes = { ["ads"] = "no-fill" } });

    private DailyRewardPopup DailyReward => m_Player.Wiring.DailyRewardPopup;
    private int Balance => m_Player.Wiring.Coins.CoinsBalance;

    /// <summary>A letter a day: Mini, or - for nothing solved yet.</summary>
    private string Streak => string.Concat(m_Player.Wiring.DailyStreak.CurrentStreak.Select(day => day.MiniSolved ? 'M' : '-'));

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void JourneyStreakDailyChestAndAchievementsKeepCountFromThursdayToSunday()
    {
        // Thursday, the day of the installation: no gift yet.
        Assert.False(IsDailyChestOffered());
        WalkTheJourney();
        SolveTodaysMini();
        Assert.Equal(("M", 1, "1/3"), (Streak, m_Player.Journey.JourneyStopsCompleted, ProgressOf(DaysInARow)));

        // Friday, after a restart.
        m_Player.Relaunch(s_Day);
        Assert.Equal("M-", Streak);
        OpenTheDailyChest();
        WalkTheJourney();
        SolveTodaysMini();
        m_Player.Relaunch(TimeSpan.FromHours(2));
        Assert.Equal(("MM", 2, "2/3", s_FirstSaturday), (Streak, m_Player.Journey.JourneyStopsCompleted, ProgressOf(DaysInARow), Saturday()));
        Assert.False(IsDailyChestOffered());

        // Saturday comes while the game runs, and with it a new journey.
        var lastWeek = m_Player.Journey.CrosswordIdsForThisJourney;
        m_Player.Now = s_Thursday.Date.AddDays(2).AddSeconds(-2);
        m_Player.Wait(3);
        OpenTheDailyChest();
        Assert.Equal(("MM-", 0, s_SecondSaturday), (Streak, m_Player.Journey.JourneyStopsCompleted, Saturday()));
        Assert.Empty(lastWeek.Intersect(m_Player.Journey.CrosswordIdsForThisJourney));
        WalkTheJourney();
        SolveTodaysMini();
        Assert.Equal(("MMM", 1, "3/3"), (Streak, m_Player.Journey.JourneyStopsCompleted, ProgressOf(DaysInARow)));

        var before = Balance;
        m_Player.CloseEverything().Tap("Achievements").Wait();
        m_Player.Tap(Item(DaysInARow).SceneObject.FindAll<PillButton>().Single(button => button.Text == "Collect")).Wait(3);
        Assert.Equal((before + 25, "3/7"), (Balance, ProgressOf(DaysInARowNext)));

        // Sunday, after a restart: the same journey, a longer streak, and the count of days goes on in the next tier.
        m_Player.Relaunch(s_Day);
        Assert.Equal(("MMM-", 1, s_SecondSaturday), (Streak, m_Player.Journey.JourneyStopsCompleted, Saturday()));
        OpenTheDailyChest();
        SolveTodaysMini();
        Assert.Equal(("MMMM", "4/7"), (Streak, ProgressOf(DaysInARowNext)));
    }

    private CrosswordDate Saturday() => m_Player.Journey.SaturdayOfLatestJourney;

    private string ProgressOf(string name) =>
        m_Player.Wiring.Achievements.AllAchievementsRuntime.Single(it => it.AchievementName == name).Progress.ProgressText;

    private AchievementScrollItemView Item(string name) =>
        m_Player.Find<AchievementsTabView>().SceneObject.FindAll<AchievementScrollItemView>().Single(item => item.Achievement!.AchievementName == name);

    private void WalkTheJourney() => m_Player.OpenJourney().TapCurrentStop().StartBoard().Solve().ContinueFromResult().Wait(2).Tap("Leave journey").Wait();

    private void SolveTodaysMini() => m_Player.CloseEverything().Tap("Mini").StartBoard().Solve().WaitForResult().Tap("Continue").Wait(3);

    /// <summary>The gift pays at once, from the table for a balance above the high mark.</summary>
    private void OpenTheDailyChest()
    {
        Assert.True(IsDailyChestOffered());
        var before = Balance;
        m_Player.Tap("Chest 1").WaitFor("Open Another Chest").Tap("Close").Wait();
        Assert.Contains(Balance - before, (int[])[10, 20, 50]);
        Assert.False(IsDailyChestOffered());
    }

    /// <summary>The home greets with one popup a visit, and the streak's may come first.</summary>
    private bool IsDailyChestOffered()
    {
        m_Player.Wait(1);
        for (var visits = 0; visits < 2 && !DailyReward.IsOpen; visits++) m_Player.CloseEverything().Tap("Achievements").Wait().Tap("Home").Wait(2);
        return DailyReward.IsOpen;
    }
}
