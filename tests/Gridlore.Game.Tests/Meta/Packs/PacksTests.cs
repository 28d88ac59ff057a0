/*
 * Plays the packs tab from its shelves through buying, solving and the reward for a finished pack.
 * Each test owns and disposes its robot, which OpenPacks usually brings to the tab, while Shelf
 * and Highlighted read pack titles from the views. SaveAsSolved often stands in for play, so that
 * only the last puzzles need a real board. Coin checks start from a balance of 500.
 */
using Gridlore.Game.Meta.Navigation;
using Gridlore.Game.Meta.Packs;

namespace Gridlore.Game.Tests.Meta.Packs;

public sealed class PacksTests
{
    /// <summary>
    /// The three titles are matched exactly against the names of the shelves' scene objects in
    /// Shelf.
    /// </summary>
    private const string Mine = "Your packs";
    private const string Weekdays = "Weekday collections";
    private const string Minis = "Mini packs";

    [Fact]
    public void TheShelvesListTheLatestPackFirstTheMinisBeforeTheMonthlyOnesAndTheFinishedLast()
    {
        using var robot = OpenPacks();
        Assert.Equal(["Quick Bites", "Winter Wonders", "Harvest Table", "Pumpkin Patch", "Animal Kingdom"], Shelf(robot, Mine));
        Assert.Equal(["Winter Wonders"], Highlighted(robot));
        Assert.Equal(("Beat the Monday Blues", "Fishing Sundays"), (Shelf(robot, Weekdays)[0], Shelf(robot, Weekdays)[^1]));
        Assert.False(robot.Sees("NEW"));

        foreach (var puzzle in Wiring.Database.GetPackById("winter-wonders")!.GridloreInPack) puzzle.SaveAsSolved();
        // The order is read after a relaunch, so the purchase and the solved puzzles must both
        // come back from saved data.
        robot.Tap("Game On").Tap("Unlock pack").Relaunch().CloseEverything().Tap("Packs").CloseEverything();

        // The pack just bought leads the shelf and has left the minis. Winter Wonders, now solved,
        // drops to the end and loses its highlight.
        Assert.Equal(["Game On", "Quick Bites", "Harvest Table", "Pumpkin Patch", "Animal Kingdom", "Winter Wonders"], Shelf(robot, Mine));
        Assert.DoesNotContain("Game On", Shelf(robot, Minis));
        Assert.Empty(Highlighted(robot));
    }

    [Fact]
    public void ANewMonthBringsAPackThatIsAnnouncedOnceAndBadgedUntilItIsOpened()
    {
        // The first launch, six days ahead, brings the new month's pack. The second shows that the
        // count of unseen packs outlives a restart.
        using var robot = Robot.Start().Relaunch(TimeSpan.FromDays(6)).CloseEverything().Relaunch();
        Assert.Equal(1, Wiring.PackNotifications.NumberOfPacksNotSeenByUserYet);

        robot.CloseEverything().ShowPopup(PopupType.NEW_PACK_AVAILABLE).Tap("Play new pack").CloseEverything();
        // Playing from the popup uses up the announcement, but the badge stays until the pack
        // itself is opened.
        Assert.Equal((UITab.PACKS, false), (MainMenuScrollSystem.CurrentTab, Wiring.NewPackAvailablePopup.CanBeShown));
        Assert.Equal(["Starry Night"], Highlighted(robot));
        Assert.True(robot.Sees("NEW") && Badge() is { Text: "1" });

        robot.Tap("Starry Night");
        Assert.False(robot.Sees("NEW") || Badge() is not null);

        // Returns null when the icon has no label, which is how a cleared badge reads. It looks
        // afresh on each call because the label comes and goes.
        Label? Badge() => robot.Find<PacksBottomBarNotificationIconView>().SceneObject.Find<Label>();
    }

    /// <summary>
    /// The announcement names the pack given last and its month: this month's only within it. A launch ahead gives the packs of the
    /// months between, which are kept; back at the right date, the latest is announced for its own month.
    /// </summary>
    [Theory]
    [InlineData(6, 0, "Starry Night", "This month's pack is yours for free.")]
    [InlineData(40, -40, "Love Letters", "The pack of February 2027 is yours for free.")]
    public void ANewPackIsAnnouncedForItsOwnMonth(int daysAhead, int daysBack, string pack, string month)
    {
        // The first row stays in the new month, so the text says "this month's". The second goes
        // 40 days ahead and 40 back, where February is still to come, so the month is named.
        using var robot = Robot.Start().Relaunch(TimeSpan.FromDays(daysAhead)).CloseEverything().Relaunch(TimeSpan.FromDays(daysBack));
        robot.CloseEverything().ShowPopup(PopupType.NEW_PACK_AVAILABLE).WaitFor("A new pack is here!").Wait();

        Assert.True(robot.Sees(pack) && robot.Sees(month), string.Join(" | ", robot.Texts));
    }

    [Fact]
    public void APackCostsAFreePackThenCoinsAndWithoutEitherLeadsToTheStore()
    {
        using var robot = OpenPacks().Do(() => Wiring.UserData.FreePacksRemaining = 1);
        robot.Tap("Beach Day").WaitFor("FREE");
        Assert.False(robot.CanTap("Puzzle 1"));
        robot.Tap("Unlock pack").WaitFor("0/10");
        // The free pack is spent before coins: the count falls from 1 to 0 while the balance stays
        // at 500.
        Assert.Equal((500, 0), (Wiring.Coins.CoinsBalance, Wiring.UserData.FreePacksRemaining));

        robot.Tap("Close").CloseEverything().Tap("Workout Tuesdays").Tap("Unlock pack").Tap("Puzzle 2").Wait();
        // The second pack takes all 500 coins. The puzzle's ID carries 15 December 2026, a
        // Tuesday, as the collection requires.
        Assert.Equal((0, "c20261215"), (Wiring.Coins.CoinsBalance, robot.Puzzle.CrosswordID));

        // With no free pack and no coins left, the unlock leads to the store and the pack stays on
        // its shelf unbought.
        robot.LeaveBoard().Tap("Close").CloseEverything().Tap("Sweet Tooth").Tap("Unlock pack");
        Assert.True(MainMenuScrollSystem.IsOnStore);
        Assert.Contains("Sweet Tooth", Shelf(robot, Minis));
    }

    [Fact]
    public void ACollectionWithTooFewPastDatesCostsNothing()
    {
        // On this early date too few Tuesdays have passed to fill the collection, so the unlock
        // must fail before it takes payment.
        using var robot = OpenPacks(new() { Now = new DateTime(2024, 2, 1, 10, 0, 0) });
        robot.Tap("Workout Tuesdays").Tap("Unlock pack").WaitFor("Error unlocking pack.");

        // All seven weekday collections are still on their shelf, so none has moved to the
        // player's own.
        Assert.Equal((500, 7), (Wiring.Coins.CoinsBalance, Shelf(robot, Weekdays).Length));
    }

    [Fact]
    public void ALockedCollectionLeftOpenBearsABoardClosingElsewhere()
    {
        // The sheet is not closed before Home is tapped, so the mini's board opens and closes
        // while the locked collection is still on it.
        using var robot = OpenPacks().Tap("Workout Tuesdays").Tap("Home").CloseEverything();
        robot.OpenMini().Tap("Back").CloseEverything().Tap("Packs").CloseEverything();

        Assert.True(robot.CanTap("Unlock pack"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSheetFollowsTheBoardsAndTheLastOnePaysTheReward(bool onTablet)
    {
        using var robot = OpenPacks(new() { Screen = onTablet ? VirtualScreen.Tablet : VirtualScreen.Phone });
        var pack = Wiring.Database.GetPackById("quick-bites")!;
        // Eight of the ten puzzles are solved. 3903 seconds are 65 minutes and 3 seconds, shown as
        // 65:03 because the minutes do not roll over into hours.
        foreach (var puzzle in pack.GridloreInPack.Take(8)) puzzle.SaveAsSolved(seconds: 3903);

        robot.Tap("Quick Bites").WaitFor("65:03").Tap("PLAY").StartBoard().Solve(leaving: 3).Tap("Back").CloseEverything();
        // Child 8 is the ninth button, counted from zero. Three letters short, its bar must be at
        // least half full but not complete.
        Assert.InRange(robot.Find<PacksPopupPuzzleButtonView>().SceneObject.Parent!.Children[8].Find<ProgressBar>()!.Fill, 0.5f, 0.99f);

        pack.GridloreInPack[8].SaveAsSolved();
        robot.Tap("PLAY").StartBoard();
        // With the ninth puzzle now solved behind the sheet's back, PLAY has to move on to the
        // tenth, at index 9.
        Assert.Same(pack.GridloreInPack[9], robot.Puzzle);
        robot.Solve().WaitFor("Pack complete!").Tap("Like");
        Assert.False(robot.CanTap("Dislike"));
        Assert.NotEmpty(robot.Reported("qz_pack_liked"));

        robot.Tap("Continue").CloseEverything();
        Assert.False(Wiring.Variables.InGameplay.Value || Wiring.PacksController.CurrentPacksPopupView.IsPopupViewShown);
        // The reward is 150 coins, from 500 to 650, and the finished pack moves to the end of the
        // shelf.
        Assert.Equal((650, "Quick Bites"), (Wiring.Coins.CoinsBalance, Shelf(robot, Mine)[^1]));
        Assert.Contains(pack.PackID, Wiring.Variables.CompletedPackIds.Value);
    }

    [Fact]
    public void TheRewardComesThoughAnotherPopupIsOpenAndTheBackKeyLeavesAFinishedBoard()
    {
        using var robot = OpenPacks();
        foreach (var puzzle in Wiring.Database.GetPackById("quick-bites")!.GridloreInPack.SkipLast(1)) puzzle.SaveAsSolved();
        // The listener forces another popup open at the moment the board is finished, so the
        // reward has to come through alongside it.
        Wiring.Events.CrosswordFinished.Listen(() => Wiring.PopupManager.ForceShowPopupOfType(PopupType.NO_WRONG_LETTERS_FOUND));

        robot.Tap("Quick Bites").Tap("PLAY").StartBoard().Solve().WaitFor("Pack complete!").Wait().Press(Key.Back).Wait();

        Assert.Equal(650, Wiring.Coins.CoinsBalance);
        // The letter Q can no longer be tapped, which shows that Back has left the board, while
        // Continue still can.
        Assert.True(robot.CanTap("Continue") && !robot.CanTap("Q") && !Wiring.PopupManager.IsShowingPopupRightNow);
    }

    [Fact]
    public void QuittingBeforeThePopupKeepsTheReward()
    {
        using var robot = OpenPacks();
        foreach (var puzzle in Wiring.Database.GetPackById("quick-bites")!.GridloreInPack.SkipLast(1)) puzzle.SaveAsSolved();
        // Quitting inside the finish event ends the run before the completion popup opens, which
        // the next check confirms.
        Wiring.Events.CrosswordFinished.Listen(Application.Quit);

        robot.Tap("Quick Bites").Tap("PLAY").StartBoard().Solve();
        Assert.False(Wiring.PackCompletePopup.IsOpen);

        robot.Relaunch();
        // The coins must already be on disk or be paid at launch. Exactly 650 also rules out a
        // second payment.
        Assert.Equal(650, Wiring.Coins.CoinsBalance);
        Assert.Contains("quick-bites", Wiring.Variables.CompletedPackIds.Value);
    }

    [Fact]
    public void TheSheetKeepsNothingOfThePackThatItShowedBefore()
    {
        using var robot = OpenPacks();
        // 61 seconds read as 01:01, a text to look for when another pack takes over the sheet.
        Wiring.Database.GetPackById("quick-bites")!.GridloreInPack[0].SaveAsSolved(seconds: 61);

        robot.Tap("Quick Bites").WaitFor("01:01").Tap("Close").CloseEverything().Tap("Beach Day").Wait();
        Assert.False(robot.Sees("01:01") || robot.Sees("PLAY") || robot.CanTap("Puzzle 1"));

        robot.Tap("Close").CloseEverything().Tap("Winter Wonders").Tap("Puzzle 1").Wait();
        Assert.Equal("winter-wonders-01", robot.Puzzle.CrosswordID);
    }

    /// <summary>
    /// The first record is not valid JSON. The second is, but it names a pack that does not exist.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("\"no-such-pack\"")]
    public void ARecordThatNamesNoPackHighlightsNone(string record)
    {
        // The game saves first and the record is planted after it, so that this save cannot
        // overwrite it. The flush puts it on disk before the kill.
        using var robot = Robot.Start().Do(Wiring.GameManager.SaveToDisk).Do(() => Prefs.SetString(PacksController.SAVE_KEY, record));
        robot.Do(() => Prefs.Flush()).Kill().Relaunch().CloseEverything().Tap("Packs");

        Assert.Equal(5, Shelf(robot, Mine).Length);
        Assert.Empty(Highlighted(robot));
    }

    /// <summary>
    /// Popups are closed twice, once after the launch and once after the tab opens, so that a test
    /// starts with the shelves uncovered.
    /// </summary>
    private static Robot OpenPacks(RobotOptions? options = null) => Robot.Start(options).CloseEverything().Tap("Packs").CloseEverything();

    /// <summary>
    /// Single throws unless exactly one shelf has the title, so a wrong title fails the test and is
    /// not taken for an empty shelf.
    /// </summary>
    private static string[] Shelf(Robot robot, string title) =>
        [.. robot.FindAll<PackShelf>().Single(shelf => shelf.SceneObject.Name == title).Items.Select(item => item.Pack!.PackTitle)];

    /// <summary>
    /// Looks across all shelves, so an empty result means that no pack is highlighted anywhere.
    /// </summary>
    private static string[] Highlighted(Robot robot) =>
        [.. robot.FindAll<PackItemView>().Where(item => item.IsHighlighted).Select(item => item.Pack!.PackTitle)];
}
