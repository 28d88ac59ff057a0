/*
 * Each place that offers a video is run against each way a video can end, and only a watched one
 * may pay. A Place holds the route to the button, the button's text and a reading that grows with
 * the reward. The test takes that reading before and after the video, then checks that the player
 * can go on: no modal is left, there are controls to use, and the balance shown is the real one.
 */
using Gridlore.Game.Meta.Journey;
using Norrix.Framework.Monetisation.Advertising;
using Norrix.VirtualDevice;
using Norrix.VirtualDevice.Advertising;

namespace Gridlore.Game.Tests.Monetisation.Advertising;

/// <summary>Every place that offers a video, with every end that a video can come to.</summary>
public sealed class VideoPlacesTests
{
    /// <summary>
    /// Watched and Cancelled are ends that the test itself brings about; the other two ends are
    /// modes of the ad service.
    /// </summary>
    private const string Watched = "watched";
    private const string Cancelled = "cancelled";

    /// <summary>
    /// A route stops just short of the video's button, since the test taps that itself after its
    /// first reading. The readings differ in scale, so they are only compared for growth.
    /// </summary>
    private static readonly Dictionary<string, Place> s_Places = new()
    {
        ["store"] = new(robot => robot.Tap("Coins"), "FREE", Balance),
        ["pack"] = new(robot => robot.SetCoins(0).Tap("Packs").Tap("Workout Tuesdays"), "Free Coins", Balance),
        ["journey's coins"] = new(robot => robot.OpenJourney(), "Free Coins", Balance),
        ["board's coins"] = new(robot => robot.OpenClassic().Tap("Free Coins"), "Watch Video", Balance),
        ["out of coins"] = new(robot => robot.SetCoins(0).OpenClassic().ShowPopup(PopupType.OUT_OF_COINS), "Watch Video", Balance),
        ["second chest"] = new(robot => robot.ShowPopup(PopupType.DAILY_REWARD).Tap("Chest 1").WaitFor("Come back"), "Open Another Chest", Balance),
        ["hint"] = new(robot => robot.OpenClassic().ShowPopup(PopupType.HINT_SHOW_LETTERS_POPUP), "Get Free Letters", Progress),
        ["booster"] = new(robot => robot.Tap("Classic").Wait(), "Play", Progress),
        ["home"] = new(robot => robot, "Free box", BoardsOpen),
        ["calendar"] = new(robot => robot.SetCoins(0).Tap("Calendar").Tap("Day 10"), "Watch Video", BoardsOpen),
        ["journey's stop"] = new(robot => robot.OpenJourney().SkipToStop(4, JourneyStopPrice.REWARDED_AD), "5", BoardsOpen),
        ["achievement"] = new(robot => robot.Tap("Achievements"), "Watch",
            () => Wiring.Achievements.FindAchivementByPrototypeId(0).Progress.ProgressPercentage),
    };

    /// <summary>
    /// The matrix pairs 12 places with 4 ends, which makes 48 cases; a new entry in s_Places adds
    /// four more.
    /// </summary>
    public static MatrixTheoryData<string, string> Cases => new(s_Places.Keys, [Watched, Cancelled, HouseAds.NoFill, HouseAds.FailsToShow]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyAWatchedVideoPaysAndNoneLeavesThePlayerWaiting(string where, string end)
    {
        var place = s_Places[where];
        // A watched and a cancelled video both need an ad that loads, while any other end is
        // passed on as the mode.
        var mode = end is Watched or Cancelled ? Modes.Normal : end;
        using var robot = Robot.Start(new RobotOptions { Modes = { [HouseAds.StandInName] = mode } }).Settled();
        place.Reach(robot).Wait(1);
        // Read after the route, because some routes set the coins to 0 or open a board themselves.
        var before = place.Reward();

        robot.Tap(place.Button);
        if (end == Cancelled) robot.Tap("Close ad");
        if (end == HouseAds.NoFill) robot.WaitFor("Could not load ad");
        // A watched video gets no further tap, so this wait is what lets it run to its end and
        // pay.
        robot.Wait(12);

        Assert.Equal(end == Watched, place.Reward() > before);
        // The ban on banners may last only as long as a popup is open.
        Assert.True(AdVisibilityBanManager.CanBeShown(QzAdType.Banner) || Wiring.PopupManager.IsShowingPopupRightNow);
        Assert.False(robot.Host.Device.Input.HasModal);
        Assert.NotEmpty(robot.Controls);
        Assert.Contains($"{Balance()}", robot.Texts);
    }

    private static float Balance() => Wiring.Coins.CoinsBalance;
    private static float Progress() => Wiring.Variables.CurrentCrossword.Value!.CompletePercentage;
    /// <summary>
    /// Being on a board counts as 1, so a video that opens one makes the reading grow from 0.
    /// </summary>
    private static float BoardsOpen() => Wiring.Variables.InGameplay.Value ? 1 : 0;

    /// <summary>The way to a video's button, and what grows when the video pays.</summary>
    private sealed record Place(Func<Robot, Robot> Reach, string Button, Func<float> Reward);
}
