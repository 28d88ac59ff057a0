/*
 * Rewarded videos are followed from the request to the coins, the callbacks and the saved records.
 * Coin videos are capped at six in a window of two hours that starts with the first of them, and
 * several tests plant a saved window through Prefs before the game starts, at about ten o'clock on
 * its own clock. Relaunches then show what outlasts a session. The last tests cover a video that
 * cannot load and the popups that offer coins.
 */
using System.Globalization;
using Gridlore.Game.Monetisation.Advertising;
using Norrix.VirtualDevice.Advertising;

namespace Gridlore.Game.Tests.Monetisation.Advertising;

public sealed class RewardedVideoTests
{
    [Fact]
    public void AWatchedVideoPaysAndItsNoticeIsShownOnlyOnce()
    {
        using var robot = Robot.Start().Settled();
        var (coins, watched) = (Wiring.Coins.CoinsBalance, 0);
        Wiring.Events.RewardedVideoWatched.Listen(count => watched += count);

        Assert.True(Wiring.PopupManager.TryShowPopupOfType(PopupType.FIRST_TIME_REWARDED_POPUP));
        robot.Tap("Watch Video").WaitFor("You earned").Tap("OK").Wait(1);

        // The tuple checks that the 50 coins were paid and that the event counted one video, not
        // two.
        Assert.Equal((coins + 50, 1), (Wiring.Coins.CoinsBalance, watched));
        Assert.False(Wiring.PopupManager.IsShowingPopupRightNow);
        robot.Relaunch().Settled();
        Assert.Equal(coins + 50, Wiring.Coins.CoinsBalance);
        Assert.False(Wiring.RewardedFirstTimeUsePopup.CanBeShown);
    }

    [Fact]
    public void TheBalanceIsRightEvenIfTheNoticeIsClosedAtOnce()
    {
        using var robot = Robot.Start().Settled();

        // Back closes the notice as soon as it opens. The balance on screen must still get from
        // 500 to 550, whatever the notice had left to do.
        robot.Tap("Coins").Tap("FREE").WaitFor(() => Wiring.CongratulationsCoinsPopup.IsOpen).Press(Key.Back).WaitFor("550");
    }

    [Fact]
    public void TheCapHoldsOnlyCoinVideosAndEndsWithItsWindow()
    {
        // Five videos since nine leave room for one more, and the window ends at eleven.
        const string FiveVideosAtNine = """{"LastDateRewardedWasSeen":"2026-12-26T09:00:00","NumberOfRewardedForCoinsShown":5}""";
        using var robot = Robot.Start(
            new RobotOptions { Saved = () => Prefs.SetString(GridloreRewardedVideoIntermediate.SAVE_KEY, FiveVideosAtNine) });
        var cancels = 0;
        robot.Settled();
        Assert.True(AskForCoins());
        robot.WaitFor("You earned").Tap("OK").Relaunch().Settled();

        Assert.False(AskForCoins());
        // The game's clock is a little past ten, so just under an hour of the window is left.
        robot.WaitFor("New Video in 00:59:");
        // The refused request calls the cancel action; the watched one before it did not.
        Assert.Equal(1, cancels);
        // A video that pays no coins is still shown while the cap holds.
        Assert.True(Wiring.RewardedVideos.ShowRewardedVideoWithSuccessAndFailActions(null, null, "home"));

        robot.Wait(7).Relaunch(after: TimeSpan.FromHours(1)).Settled();
        var coins = Wiring.Coins.CoinsBalance;
        Assert.True(AskForCoins());
        robot.Tap("Close ad").Wait(1);
        // Closing the ad early raises the count from 1 to 2 and pays nothing.
        Assert.Equal((2, coins), (cancels, Wiring.Coins.CoinsBalance));
        Assert.True(AskForCoins(), "Cancelling a new window's first video must not lock the player out.");

        bool AskForCoins() => Wiring.RewardedVideos.ShowRewardedForCoins(() => cancels++, "store");
    }

    [Fact]
    public void AWindowThatStartsAheadOfTheClockIsNoWindowAndLocksNothing()
    {
        // Three o'clock is about five hours ahead of the game's clock, further than a whole window
        // is long, so the record is ignored in spite of its six videos.
        const string SixVideosAtThree = """{"LastDateRewardedWasSeen":"2026-12-26T15:00:00","NumberOfRewardedForCoinsShown":6}""";
        using var robot = Robot.Start(
            new RobotOptions { Saved = () => Prefs.SetString(GridloreRewardedVideoIntermediate.SAVE_KEY, SixVideosAtThree) }).Settled();
        var videos = Wiring.RewardedVideos;
        Assert.Equal((false, "00:00:00"), (videos.RewardedTimesShownExceedsLimit(), videos.GetTimeTillNextRewarded()));

        Assert.True(videos.ShowRewardedForCoins(null, "store"));
        robot.WaitFor("You earned").Tap("OK");
        // The watched video opens a new window of two hours; the lower bound of 1.9 leaves six
        // minutes for the steps in between.
        Assert.InRange(TimeSpan.Parse(videos.GetTimeTillNextRewarded(), CultureInfo.InvariantCulture), TimeSpan.FromHours(1.9), TimeSpan.FromHours(2));
    }

    [Fact]
    public void ACappedWindowThatStartsALittleAheadOfTheClockRunsFromNow()
    {
        // Eleven is only about an hour ahead, less than a window's length. The cap therefore
        // stays, but the wait is two hours from now and not the three that the saved time would
        // give.
        const string SixVideosAtEleven = """{"LastDateRewardedWasSeen":"2026-12-26T11:00:00","NumberOfRewardedForCoinsShown":6}""";
        using var robot = Robot.Start(
            new RobotOptions { Saved = () => Prefs.SetString(GridloreRewardedVideoIntermediate.SAVE_KEY, SixVideosAtEleven) }).Settled();
        var videos = Wiring.RewardedVideos;

        Assert.True(videos.RewardedTimesShownExceedsLimit());
        Assert.InRange(TimeSpan.Parse(videos.GetTimeTillNextRewarded(), CultureInfo.InvariantCulture), TimeSpan.FromHours(1.9), TimeSpan.FromHours(2));
        Assert.False(videos.ShowRewardedForCoins(null, "store"));
    }

    [Fact]
    public void DamagedRecordsOfTheCoinVideoGiveWayToTheirDefaults()
    {
        using var robot = Robot.Start(new RobotOptions
        {
            Saved = () =>
            {
                // Both records are valid JSON of the wrong content: a date that cannot be read
                // beside a count far over the cap, and below it a list.
                Prefs.SetString(GridloreRewardedVideoIntermediate.SAVE_KEY, """{"LastDateRewardedWasSeen":"soon","NumberOfRewardedForCoinsShown":99}""");
                Prefs.SetString(RewardedFirstTimeUsePopup.SAVE_KEY, "[true, false]");
            },
        });

        // Asked before Settled, which lets time pass and puts popups away.
        Assert.True(Wiring.RewardedFirstTimeUsePopup.CanBeShown);
        Assert.True(robot.Settled().Do(() => Assert.True(Wiring.RewardedVideos.ShowRewardedForCoins(null, "store"))).CanTap("Close ad"));
    }

    [Fact]
    public void WithoutAnyVideoThePlayerIsToldAndTheCallerHearsOnce()
    {
        using var robot = Robot.Start(new RobotOptions { Modes = { [HouseAds.StandInName] = HouseAds.NoFill } }).Settled();
        var heard = new List<string>();

        Wiring.RewardedVideos.ShowRewardedVideoWithSuccessAndFailActions(
            () => heard.Add("reward"), () => heard.Add("cancel"), "startboard", () => heard.Add("failed"));
        robot.WaitFor("Loading video").Host.Send(new KeyPress(Key.Back));
        // The Back press must not linger in the game's input while the loading notice is up.
        Assert.Empty(robot.Host.Game.Input.Keys);
        // The extra seconds give a late or second callback time to arrive, so the list below
        // proves that only the failure action ran, and ran once.
        robot.WaitFor("Could not load ad").Wait(12);

        Assert.Equal(["failed"], heard);
        Assert.False(robot.Sees("Loading video"));
    }

    [Fact]
    public void TheCoinOffersAreRationedByDayAndByBoard()
    {
        using var robot = Robot.Start().Settled();
        Wiring.Variables.InGameplay.Value = true;
        string[] boards = ["quick-bites-01", "quick-bites-01", "quick-bites-02", "quick-bites-03"];

        // The second offer fails because its board has already had one, and the fourth because two
        // offers were made that day, though its board is new.
        Assert.Equal([true, false, true, false], boards.Select(OffersOn).ToArray());
        Assert.Equal([true, false], (bool[])[Offers(PopupType.OUT_OF_COINS), Offers(PopupType.OUT_OF_COINS)]);
        Wiring.Events.DayChanged.Raise();
        robot.ClosePopups();
        // After the change of day both kinds of offer are open again, even on the board that was
        // refused last.
        Assert.True(Offers(PopupType.OUT_OF_COINS) && OffersOn(boards[^1]));

        bool OffersOn(string board)
        {
            Wiring.Variables.CurrentCrossword.Value = Wiring.Database.FindModelById(board)!.Restore();
            return Offers(PopupType.LOW_COINS);
        }

        // Each popup that appears is hidden at once, so that it cannot stand in the way of the
        // next; the result is false if it did not appear.
        bool Offers(PopupType type) => Wiring.PopupManager.TryShowPopupOfType(type) && Wiring.PopupManager.TryHideLastPopup();
    }
}
