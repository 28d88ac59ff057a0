/*
 * Opens the calendar at a chosen date, taps its cells and reads what they show, along with the
 * coins and the puzzle that opens. Cells are found by their name, "Day" and the number, and a
 * visit goes from the calendar to a board and back. Where no date is given, the game starts on 26
 * December 2026 with 500 coins, and a past classic costs 75. Several tests go to another tab and
 * back before reading a cell again, so that the calendar is entered anew.
 */
using Gridlore.Game.Board.Tutorial;
using Gridlore.Game.Meta.Calendar;
using Gridlore.Game.Meta.Navigation;

namespace Gridlore.Game.Tests.Meta.Calendar;

public sealed class CalendarTests
{
    private static bool IsOnBoard => Wiring.Variables.InGameplay.Value;

    [Fact]
    public void TodaysPuzzlesAreTheFirstLaunchPairThenTheCalendarsThenNone()
    {
        using var robot = Robot.Start();
        Assert.Equal(("first-classic", "first-mini"), Todays());

        robot.Now = robot.Now.AddDays(1);
        robot.Wait();
        Assert.Equal(("c20261227", "m20261227"), Todays());

        // Relaunch takes a span, hence the subtraction. Forty days are longer than any month, so
        // today lies in a later month than the last puzzle, and the calendar must still stop at
        // that puzzle's month.
        robot.Relaunch(Constants.DateUntilWeHavePuzzles.AddDays(40).CrosswordDateToDateTime() - robot.Now);
        Assert.Equal((null, null), Todays());
        robot.CloseEverything().Tap("Calendar").CloseEverything();
        Assert.True(robot.Sees($"{Constants.DateUntilWeHavePuzzles.CrosswordDateToDateTime():MMMM yyyy}"));
        Assert.False(robot.CanTap("Next month"));

        static (string?, string?) Todays() => (Wiring.Variables.TodaysClassic.Value?.CrosswordID, Wiring.Variables.TodaysMini.Value?.CrosswordID);
    }

    /// <summary>
    /// On the first day there are two classics for one date: the month's own behind the cell, and
    /// the first-launch one on the home tab. Solving either must not show on the other's place, so
    /// the 40 seconds of the home's board stay off the cell, while the 95 seconds of the month's
    /// own appear as 01:35.
    /// </summary>
    [Fact]
    public void OnTheInstallDayTodaysCellIsTheMonthsOwnWhileTheHomeKeepsTheFirstBoards()
    {
        using var robot = OpenCalendar().Tap("Day 26").StartBoard();
        var monthsOwn = robot.Puzzle;
        Assert.Equal(("c20261226", "first-classic"), (monthsOwn.CrosswordID, Wiring.Variables.TodaysClassic.Value?.CrosswordID));

        robot.LeaveBoard().Do(() => Wiring.Database.FirstLaunchClassicPuzzle.SaveAsSolved(stars: 1, seconds: 40));
        robot.Tap("Home").CloseEverything().Tap("Calendar").CloseEverything();
        Assert.DoesNotContain("00:40", TextsOf(robot, 26));

        robot.Do(() => monthsOwn.SaveAsSolved(stars: 2, seconds: 95)).Tap("Home").CloseEverything().Tap("Calendar").CloseEverything();
        Assert.Equal(["26", "01:35"], TextsOf(robot, 26));

        // The stars that the player earned there are still there the next day.
        robot.Now = robot.Now.AddDays(1);
        robot.Wait().Tap("Home").CloseEverything().Tap("Calendar").CloseEverything();
        Assert.Equal(["26", "01:35"], TextsOf(robot, 26));
        Assert.Equal(2, Cell(robot, 26).Find<StarRow>()!.Count);
    }

    [Fact]
    public void PagingStopsAtTodaysMonthAndAtTheFirstAndKeepsTodayInPlace()
    {
        using var robot = OpenCalendar(new DateTime(2024, 12, 31, 10, 0, 0));
        // The first tap must do nothing, as today's month is the last. Had it moved on, the second
        // would lead back to December instead of November.
        robot.Tap("Next month").Tap("Previous month");
        Assert.True(robot.Sees("November 2024"));
        Assert.False(robot.Sees("Today"));

        robot.Tap("Next month");
        Assert.Equal(["31", "Today"], TextsOf(robot, 31));

        // Eleven taps, from December down to January.
        for (var month = 12; month > 1; month--) robot.Tap("Previous month");
        Assert.True(robot.Sees("January 2024"));
        Assert.False(robot.CanTap("Previous month"));
    }

    /// <summary>
    /// The grid has 42 cells, six rows of seven. August 2026 fills them with 6 blanks, 31 days and
    /// 5 days of September. October's 4 + 31 end the fifth row exactly and need no filler, while
    /// February's 28 end the fourth and still get a fifth row of seven.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 28, 7)]
    [InlineData(8, 6, 31, 5)]
    [InlineData(10, 4, 31, 0)]
    public void AMonthBeginsUnderItsWeekdayAndTheNextFillsItsLastRow(int month, int blanks, int days, int fillers)
    {
        using var robot = OpenCalendar(new DateTime(2026, month, 28, 10, 0, 0));
        // A cell without a label reads as 0, which stands for the blanks before the month and the
        // unused cells after it.
        var numbers = robot.FindAll<MainCalendarSingleDateView>()
            .Select(cell => cell.SceneObject.Find<Label>() is { } label ? int.Parse(label.Text) : 0);

        int[] expected = [.. new int[blanks], .. Enumerable.Range(1, days), .. Enumerable.Range(1, fillers)];
        Assert.Equal([.. expected, .. new int[42 - expected.Length]], numbers);
        // Today is the 28th in each case, so later days and the fillers are no buttons.
        Assert.Equal(28, robot.Controls.Count(button => button.SceneObject.Name.StartsWith("Day ")));
    }

    [Fact]
    public void APastDateIsPaidForOnceTodayIsFreeAndTomorrowIsShut()
    {
        using var robot = OpenCalendar();
        Assert.False(robot.CanTap("Day 27"));
        Assert.Equal("75", TextsOf(robot, 12)[1]);

        foreach (var day in (int[])[12, 12, 26]) Visit(robot, day);

        // Day 12 is paid for on the first visit only and today costs nothing: 500 - 75 = 425.
        Assert.Equal(425, Wiring.Coins.CoinsBalance);
        Assert.Equal(["12"], TextsOf(robot, 12));
    }

    [Fact]
    public void ABoardBegunFromTheHomeOnItsDayShowsItsPriceOnceTheDayIsOver()
    {
        using var robot = Robot.Start();
        // One letter is enough for the board to count as begun.
        robot.Relaunch(TimeSpan.FromDays(1)).CloseEverything().Tap("Classic").StartBoard().Type("A").LeaveBoard();
        robot.Tap("Calendar").CloseEverything();
        Assert.Equal(["27"], TextsOf(robot, 27));

        robot.Relaunch(TimeSpan.FromDays(1)).CloseEverything().Tap("Calendar").CloseEverything();
        // Having begun it for free does not keep the date open: the price appears beside the
        // progress, and the visit below pays it.
        Assert.Equal(["27", "75"], TextsOf(robot, 27));
        Assert.True(Cell(robot, 27).Find<ProgressBar>()!.SceneObject.IsActiveInTree);

        Visit(robot, 27);
        Assert.Equal(425, Wiring.Coins.CoinsBalance);
        Assert.Equal(["27"], TextsOf(robot, 27));
    }

    [Fact]
    public void AfterMidnightTheOpenCalendarPricesYesterday()
    {
        using var robot = OpenCalendar(new DateTime(2026, 12, 26, 23, 59, 50));
        // Ten seconds reach midnight exactly, and the cells change without the tab being left.
        robot.Wait(10);

        Assert.Equal(["26", "75"], TextsOf(robot, 26));
        Assert.Equal(["27", "Today"], TextsOf(robot, 27));
    }

    [Fact]
    public void WithoutCoinsOnlyAVideoWatchedToItsEndOpensADate()
    {
        // One coin short of the price. Closing the video early must leave the date locked;
        // watching it through opens the board and takes no coins.
        using var robot = OpenCalendar().SetCoins(74);
        robot.Tap("Day 10").WaitFor("Hot Dog Thursdays").Tap("Watch Video").Tap("Close ad").Wait();
        Assert.False(IsOnBoard || Wiring.PopupManager.IsShowingPopupRightNow || Wiring.UserData.CheckDateUnlocked(new(2026, 12, 10)));

        robot.Wait(12).Tap("Day 10").Tap("Watch Video").Wait(8);
        Assert.Equal((true, "c20261210", 74), (IsOnBoard, robot.Puzzle.CrosswordID, Wiring.Coins.CoinsBalance));
    }

    [Fact]
    public void AVipOpensFiveDatesWithoutACoinAndIsToldThePriceOfTheSixthOnce()
    {
        using var robot = OpenCalendar().Do(() => Wiring.VipSystem.SetVIPState(true)).SetCoins(0);
        Assert.False(robot.Sees("Go VIP"));
        for (var day = 1; day <= 5; day++) Visit(robot, day);
        Assert.True(robot.Sees("5/5") && robot.Sees("More free puzzles Tomorrow!"));

        // The sixth date asks first and the seventh does not: Visit taps only the day, so a second
        // popup would make it fail. Two dates at 75 leave 50 of the 200.
        robot.SetCoins(200).Tap("Day 6").WaitFor("Unlock this archived crossword for").Tap("Continue").Wait();
        robot.LeaveBoard();
        Visit(robot, 7);
        Assert.Equal(50, Wiring.Coins.CoinsBalance);
    }

    [Fact]
    public void PastMinisAreForVips()
    {
        using var robot = OpenCalendar().Tap("Mini calendar").Wait();
        Assert.False(robot.CanTap("Day 5"));

        robot.Do(() => Wiring.VipSystem.SetVIPState(true)).CloseEverything();
        Visit(robot, 5);
        Assert.Equal("m20261205", robot.Puzzle.CrosswordID);

        // Once the VIP state ends, even the mini that was opened under it is shut again.
        robot.Do(() => Wiring.VipSystem.SetVIPState(false)).CloseEverything();
        Assert.False(robot.CanTap("Day 5"));
    }

    [Fact]
    public void AMonthSolvedInOneModeWinsThatModesTrophyAndShowsLongTimesWhole()
    {
        using var robot = OpenCalendar();
        // 3725 seconds are 62 minutes and 5 seconds, shown without hours. Only the minis are
        // solved, so the classic calendar keeps the unfinished trophy.
        foreach (var mini in Wiring.Database.GetMonthlyPackFor(2026, 11)!.MiniGridloreInMonthlyPack) mini.SaveAsSolved(stars: 2, seconds: 3725);

        robot.Tap("Previous month");
        Assert.Same(CalendarChaliceSprites.For(11, isFinished: false), Trophy());

        robot.Tap("Mini calendar");
        Assert.Same(CalendarChaliceSprites.For(11, isFinished: true), Trophy());
        Assert.Equal(["9", "62:05"], TextsOf(robot, 9));
        Assert.Equal(2, Cell(robot, 9).Find<StarRow>()!.Count);
        Assert.All(CalendarChaliceSprites.CalendarChaliceSpritesFinished.Concat(CalendarChaliceSprites.CalendarChaliceSpritesNotFinished),
            sprite => Assert.Equal(new Vector2(200), sprite.Size));

        Sprite? Trophy() => robot.FindAll<Image>().Single(image => image.SceneObject.Name == "Trophy").Sprite;
    }

    /// <summary>
    /// The gift is the day before today, and on the 1st that lies in the month before.
    /// </summary>
    [Theory]
    [InlineData(26, "c20261225")]
    [InlineData(1, "c20261130")]
    public void TheFirstVisitGivesTheLatestLockedClassicAway(int today, string gift)
    {
        using var robot = Robot.Start(new() { Now = new DateTime(2026, 12, today, 10, 0, 0) }).CloseEverything();
        // The flag is cleared after the start to make this the first visit. Going back does not
        // get round the gift, which stays the only control.
        robot.Do(() => Wiring.TutorialData.Data.HasDoneCalendarTutorial = false).Tap("Calendar").WaitFor("Missed a day?").Press(Key.Back).Wait();
        Assert.Equal(["Free day"], robot.Controls.Select(button => button.SceneObject.Name));

        robot.Tap("Free day").StartBoard();
        Assert.Equal((gift, 500, false), (robot.Puzzle.CrosswordID, Wiring.Coins.CoinsBalance, TutorialController.Instance.IsDoingATutorial));

        // The calendar comes up at today's month again, also when the gift was in November.
        robot.Tap("Back").CloseEverything().Tap("Home").CloseEverything().Tap("Calendar").Wait();
        Assert.True(robot.Sees("December 2026") && robot.CanTap("Day 1"));
    }

    private static Robot OpenCalendar(DateTime? now = null) => Robot.Start(new() { Now = now }).CloseEverything().Tap("Calendar").CloseEverything();

    private static SceneObject Cell(Robot robot, int day) => robot.FindAll<Button>().Single(button => button.SceneObject.Name == $"Day {day}");

    private static string[] TextsOf(Robot robot, int day) => [.. Cell(robot, day).FindAll<Label>().Select(label => label.PlainText.Trim())];

    /// <summary>
    /// Works only for a day that opens without a popup, as nothing is tapped after the cell. It
    /// leaves the game on the calendar tab, ready for the next visit.
    /// </summary>
    private static void Visit(Robot robot, int day)
    {
        robot.Tap($"Day {day}").Wait();
        Assert.Equal((true, day), (IsOnBoard, robot.Puzzle.DateOfCrossword.Day));
        robot.LeaveBoard();
        Assert.Equal(UITab.CALENDAR, MainMenuScrollSystem.CurrentTab);
    }
}
