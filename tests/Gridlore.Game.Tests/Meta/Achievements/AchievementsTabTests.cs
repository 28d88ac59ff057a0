/*
 * Raises events on the channels, or plays whole boards, and then reads the outcome as a player
 * would: from the tab's cards, its badge, the coins and the progress texts. Two kinds of waiting
 * matter here, as StayAway closes the game and launches it later, while PassTime moves the clock
 * under the running one. The list is drawn only on entering, so EnterTab comes before any look at
 * the cards or tap on them.
 */
using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Meta.Home;

namespace Gridlore.Game.Tests.Meta.Achievements;

public sealed class AchievementsTabTests : AchievementTest
{
    [Fact]
    public void CollectingPaysOnceAndTheListIsSortedOnlyOnEntry()
    {
        Assert.Equal("", Badge);
        Robot.Do(Channels.UseAllPowerupsAtLeastOnce.Raise).Do(Channels.MiniCrosswordSolvedForFirstTime.Raise);
        EnterTab();
        // The two completed ones lead, in an order other than the one they were raised in.
        Assert.Equal(["Small Beginnings", "Full Toolbox", "First Ink", "Warming Up"], Items[..4].Select(item => item.Achievement!.AchievementName));
        Assert.Equal("2", Badge);
        var coins = Coins;

        TapOn("Small Beginnings", "Collect");
        // The balance is right at once, while the number on screen still shows the old sum and has
        // to catch up.
        Assert.Equal((coins + 50, "1"), (Coins, Badge));
        Assert.Contains($"{coins}", Robot.Texts);
        Robot.WaitFor($"{coins + 50}");

        // Collected, yet still on top: only the next entry, below, moves it to the end.
        Assert.Equal(["Small Beginnings", "Solve your first mini", "Collected"], TextsOf(Items[0]));
        Assert.Contains("You've unlocked: 2/27", Robot.Texts);
        Assert.Single(Robot.Reported("qz_achievement_claimed"));

        StayAway(1);
        EnterTab();
        Assert.False(Named("Small Beginnings").TryAccomplishAchievement());
        Assert.Equal((coins + 50, "1", "Small Beginnings"), (Coins, Badge, Items[^1].Achievement!.AchievementName));
    }

    [Fact]
    public void EachTierBringsInTheNextWithItsCount()
    {
        var coins = Coins;
        Assert.DoesNotContain(All, it => it.AchievementName == "Grid Scholar");

        (string, string, int)[] tiers = [("Wordsmith", "0/10", 10), ("Grid Scholar", "10/50", 40), ("Keeper of the Lore", "50/200", 150)];
        // A tier starts from the whole count so far: 10 boards complete the first, so the second
        // opens at 10/50 and lacks 40. The relaunch one board short of each goal shows that the
        // count is saved.
        foreach (var (name, before, toGo) in tiers)
        {
            Assert.Equal(before, ProgressOf(name));
            Robot.Do(() => Channels.ClassicCrosswordSolved.Raise(toGo - 1));
            StayAway(1);
            Assert.False(Named(name).IsCompleted);
            Robot.Do(() => Channels.ClassicCrosswordSolved.Raise(1));
            EnterTab();
            TapOn(name, "Collect");
        }

        Assert.Equal((coins + 25 + 75 + 200, ""), (Coins, Badge));
        Assert.DoesNotContain(All, it => it.AchievementName == "Pocket Pro");
    }

    [Fact]
    public void DaysInARowSurviveRestartsAndMidnightsButNotAnIdleDay()
    {
        var boards = 0;
        string Play()
        {
            OpenSmallPuzzle($"board-{boards++}");
            FinishBoard();
            return ProgressOf("Warming Up");
        }

        // Two boards on one day count as one.
        Assert.Equal(["1/3", "1/3"], [Play(), Play()]);
        StayAway(24);
        Assert.Equal("2/3", Play());
        PassTime(24);
        // The new day has no board yet but is not over, so the run stands. After 24 hours more a
        // whole day has gone by without one, and the run is lost.
        Assert.Equal("2/3", ProgressOf("Warming Up"));
        PassTime(24);
        Assert.Equal(["0/3", "1/3"], [ProgressOf("Warming Up"), Play()]);
        StayAway(48);
        Assert.Equal(["0/3", "1/3"], [ProgressOf("Warming Up"), Play()]);

        PassTime(24);
        Play();
        PassTime(24);
        Assert.Equal("3/3", Play());
        EnterTab();
        TapOn("Warming Up", "Collect");
        Assert.Equal("3/7", ProgressOf("On Fire"));
    }

    [Fact]
    public void WeekdaysCountOnceEachOverAnySpanOfTime()
    {
        // Monday and Sunday, then Saturday after the break, make three different weekdays out of
        // five events.
        foreach (var day in new[] { DayOfWeek.Monday, DayOfWeek.Sunday, DayOfWeek.Monday }) Channels.ClassicCrosswordFinishedOfDay.Raise(day);
        StayAway(24 * 20);
        foreach (var day in new[] { DayOfWeek.Sunday, DayOfWeek.Saturday }) Channels.ClassicCrosswordFinishedOfDay.Raise(day);

        Assert.Equal("3/7", ProgressOf("Seven Wonders"));
    }

    [Fact]
    public void EachMonthEventComesOnceInALifetime()
    {
        var heard = new List<string>();
        foreach (var isFlawless in new[] { false, false, true, true })
        {
            StayAway(1);
            // Listeners do not outlast a relaunch, so they are added in each round. A flawless
            // month raises only its own event, even when it is the first such month.
            Channels.SolveAllPuzzlesInAMonth.Listen(() => heard.Add("month"));
            Channels.ThreeStarAllPuzzlesInAMonth.Listen(() => heard.Add("stars"));
            AchievementsEventsInvoker.Instance.TryTriggerMonthFinishedEvent(isFlawless);
            heard.Add("|");
        }

        Assert.Equal("month||stars||", string.Concat(heard));
    }

    [Fact]
    public void TheHomeCardShowsItsBarAgainForAnAchievementThatHasOne()
    {
        var card = Robot.Find<HomeAchievementCard>();
        Assert.Equal("First Ink", card.SceneObject.Find<AchievementScrollItemView>()!.Achievement!.AchievementName);
        Assert.Null(card.SceneObject.Find<ProgressBar>());

        Named("First Ink").TryAccomplishAchievement();
        Named("Small Beginnings").TryAccomplishAchievement();
        Robot.Do(card.Refresh);

        Assert.NotNull(card.SceneObject.Find<ProgressBar>());
        Assert.Contains("0/3", TextsOf(card));
    }
}
