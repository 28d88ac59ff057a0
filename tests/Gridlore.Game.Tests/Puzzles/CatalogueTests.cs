/*
 * The shipped puzzles and the rules for unlocking, continuing, paying and migrating them are
 * tested on the game's data, without a robot. Load gives a game at a chosen date, and Save
 * followed by another Load shows what the player's record keeps. Puzzles are mostly found by ids
 * made of a letter and the date, such as c20261201 for a classic and m20261201 for a mini.
 */
namespace Gridlore.Game.Tests.Puzzles;

public sealed class CatalogueTests : PlayerRecordTest
{
    /// <summary>
    /// The first Monday on or after the first shipped day. If that day is a Wednesday, six days on
    /// is a Tuesday, whose week began on the Monday before; if it is a Monday, the result is the
    /// day itself.
    /// </summary>
    private static DateTime FirstMonday => PuzzleFolder.Shipped.Months[0].CrosswordDateToDateTime().AddDays(6).StartOfWeek(DayOfWeek.Monday);

    [Fact]
    public void EveryShippedPuzzleReadsAndEveryDayHasItsClassicAndItsMini()
    {
        var database = Load().Database;

        Assert.All(database.AllGridloreInGame, puzzle => Assert.Equal(puzzle.CrossWordXDimension, puzzle.CellAnswers.GetLength(0)));
        // The last day with puzzles is included, since the loop ends only once that day lies
        // before the current one.
        for (var day = PuzzleFolder.Shipped.Months[0]; !Constants.DateUntilWeHavePuzzles.IsBeforeDate(day); day = day.MoveDateOneDayAfter())
        {
            var month = database.GetMonthlyPackFor(day.Year, day.Month)!;
            // The pack and the search by date must give the same object, not just equal ones.
            // Packs are in order of days, so day 1 is at index 0.
            Assert.Same(month.GridloreInPack[day.Day - 1], database.GetClassicCrosswordModelByDate(day));
            Assert.Equal(day, month.MiniGridloreInMonthlyPack[day.Day - 1].DateOfCrossword);
        }
    }

    [Fact]
    public void TheFirstLaunchPuzzlesKeepTheInstallDate()
    {
        Save(Load(new DateTime(2026, 12, 20)));

        // Four days later the first launch's puzzles must still be those of the 20th.
        var database = Load(new DateTime(2026, 12, 24)).Database;

        Assert.Equal(new CrosswordDate(2026, 12, 20), database.FirstLaunchMinipuzzle.DateOfCrossword);
        Assert.Equal("c20261220", database.GetClassicCrosswordModelByDate(database.FirstLaunchClassicPuzzle.DateOfCrossword)!.CrosswordID);
    }

    [Fact]
    public void TheSearchForALockedClassicSkipsUnlockedFinishedAndExceptedOnesAcrossMonths()
    {
        var game = Load();
        game.UserData.UnlockDate(new(2026, 12, 2));
        game.Database.GetModelById("c20261201").Prefill(1);

        // Going back from 3 December, the 2nd is unlocked, the 1st is finished and 30 November is
        // excepted, which leaves 29 November.
        game.Database.TryGetLastLockedClassicCrosswordInCalendarGoingBackwards(
            new(2026, 12, 3), out var found, game.Database.GetModelById("c20261130"));

        Assert.Equal("c20261129", found?.CrosswordID);
    }

    [Fact]
    public void AWeekdayCollectionTakesTheTenNewestOrChangesNothing()
    {
        // Nine weeks on, only the nine Mondays of weeks 0 to 8 lie in the past, one short of ten,
        // so nothing may be unlocked.
        var early = Load(FirstMonday.AddDays(9 * 7));
        Assert.False(early.CalendarCollections.GetCalendarCollectionForDay(DayOfWeek.Monday).UnlockPack());
        Assert.False(early.UserData.CheckDateUnlocked(new(FirstMonday)));

        var game = Load(FirstMonday.AddDays(12 * 7));
        Assert.True(game.CalendarCollections.GetCalendarCollectionForDay(DayOfWeek.Monday).UnlockPack());
        // The ids "gone" and "9" belong to no pack and must drop out on loading, while the order
        // of the others stays.
        game.Variables.UnlockedPackIds.Value = ["1", "gone", "9", "quick-bites"];
        Save(game);

        game = Load();
        var packs = game.Database.GetAllUnlockedPacks();
        // At week 12 the ten newest past Mondays are those of weeks 11 down to 2, newest first.
        var mondays = Enumerable.Range(2, 10).Reverse().Select(week => new CrosswordDate(FirstMonday.AddDays(week * 7))).ToList();
        Assert.Equal(["1", "quick-bites"], packs.Select(pack => pack.PackID));
        Assert.Equal(mondays, packs[0].GridloreInPack.Select(puzzle => puzzle.DateOfCrossword));
        Assert.True(mondays.All(game.UserData.CheckDateUnlocked) && packs[1].IsUnlocked);
    }

    /// <summary>
    /// 30 days after 31 August is 30 September, still without an award; one day more is 1 October,
    /// which brings one pack.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(31, 1)]
    public void AMonthlyPackIsAwardedFromTheFirstOfItsMonth(int daysAfterAugust, int awarded) =>
        Assert.Equal(awarded, Load(new DateTime(2026, 8, 31).AddDays(daysAfterAugust)).Database.GetMonthsAwardedForNewMonth().Count);

    /// <summary>
    /// A place of 10 is past the end and starts again at 0. From place 8, with 8, 9 and 0 finished,
    /// the search wraps round to 1. With all ten finished nothing opens, and opened keeps its -1.
    /// </summary>
    [Theory]
    [InlineData(10, "", 0)]
    [InlineData(0, "012", 3)]
    [InlineData(8, "089", 1)]
    [InlineData(4, "0123456789", -1)]
    public void APackContinuesAtItsNextUnfinishedPuzzle(int place, string finished, int expected)
    {
        var game = Load();
        var pack = game.Database.GetPackById("quick-bites")!;
        var opened = -1;
        game.Events.SetCrossword.Listen((puzzle, _) => opened = Array.IndexOf(pack.GridloreInPack, puzzle));
        // Each digit is the index of a puzzle to finish, so "089" finishes the first and the last
        // two.
        foreach (var digit in finished) pack.GridloreInPack[digit - '0'].Prefill(1);
        pack.CurrentInProgressCrosswordIndex = place;

        game.CommonFunctionalities.GoToLatestAvailableInPack(pack);

        Assert.Equal(expected, opened);
    }

    [Fact]
    public void AnArchiveDayIsPaidForOrLeadsToTheStore()
    {
        var game = Load();
        var storeVisits = 0;
        game.Events.GoToStore.Listen(() => storeVisits++);
        // Of the 500 coins 100 are left: the first day costs 75, and the remaining 25 cannot pay
        // for the second, which leads to the store.
        game.Coins.ChangeBalanceBy(-400);

        game.CommonFunctionalities.TryPayToGoToCrosswordFromCalendar(game.Database.GetModelById("c20261201"));
        game.CommonFunctionalities.TryPayToGoToCrosswordFromCalendar(game.Database.GetModelById("c20261202"));

        Assert.Equal((25, 1), (game.Coins.CoinsBalance, storeVisits));
        Assert.Equal((true, false), (game.UserData.CheckDateUnlocked(new(2026, 12, 1)), game.UserData.CheckDateUnlocked(new(2026, 12, 2))));
    }

    /// <summary>
    /// The puzzle's migration is 1.0.0. A player last migrated at 0.9.0 loses the progress, or gets
    /// three stars if the puzzle was completed; from 0.0.0 it is completed in either case. At 1.0.0
    /// the migration is already done, and the one star stays.
    /// </summary>
    [Theory]
    [InlineData("0.0.0", false, 3)]
    [InlineData("0.9.0", false, 0)]
    [InlineData("0.9.0", true, 3)]
    [InlineData("1.0.0", true, 1)]
    public void AMigrationResetsAPuzzleOrCompletesIt(string lastMigration, bool wasCompleted, int stars)
    {
        var game = Load();
        var puzzle = game.Database.GetModelById("m20261201");
        puzzle.StarsAwardedForCrossword = 1;
        puzzle.SaveCrosswordProgress(CrosswordType.DEFAULT);
        if (wasCompleted) game.Variables.CompletedCrosswordIds.Value.Add(puzzle.CrosswordID);
        game.Database.MigrationDatas.Add(new(puzzle.CrosswordID, "1.0.0"));

        game.Database.CheckClearDataFromMigratedGridlore(lastMigration);

        Assert.Equal((stars, stars == 3), (puzzle.Restore().StarsAwardedForCrossword, puzzle.IsFinished));
    }
}
