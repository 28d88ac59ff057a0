/*
 * Walks the weekly journey through the robot: paying for stops, solving boards, winning chests and
 * passing from one week to the next. A test usually opens the journey, skips to a stop, taps it,
 * solves its board and continues from the result, then checks the saved journey and the coin
 * balance. Stops are counted from 0 in the code but labelled from 1 on the map, so stop 9 is
 * tapped as "10". Each test gets its own robot, launched on Wednesday evening and disposed of at
 * the end. Week changes come from setting its clock or relaunching after a span.
 */
using Gridlore.Game.Composition;
using Gridlore.Game.Meta.Journey;
using Newtonsoft.Json.Linq;

namespace Gridlore.Game.Tests.Meta.Journey;

/// <summary>The robot walks the journey, in the week that begins on Saturday, 3 April 2027.</summary>
public sealed class JourneyTests : IDisposable
{
    private const int FirstChest = 9;
    /// <summary>
    /// Two minis come before the first classic, which makes this the first stop that is not free.
    /// </summary>
    private const int FirstClassic = 2;

    private static readonly DateTime s_Wednesday = new(2027, 4, 7, 18, 0, 0);
    private static readonly DateTime s_NextSaturday = new(2027, 4, 10);

    private readonly Robot m_Player = Robot.Start(new RobotOptions { Now = s_Wednesday });

    private int Balance => Wiring.Coins.CoinsBalance;

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void AWeekIsWalkedOverSeveralLaunchesAndEndsAtSaturdaysMidnight()
    {
        // From Wednesday 18:00 to Saturday's midnight is 2 days and 6 hours. The clock has moved
        // on a little by the time the text is read, so it shows 5 hours.
        m_Player.OpenJourney().WaitFor("Bamboo Grove").WaitFor("2d 5h left").WaitFor("FREE");
        var firstWeek = m_Player.Journey.CrosswordIdsForThisJourney;
        Assert.Equal(new CrosswordDate(2027, 4, 3), m_Player.Journey.SaturdayOfLatestJourney);
        // Compares stop by stop: a mini is free and a classic has a price.
        Assert.Equal(
            firstWeek.Select(id => Wiring.Database.GetModelById(id).IsMiniPuzzle),
            m_Player.Journey.JourneyStopPrices.Select(price => price == JourneyStopPrice.FREE));
        WalkOn();
        Assert.Equal(["qz_journey_start Small 2027/15"], JourneyEvents());

        m_Player.Relaunch(TimeSpan.FromDays(1)).CloseEverything().WaitFor("1/30").Tap("Journey").WaitFor("1d 5h left");
        Assert.Equal(firstWeek, m_Player.Journey.CrosswordIdsForThisJourney);
        WalkOn();
        Assert.Equal(2, m_Player.Journey.JourneyStopsCompleted);
        // The journal now holds what was sent since the relaunch, so an empty list shows that the
        // start is not reported a second time.
        Assert.Empty(JourneyEvents());

        // Two seconds before the week ends. One second later the old journey must still stand, and
        // then it changes while the map is open.
        m_Player.SkipToStop(20).Now = s_NextSaturday.AddSeconds(-2);
        Assert.Equal(20, m_Player.Wait(1).Journey.JourneyStopsCompleted);
        m_Player.WaitFor("7d 0h left");
        Assert.True(m_Player.Sees("Blossom Valley") && m_Player.CanTap("1"));
        Assert.Empty(firstWeek.Intersect(m_Player.Journey.CrosswordIdsForThisJourney));
    }

    [Fact]
    public void ALaunchInALaterWeekAnnouncesANewJourneyOnce()
    {
        m_Player.OpenJourney().SkipToStop(5);
        Assert.False(Announces());

        // Fifteen days lead to Thursday 22 April, in the week that began on the 17th and two weeks
        // past the first journey.
        m_Player.Relaunch(TimeSpan.FromDays(15)).CloseEverything();
        Assert.Equal((new CrosswordDate(2027, 4, 17), 0), (m_Player.Journey.SaturdayOfLatestJourney, m_Player.Journey.JourneyStopsCompleted));

        // Whether the home announced it already depends on what else it had to offer.
        m_Player.Journey.ShowedNewJourneyPopupForThisJourney = false;
        Assert.True(Announces());
        m_Player.WaitFor("1 day left").Tap("Close").Relaunch().CloseEverything();
        Assert.False(Announces());

        // Do takes an action without a result, so the answer is carried out through a captured
        // variable.
        bool Announces()
        {
            var isShown = false;
            m_Player.Do(() => isShown = Wiring.PopupManager.TryShowPopupOfType(PopupType.NEW_JOURNEY));
            return isShown;
        }
    }

    /// <summary>
    /// A launch with the clock set wrong, then one with it right again: this week's journey, as it was if begun. One not begun gives
    /// way to this week's, though the week ahead lies less than a week from the clock, and its timer never counts a week not begun.
    /// </summary>
    [Theory]
    [InlineData(6570, 3)]
    [InlineData(20, 3)]
    [InlineData(9, 3)]
    [InlineData(-5, 3)]
    [InlineData(-12, 3)]
    [InlineData(9, 0)]
    public void AClockPutRightLeadsBackToThisWeeksJourney(int daysAway, int stop)
    {
        // Stop 0 leaves the journey not begun, the others leave three stops completed.
        m_Player.OpenJourney().SkipToStop(stop);
        var ids = m_Player.Journey.CrosswordIdsForThisJourney;

        // The two spans cancel out, so the second launch is back in the first week.
        m_Player.Relaunch(TimeSpan.FromDays(daysAway)).Relaunch(TimeSpan.FromDays(-daysAway)).CloseEverything();
        Assert.Equal(new CrosswordDate(2027, 4, 3), m_Player.Journey.SaturdayOfLatestJourney);
        Assert.Equal(stop, m_Player.Journey.JourneyStopsCompleted);
        // A journey that was not begun may be replaced by a new one for the same week, so its
        // puzzles need not be the same.
        if (stop > 0) Assert.Equal(ids, m_Player.Journey.CrosswordIdsForThisJourney);
        m_Player.Tap("Journey").WaitFor("2d 5h left");
    }

    [Fact]
    public void AStopIsPaidForOnceAndAnEmptyPurseLeadsToTheStore()
    {
        // The price is forced to coins, and 49 is one short of the 50 that the stop costs.
        m_Player.OpenJourney().SkipToStop(FirstClassic, JourneyStopPrice.MONEY).SetCoins(49);
        m_Player.TapCurrentStop().WaitFor("$").Wait().Press(Key.Back).Wait();
        Assert.Equal((49, false), (Balance, Wiring.Variables.InGameplay.Value));

        // 49 + 11 = 60 coins, less 50 for the stop, leave 10. Going back without solving keeps the
        // stop paid but not completed.
        m_Player.Do(() => Wiring.Coins.ChangeBalanceBy(11)).TapCurrentStop().StartBoard().Tap("Back").Wait();
        Assert.Equal((10, FirstClassic), (Balance, m_Player.Journey.JourneyStopsCompleted));

        // The 10 coins left could not pay again, so the board opens only because the payment was
        // saved.
        m_Player.Relaunch().OpenJourney().TapCurrentStop().StartBoard();
        Assert.Equal((10, true), (Balance, m_Player.CanType));
    }

    [Fact]
    public void AVideoOpensItsStopOnlyWhenWatchedToTheEnd()
    {
        // Closing the ad early must leave the stop shut. The second tap below lets the video run
        // for 7 seconds to its end.
        m_Player.OpenJourney().SkipToStop(FirstClassic, JourneyStopPrice.REWARDED_AD).Wait(3).TapCurrentStop().Tap("Close ad").Wait(3);
        Assert.False(Wiring.Variables.InGameplay.Value);

        m_Player.TapCurrentStop().Wait(7).StartBoard();
        Assert.Equal((m_Player.Journey.CrosswordIdsForThisJourney[FirstClassic], Prices.StartingCoins), (m_Player.Puzzle.CrosswordID, Balance));
    }

    /// <summary>
    /// Chests wait at stops 9, 19 and 29, and a VIP gets double: 30, 50 and 80 become 60, 100 and
    /// 160.
    /// </summary>
    [Theory]
    [InlineData(FirstChest, false, new[] { 30, 50, 80 })]
    [InlineData(FirstChest, true, new[] { 60, 100, 160 })]
    [InlineData(19, false, new[] { 60, 90, 120 })]
    [InlineData(19, true, new[] { 120, 180, 240 })]
    [InlineData(29, false, new[] { 150, 200, 300 })]
    [InlineData(29, true, new[] { 300, 400, 600 })]
    public void AChestPaysOnceWhatItShows(int stop, bool isVip, int[] amounts)
    {
        m_Player.OpenJourney().Do(() => Wiring.VipSystem.SetVIPState(isVip)).SkipToStop(stop).TapCurrentStop().StartBoard();
        var before = Balance;
        m_Player.Solve().Wait();
        // The coins arrive when the board is solved, before the chest is seen. The chest then only
        // shows the amount, and the balance must not rise again.
        var paid = Balance - before;
        Assert.Contains(paid, amounts);

        m_Player.ContinueFromResult().WaitFor("Treasure found!").Wait(1);
        // The space before the number keeps 50 from matching the end of 150.
        Assert.Contains(m_Player.Texts, text => text.EndsWith($" {paid}", StringComparison.Ordinal));
        m_Player.Wait(4);
        Assert.Equal(before + paid, Balance);
        Assert.Equal(m_Player.Journey.IsJourneyFinished, JourneyEvents().Contains("qz_journey_end Small 2027/15"));
        // After stop 9 the next is stop 10, labelled 11, hence + 2. Stop 29 is the last, so there
        // is no next one and the end is reported instead.
        Assert.NotEqual(m_Player.Journey.IsJourneyFinished, m_Player.CanTap($"{stop + 2}"));

        // Coming back from another board opens no second chest.
        m_Player.Tap("Play daily").StartBoard().Tap("Back").Wait(3);
        Assert.Equal((false, before + paid), (m_Player.Sees("Treasure found!"), Balance));
    }

    [Fact]
    public void AChestSurvivesQuittingBeforeItIsShown()
    {
        // Quits half a second after solving, before the result is left and the chest can open.
        m_Player.OpenJourney().SkipToStop(FirstChest).TapCurrentStop().StartBoard().Solve().Wait(0.5f).Relaunch();

        Assert.Equal(FirstChest + 1, m_Player.Journey.JourneyStopsCompleted);
        // 30 to 80 are the lowest and highest amounts of the first chest without VIP.
        Assert.InRange(Balance - Prices.StartingCoins, 30, 80);
    }

    [Fact]
    public void AChestThatWasLeftUnopenedOpensAtTheNextVisit()
    {
        m_Player.OpenJourney().SkipToStop(FirstChest).TapCurrentStop().StartBoard().Solve();
        // Waits until the board is gone, then moves the journey off the screen before its chest
        // opens.
        m_Player.ContinueFromResult().WaitFor(() => !Wiring.Variables.InGameplay.Value).Do(Wiring.Navigation.MoveJourneyOut).Wait(2);

        Assert.True(m_Player.OpenJourney().WaitFor("Treasure found!").Wait(5).CanTap($"{FirstChest + 2}"));
    }

    [Fact]
    public void LastWeeksBoardDoesNotCountForTheNewJourney()
    {
        // The board is left just short of solved when the week turns, so it is finished in the new
        // week although it belongs to the old one.
        m_Player.OpenJourney().TapCurrentStop().StartBoard().Solve(leaving: 1).Now = s_NextSaturday;
        m_Player.Wait().Solve();
        m_Player.ContinueFromResult().Wait(2);

        Assert.Equal((new CrosswordDate(s_NextSaturday), 0), (m_Player.Journey.SaturdayOfLatestJourney, m_Player.Journey.JourneyStopsCompleted));
        Assert.True(m_Player.CanTap("1"));
    }

    [Fact]
    public void APuzzleThatComesTwiceIsEmptyTheSecondTime()
    {
        var ids = m_Player.OpenJourney().Journey.CrosswordIdsForThisJourney;
        ids[1] = ids[0];
        WalkOn();

        // A puzzle still filled from its first visit would leave nothing to solve, so the second
        // stop has to start at 0 percent.
        Assert.Equal(0, m_Player.TapCurrentStop().StartBoard().Puzzle.CompletePercentage);
        Assert.Equal(2, m_Player.Solve().Wait().Journey.JourneyStopsCompleted);
    }

    [Fact]
    public void TheBottomBarLeadsToTodaysBoardsAndHome()
    {
        // With the classic already finished, the bar has only the mini left to lead to, and
        // solving it makes 2/2.
        m_Player.OpenJourney().WaitFor("Completed 0/2").Do(() => Wiring.Variables.TodaysClassic.Value!.Prefill(1));
        Assert.Same(Wiring.Variables.TodaysMini.Value, m_Player.Tap("Play daily").StartBoard().Puzzle);

        m_Player.Solve();
        m_Player.ContinueFromResult().WaitFor("Completed 2/2").Wait();
        // Today's boards do not count as stops, so the journey stays at 0.
        Assert.Equal((false, 0), (m_Player.CanTap("Play daily"), m_Player.Journey.JourneyStopsCompleted));
        Assert.True(m_Player.Tap("Leave journey").Wait(2).CloseEverything().CanTap("Journey"));
    }

    [Fact]
    public void TheMapOpensAtTheCurrentStopAndRedrawingLeavesNothingBehind()
    {
        m_Player.OpenJourney().SkipToStop(17);
        // Inactive objects are counted too, so leftovers that were only hidden would raise the
        // number after the map is drawn again.
        var objects = Wiring.JourneyView.SceneObject.Subtree(includeInactive: true).Count();

        // Stop 17 is labelled 18. Scrolling to the start takes it out of reach, and opening the
        // journey anew has to bring it back.
        Assert.False(m_Player.Tap("To the start").Wait().CanTap("18"));
        Assert.True(m_Player.Tap("Leave journey").Wait().OpenJourney().CanTap("18"));
        Assert.Equal(objects, Wiring.JourneyView.SceneObject.Subtree(includeInactive: true).Count());
    }

    [Fact]
    public void TheInfoAlwaysOpensOnItsFirstPage()
    {
        m_Player.OpenJourney().Tap("Journey info").Tap("Next page").Tap("Next page").Tap("Next page").Tap("Close info").Wait().Tap("Journey info")
            .Wait();

        Assert.True(m_Player.CanTap("Skip info") && !m_Player.CanTap("Previous page"));
    }

    /// <summary>
    /// Each case puts one JSON value at one path of an otherwise good record. The count of 31, for
    /// example, is one more than the journey's 30 stops.
    /// </summary>
    [Theory]
    [InlineData("CrosswordIdsForThisJourney", "null")]
    [InlineData("CrosswordIdsForThisJourney[4]", "'no-such-puzzle'")]
    [InlineData("JourneyStopPrices[0]", "7")]
    [InlineData("JourneyStopsCompleted", "31")]
    [InlineData("JourneyStopsWithTreasure", "[]")]
    [InlineData("SaturdayOfLatestJourney.Month", "13")]
    [InlineData("JourneyStopsNumber", "'many'")]
    public void ADamagedRecordGivesWayToANewJourney(string member, string value)
    {
        // Five stops are marked as completed, so a record that was accepted after all would not
        // open at stop 1.
        var record = JObject.Parse(Json.Write(m_Player.Journey with { JourneyStopsCompleted = 5 }));
        record.SelectToken(member)!.Replace(JToken.Parse(value));

        using var player = Robot.Start(new RobotOptions { Now = s_Wednesday, Saved = () => Prefs.SetString(JourneyController.SAVE_ID, $"{record}") });

        Assert.True(player.OpenJourney().CanTap("1"));
        // The unusable record is not lost: an entry is kept under the same key with a suffix.
        Assert.True(Prefs.Has(JourneyController.SAVE_ID + SafeRead.DamagedSuffix));
    }

    /// <summary>
    /// Completes the current stop. It needs the map to be open, and the last wait gives the map
    /// time to move on to the next stop.
    /// </summary>
    private void WalkOn() => m_Player.TapCurrentStop().StartBoard().Solve().ContinueFromResult().Wait(2);

    /// <summary>
    /// Writes each sent journey event as name, type and id on one line, leaving out all other
    /// analytics.
    /// </summary>
    private string[] JourneyEvents() =>
    [
        .. m_Player.Phone.Journal.Of("analytics", "event").Select(entry => entry.Details!)
            .Select(sent => $"{sent["name"]} {sent["parameters"]!["type"]} {sent["parameters"]!["id"]}")
            .Where(line => line.StartsWith("qz_journey_", StringComparison.Ordinal)),
    ];
}
