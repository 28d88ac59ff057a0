using Gridlore.Playtest;
using Norrix.Framework.Monetisation.Advertising;
using Norrix.VirtualDevice.Advertising;
using static Gridlore.Game.Tests.Monetisation.Advertising.AdsInTheGame;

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
    public void An_ad_follows_a_result_from_the_third_board_on_three_minutes_apart_until_it_is_bought_off()
    {
        using var robot = Robot.Start(s_Certain).Settled();
        Assert.Equal([false, false, true, false], Enumerable.Range(1, 4).Select(board => EndsInAnAd(robot, board)).ToArray());
        Assert.True(EndsInAnAd(robot.Idle(TimeSpan.FromMinutes(3)), 5));

        robot.Idle(TimeSpan.FromMinutes(3)).Do(Wiring.StoreManager.BuyVipMonthly).Tap("Buy");
        Assert.False(EndsInAnAd(robot, 6));
    }

    [Theory]
    [InlineData(HouseAds.NoFill)]
    [InlineData(HouseAds.FailsToShow)]
    public void An_ad_that_does_not_come_leaves_the_result_usable(string mode)
    {
        using var robot = Robot.Start(s_Certain with { Modes = new() { [HouseAds.StandInName] = mode } }).Settled();

        Assert.DoesNotContain(Enumerable.Range(1, 3), board => EndsInAnAd(robot, board));
        Assert.Equal(1, Ads.Instance.Stats.GetTotalDesiredImpressionsOfAdType(QzAdType.Interstitial));
        Assert.True(AdVisibilityBanManager.CanBeShown(QzAdType.Banner));
    }

    private static bool EndsInAnAd(Robot robot, int board)
    {
        robot.OpenBoard(puzzles => puzzles.GetAllGridloreFromStart(isMini: true)[board]).Solve()
            .WaitFor(() => robot.CanTap("Continue") || robot.CanTap("Close ad"));
        var isAd = robot.CanTap("Close ad");
        (isAd ? robot.Tap("Close ad") : robot).Tap("Continue").Wait(3).CloseEverything();
        return isAd;
    }
}
