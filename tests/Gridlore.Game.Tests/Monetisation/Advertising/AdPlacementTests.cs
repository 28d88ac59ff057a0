/*
 * Walks through menus, boards, results and popups on several screen sizes, and checks which ads
 * show and that no usable control lies under them. Most tests pass a robot action to Expect; the
 * action runs first, then Expect waits, compares the ads found by AdsShown with the names given,
 * and has CoveredControls probe the area beneath them. Expect with no names demands that no ad
 * shows.
 */
using Norrix.Framework.Monetisation.Items;
using static Gridlore.Game.Tests.Monetisation.Advertising.AdsInTheGame;

namespace Gridlore.Game.Tests.Monetisation.Advertising;

/// <summary>The device draws the banner and the rectangle above the whole game, so the game must keep its controls out from under them.</summary>
public sealed class AdPlacementTests
{
    private const string Banner = "HouseBanner";
    private const string Rectangle = "HouseRectangle";

    [Theory]
    [InlineData("phone", true)]
    [InlineData("tablet", true)]
    [InlineData("tablet", false)]
    public void TheBannerCoversNoControlOfAnyPopup(string device, bool isOnBoard)
    {
        using var robot = Start(device);
        if (isOnBoard) robot.OpenClassic();
        // Without a banner there would be no area to probe, and the search for covered controls
        // would pass without testing anything.
        Assert.Equal([Banner], AdsShown(robot).Select(ad => ad.Name));

        // The pack's popup needs a finished pack, and comes when the banner has gone.
        var covered = Enum.GetValues<PopupType>().Except([PopupType.PACK_COMPLETE]).Where(type => isOnBoard || !NeedsBoard(type)).SelectMany(type =>
            CoveredControls(robot.ClosePopups().ShowPopup(type).Wait(3)).Select(name => $"{type}: {name}"));

        // The query is lazy, so the popups are opened one after another here. Walking it twice
        // would open them all again.
        Assert.Empty(covered.ToArray());

        // This leans on the order of the enum: a popup type placed before REVEAL_WRONG is tried
        // only on a board.
        static bool NeedsBoard(PopupType type) => type <= PopupType.REVEAL_WRONG || type == PopupType.CONFIRM_REPLAY_BOARD_FIRST_TIME;
    }

    [Fact]
    public void ATabletHasTheBannerBelowItsMenusButNotOverTheStoreOrTheSettings()
    {
        using var robot = Start("tablet");
        // The order matters, as each tap starts from the screen the one before it left.
        foreach (var tab in (string[])["Calendar", "Achievements", "Packs", "Workout Tuesdays", "Close", "Home"]) Expect(robot.Tap(tab), Banner);

        Expect(robot.Tap("Settings"));
        Expect(robot.Press(Key.Back), Banner);
        Expect(robot.Tap("Coins"));
        Expect(robot.Tap("Back"), Banner);
        Expect(robot.OpenJourney(), Banner);
        Expect(robot.TapCurrentStop(), Banner);
        // The store opened from a board hides the banner too; the first Back returns to the board
        // and the second leaves it.
        Expect(robot.StartBoard().Tap("Coins"));
        Expect(robot.Tap("Back"), Banner);
        Expect(robot.Tap("Back"), Banner);
    }

    [Theory]
    [InlineData("Calendar")]
    [InlineData("Packs")]
    [InlineData("Achievements")]
    public void ATabletsBannerComesBackUnderWhicheverTabABoardOrTheStoreReturnsTo(string tab)
    {
        using var robot = Start("tablet");
        Expect(robot.Tap(tab), Banner);
        Expect(robot.OpenClassic(), Banner);
        Expect(robot.Tap("Back"), Banner);
        Expect(robot.Tap("Coins"));
        Expect(robot.Tap("Back"), Banner);
    }

    [Fact]
    public void TheBannerWaitsUntilTheTutorialIsOver()
    {
        // Starts the robot directly because the Start helper has no way to ask for a new player.
        using var robot = Robot.Start(new RobotOptions { Screen = VirtualScreen.Tablet, IsNewPlayer = true });
        Expect(robot);
        Expect(robot.Tap("Mini"));
        Expect(robot.Tap("Skip"), Banner);
    }

    [Fact]
    public void NoAdsFromTheCloudGivesTheBannersRoomBackToTheMenu()
    {
        using var robot = Start("tablet");
        var withBanner = BarHeight();

        Expect(robot.Do(() => Inventory.Instance.AddNoAdsItem()));
        // Expect has already waited for the screen to settle, so this is the height after the
        // banner's room was given up.
        var without = BarHeight();

        Assert.True(without < withBanner);
        Expect(robot.Relaunch());
        Assert.Equal(without, BarHeight());

        static float BarHeight() => Wiring.MainMenu.BottomBar.SceneObject.WorldRect.Height;
    }

    /// <summary>
    /// The small phone has no banner on its board, yet its result must still show the rectangle.
    /// </summary>
    [Theory]
    [InlineData("phone", new[] { Banner })]
    [InlineData("small phone", new string[0])]
    [InlineData("tablet", new[] { Banner })]
    public void ABoardHasTheBannerAndItsResultTheRectangle(string device, string[] onBoard)
    {
        using var robot = Start(device);
        Expect(robot.Tap("Mini"), onBoard);
        Expect(robot.StartBoard(), onBoard);
        Expect(robot.Tap("Coins"));
        Expect(robot.Tap("Back"), onBoard);
        Expect(robot.Solve().WaitForResult(), Rectangle);
        Expect(robot.Tap("Close"));

        // A journey's result is the tallest.
        robot.Tap("Back").Wait(5).OpenJourney().TapCurrentStop().StartBoard();
        Expect(robot.Solve().WaitForResult(), Rectangle);
        robot.Press(Key.Back).Wait(2);
        // Back may or may not leave the result open. Either is accepted, provided the rectangle
        // shows exactly when Continue can be tapped.
        Assert.Equal(robot.CanTap("Continue"), AdsShown(robot).Any(ad => ad.Name == Rectangle));
    }

    private static Robot Start(string device) => Robot.Start(new RobotOptions { Screen = ScreenOf(device) }).Settled();

    /// <summary>Once the screen has come to rest, just these ads show, whole, and cover no control.</summary>
    private static void Expect(Robot robot, params string[] ads)
    {
        // The names are compared in the order of the device's children, and an ad cut off by the
        // screen's edge fails because its overlap with the screen is smaller than itself.
        var shown = AdsShown(robot.Wait(2));
        Assert.Equal(ads, shown.Select(ad => ad.Name));
        Assert.All(shown, ad => Assert.Equal(ad.WorldRect, ad.WorldRect.Intersect(Rect.Between(Vector2.Zero, Screen.Size))));
        Assert.Empty(CoveredControls(robot));
    }

    private static SceneObject[] AdsShown(Robot robot) =>
        [.. robot.Host.Device.Root.Children.Where(node => node is { Name: Banner or Rectangle, IsShown: true })];

    /// <summary>
    /// Asks the game's input what a touch at each point under an ad would hit. The area is drawn in
    /// by one so that a control merely touching its edge does not count. Scroll views and targets
    /// as tall as the screen are passed over, since they are surfaces behind the controls. A
    /// control is reported by its label, or by its scene object if it has none.
    /// </summary>
    private static string[] CoveredControls(Robot robot) =>
    [
        .. AdsShown(robot).SelectMany(ad => PointsOf(ad.WorldRect.Grown(-1))).Select(robot.Host.Game.Input.TargetAt).Distinct()
            .Where(target => target is { IsUsable: true } and not ScrollView && target.SceneObject.WorldRect.Height < Screen.Height)
            .Select(target => target!.SceneObject.Find<Label>()?.PlainText ?? $"{target.SceneObject}"),
    ];

    private static IEnumerable<Vector2> PointsOf(Rect area)
    {
        // Twenty steps give 21 by 21 points, both edges included. Across a width of 420 they stand
        // 21 apart, so a narrower control could slip between them.
        const int Steps = 20;
        return from x in Enumerable.Range(0, Steps + 1)
               from y in Enumerable.Range(0, Steps + 1)
               select area.Min + area.Size * new Vector2(x, y) / Steps;
    }
}
