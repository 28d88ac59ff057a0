/*
 * Covers what follows a solved board: the mosaic, the stars and their sounds, the coins, the
 * advertisements and the buttons that lead on. The class runs on the small phone, where the result
 * has the least room. Tests wait for a text or for the result to be ready, since the ending plays
 * out over time. The interstitial test starts a robot of its own because it needs another
 * configuration.
 */
using System.Text.RegularExpressions;
using Gridlore.Game.Board.Results;
using Gridlore.Game.Meta.Journey;
using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Tests.Board.Results;

public sealed class ResultTests() : BoardTest(new RobotOptions { Screen = VirtualScreen.SmallPhone })
{
    // A sound that matches none of the names yields an empty string and is filtered out, so only
    // the ending's sounds remain, in the order played.
    private IEnumerable<string> EndingSounds =>
        Robot.Host.Played.Select(played => Regex.Match($"{played.Sound}", "mosaic|star-small|star-big").Value).Where(name => name.Length > 0);

    [Fact]
    public void AClassicLightsItsMosaicOverTheGridThenShowsItsStarsAndPaysOnce()
    {
        var before = Coins;
        Robot.OpenClassic().Solve().WaitFor("Puzzle Solved!");
        var cells = Wiring.Mosaic.MosaicFadeGroup.SceneObject.Children.Where(cell => cell.Active).ToArray();
        // One lit cell for every square of an 11 by 11 grid. The last must lie within two pixels
        // of the board's corner cell (10, 10).
        Assert.Equal(121, cells.Length);
        Assert.True(Vector2.Distance(Robot.Board[new(10, 10)].SceneObject.WorldRect.Center, cells[^1].WorldRect.Center) < 2);

        Robot.WaitFor("Excellent!");
        Assert.False(Robot.CanTap("Continue"));

        Robot.WaitForResult();
        Assert.False(Wiring.Mosaic.IsLit);
        Assert.Equal(["mosaic", "star-small", "star-small", "star-big"], EndingSounds);
        Assert.Equal(before + 15, Coins);
        Assert.True(Robot.Sees("You earned") && Robot.Sees($"{Coins}"));

        Robot.Tap("Continue").Wait();
        Assert.False(Wiring.Variables.InGameplay.Value || Wiring.Mosaic.BlackOverlay.Enabled || Ads.Mrec!.UnitWantsToBeShown);
    }

    [Fact]
    public void ASlowOldMiniGetsOneStarAndNoCoinsAndClosesOntoItsBoard()
    {
        // 62 minutes is far beyond the 100 seconds at which a mini drops to one star, and a board
        // from the day before pays no coins.
        OpenSmallPuzzle(daysAgo: 1).Do(() => Puzzle.SecondsSpentOnThisCrossword = 62 * 60).Solve();
        Robot.WaitForResult();
        // The last digit is left open because the clock may still move while the board is being
        // solved.
        Assert.True(Robot.Sees("Well Done!") && Robot.Sees("62:0"));
        Assert.False(Robot.Sees("You earned"));
        Assert.Equal(["star-small"], EndingSounds);

        Robot.Tap("Close").Wait();
        Assert.True(Robot.Sees("Calendar | December 25th, 2026") && Robot.CanTap("Back"));
    }

    [Fact]
    public void TheTallestResultAndItsAdShareTheSmallestScreen()
    {
        Robot.OpenBoard(puzzles => puzzles.GetModelById(Wiring.JourneyData.CurrentJourneyData.CrosswordIdsForThisJourney[0]), CrosswordType.JOURNEY)
            .Solve();
        Robot.WaitForResult();
        Assert.True(Robot.Sees("left to get a Prize!") && Ads.Mrec!.UnitWantsToBeShown);
        Assert.False(Robot.Sees("You earned"));

        var parts = Robot.Find<EndGameSecondPopup>().SceneObject.Children;
        var (card, adMiddle, adHalf) = (parts[0].WorldRect, parts[1].WorldPosition.Y, Ads.Mrec!.SizeInPixels.Y / 2);
        // The ad's middle must stay half its height above the screen's bottom edge and half its
        // height below the card, so it touches neither.
        Assert.InRange(adMiddle, adHalf, card.Y - adHalf);
        Assert.True(card.Top <= Screen.Height);
    }

    [Fact]
    public void TheButtonsWorkOnceTheInterstitialHasClosed()
    {
        using var robot = Robot.Start(new RobotOptions
        {
            Files =
            {
                ["remote-config.json"] = """{ "AdsConfig": { "MinGamesStartedSinceInstall": 0, "EndGameAfterResultsInterstitialProbability": 1 } }""",
            },
        });

        robot.CloseEverything().OpenMini().Solve().Tap("Close ad").Tap("Continue").WaitFor("Hand-picked");
    }

    // Treasure stops are counted from zero, so stop 9 is the tenth: after 1 completed stop 9 are
    // left, and after 9 only 1. Past the last chest the end of the journey counts, so 30 - 21 = 9.
    [Theory]
    [InlineData(1, 9)]
    [InlineData(9, 1)]
    [InlineData(11, 9)]
    [InlineData(21, 9)]
    [InlineData(29, 1)]
    public void TheNextPrizeIsTheNearestChestAhead(int completed, int left) =>
        Assert.Equal(left, JourneyPrizePanel.StopsLeftForNextPrize(
            new CurrentJourneyData { JourneyStopsNumber = 30, JourneyStopsWithTreasure = [9, 19], JourneyStopsCompleted = completed }));
}
