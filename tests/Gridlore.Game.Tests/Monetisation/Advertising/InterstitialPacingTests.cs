/*
 * Boards are solved one after another, and each test records whether closing the result leads
 * through an ad. EndsInAnAd plays one board and reports this, and s_Certain sets the probability
 * to 1, so that only the number of boards, the time between ads, purchases and the ad's own mode
 * decide.
 */
using Norrix.Framework.Monetisation.Advertising;
using Norrix.VirtualDevice.Advertising;

namespace Gridlore.Game.Tests.Monetisation.Advertising;

public sealed class InterstitialPacingTests
{
    /// <summary>The shipped pacing, without its toss of a coin.</summary>
    private static readonly RobotOptions s_Certain = new()
    {
        Files =
        {
            ["remote-config.json"] = """
                {"AdsConfig":{"MinGamesStartedSinceInstall":3,"MinSecondsBetweenInterstitials":180,"EndGameAfterResultsInterstitialProbability":1}}
                """,
        },
    };

    [Fact]
    public void AnAdFollowsAResultFromTheThirdBoardOnThreeMinutesApartUntilItIsBoughtOff()
    {
        using var robot = Robot.Start(s_Certain).Settled();
        // Boards 1 and 2 are short of the three games needed, board 3 shows an ad, and board 4
        // ends within 180 seconds of it.
        Assert.Equal([false, false, true, false], Enumerable.Range(1, 4).Select(board => EndsInAnAd(robot, board)).ToArray());
        Assert.True(EndsInAnAd(robot.Idle(TimeSpan.FromMinutes(3)), 5));

        // The pause comes first, so that pacing would allow an ad again and only the VIP purchase
        // can hold it back.
        robot.Idle(TimeSpan.FromMinutes(3)).Do(Wiring.StoreManager.BuyVipMonthly).Tap("Buy");
        Assert.False(EndsInAnAd(robot, 6));
    }

    [Theory]
    [InlineData(HouseAds.NoFill)]
    [InlineData(HouseAds.FailsToShow)]
    public void AnAdThatDoesNotComeLeavesTheResultUsable(string mode)
    {
        using var robot = Robot.Start(s_Certain with { Modes = new() { [HouseAds.StandInName] = mode } }).Settled();

        Assert.DoesNotContain(Enumerable.Range(1, 3), board => EndsInAnAd(robot, board));
        // Only the third board reaches the threshold, so one ad was wanted, although none was
        // seen.
        Assert.Equal(1, Ads.Instance.Stats.GetTotalDesiredImpressionsOfAdType(QzAdType.Interstitial));
        Assert.True(AdVisibilityBanManager.CanBeShown(QzAdType.Banner));
    }

    private static bool EndsInAnAd(Robot robot, int board)
    {
        robot.OpenBoard(puzzles => puzzles.GetAllGridloreFromStart(isMini: true)[board]).Solve()
            .WaitFor(() => robot.CanTap("Continue") || robot.CanTap("Close ad"));
        // Read before the next step, which leaves the result and closes whatever is on screen.
        var isAd = robot.CanTap("Close ad");
        robot.ContinueFromResult().Wait(3).CloseEverything();
        return isAd;
    }
}
