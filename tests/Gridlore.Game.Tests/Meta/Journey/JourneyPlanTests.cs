/*
 * Tests the rules that lay out a journey by calling the selector and the journey data directly,
 * without a robot on the screen. Load supplies the game whose database and records they work on.
 * Stops and chests are counted from 0 throughout.
 */
using Gridlore.Game.Meta.Journey;
using Gridlore.Game.Tests.Puzzles;

namespace Gridlore.Game.Tests.Meta.Journey;

/// <summary>What a journey is made of: its kinds of stop, puzzles, prices, chests and art.</summary>
public sealed class JourneyPlanTests : PlayerRecordTest
{
    /// <summary>
    /// With chests at 3 and 6, stops 0 to 2 are MMC and stop 3 is a mini. Its chest restarts the
    /// count, so 4 and 5 are minis and 6 is a classic.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 6, "MMCMMMCMMC")]
    [InlineData(7, 2, 5, "MMCMMCM")]
    [InlineData(6, 1, 4, "MMMMCM")]
    public void TwoMinisLeadToAClassicAndAChestStartsTheCountAnew(int stops, int firstChest, int secondChest, string kinds) =>
        Assert.Equal(kinds, string.Concat(JourneyPuzzlesSelector.GetJourneyStopTypes(new("", "", stops, [firstChest, secondChest]), stops)
            .Select(kind => $"{kind}"[0])));

    [Fact]
    public void NoPuzzleIsGivenTwiceUntilTheCalendarIsUsedUp()
    {
        var game = Load();
        var selector = new JourneyPuzzlesSelector(game.Database, game.Variables.JourneyCrosswordIds);
        var classics = game.Database.GetAllGridloreFromStart(isMini: false);

        Assert.Equal(classics[..3], selector.GetGridloreForThisJourney(3, mini: false));
        // Takes all but the last unused classic, so the next request for five gets that one first
        // and must fill up with puzzles given before.
        Assert.Equal(classics[3..^1], selector.GetGridloreForThisJourney(classics.Count - 4, mini: false));

        var last = selector.GetGridloreForThisJourney(5, mini: false);
        Assert.Equal((5, classics[^1]), (last.Length, last[0]));
        Assert.All(last, puzzle => Assert.Contains(puzzle, classics));
    }

    /// <summary>
    /// Chest 0 is at stop 3. With 4 stops completed it has just been won: the home already shows
    /// chest 1, the other views still chest 0. With 8 completed, both have moved past chest 1 at
    /// stop 6.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(4, 1, 0)]
    [InlineData(7, 2, 1)]
    [InlineData(8, 2, 2)]
    public void TheHomeLooksPastAChestThatWasJustWon(int completed, int fromHome, int elsewhere)
    {
        var data = Load().JourneyData;
        data.CurrentJourneyData = new() { JourneyStopsNumber = 10, JourneyStopsWithTreasure = [3, 6], JourneyStopsCompleted = completed };

        Assert.Equal((fromHome, elsewhere), (data.GetSpriteIndexOfNextChest(true), data.GetSpriteIndexOfNextChest(false)));
    }

    [Fact]
    public void EveryWeekOfTheYearHasItsArtAndOnlyOneHoldsItAtATime()
    {
        var year = Load().JourneyYearlyData;

        Assert.Equal(Enumerable.Range(1, 54), year.AllJourneysInAYear.Select(week => week.WeekNumber));
        // The lazy Select loads each week just before its checks. Loading them all beforehand
        // would leave only the last with its art.
        foreach (var week in year.AllJourneysInAYear.Select(year.LoadJourney))
        {
            Assert.All([week.JourneyBackground, week.JourneySpriteCircle, .. week.Scenery], sprite => Assert.True(sprite!.Size.X > 0));
            Assert.Single(year.AllJourneysInAYear, other => other.JourneyBackground is not null);
        }
    }
}
