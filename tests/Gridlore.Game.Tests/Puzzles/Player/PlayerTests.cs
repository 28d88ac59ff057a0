/*
 * Checks the player's record across launches: its stored form, its recovery from unusable data,
 * and the rules for dates, coins, skill tier, journey and latest puzzles. Load makes new systems
 * and fills them from the store, and Save writes them back, so a Save followed by another Load
 * stands for closing and reopening the game. Between the two, tests change systems directly, raise
 * game events or move Host.Clock.
 */
namespace Gridlore.Game.Tests.Puzzles.Player;

public sealed class PlayerTests : PlayerRecordTest
{
    [Theory]
    [InlineData("APP_TIME_SAVE_KEY", """{"Year":2026,"Month":12,"Day":26,"IsNull":false}""")]
    [InlineData("PLAYER_BANK", "500")]
    [InlineData("PACK_quick-bites", """{"HasRewardBeenCollected":false,"CurrentInProgressCrosswordIndex":0,"UnlockedPriority":0}""")]
    [InlineData("PACK_NOTIFICATION_CONTROLLER_SYSTEM",
        """{"NewPackIds":[],"LatestAvailablePackId":"","HasNotificationPopupBeenShownForMonthlyPack":true}""")]
    [InlineData("CALENDAR_COLLECTIONS", """
        {"Sunday":{"m_GridloreInPack":null,"DayOfWeek":0,"PackID":"0","PackExcelId":"Fishing Sundays","IsUnlocked":false,
        "PackTitle":"Fishing Sundays","UnlockPriority":0,"CurrentInProgressCrosswordIndex":0,"HasRewardBeenCollected":false},"Monday":
        """)]
    [InlineData("User_Data_Save", """
        "UserInstallDate":{"Year":2026,"Month":12,"Day":26,"IsNull":false},"FreePacksRemaining":0,
        "FreeShowLettersRemaining":1,"FreeShowWordsRemaining":1,
        "SaveDataVersion":"1.0.3","CrosswordIdsStartedFromHandPicked":[],"CrosswordIdsGivenFromJourney":[],"CompletedPackIds":[],
        "LastInstalledMigrationVersion":"1.0.0"}
        """)]
    public void ANewPlayerIsStoredInTheAgreedForm(string key, string expected)
    {
        // Nothing has been stored yet, so this writes the defaults of a first launch, dated by the
        // host's clock.
        Save(Load());

        // Expected texts are fragments of the stored JSON, broken over lines for reading; the line
        // breaks are removed before the comparison.
        Assert.Contains(expected.ReplaceLineEndings(""), Prefs.GetString(key));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("{}")]
    [InlineData("[{}]")]
    [InlineData("[null]")]
    [InlineData("""["no-such-puzzle"]""")]
    [InlineData("""{"Sunday":null,"NewPackIds":["gone"],"CurrentInProgressCrosswordIndex":-3}""")]
    public void NothingStoredCanStopTheSystemsFromLoading(string stored)
    {
        // Saving first makes the systems create their keys, so that the loop has something to
        // overwrite.
        Save(Load());
        foreach (var key in Prefs.Keys) Prefs.SetString(key, stored);

        var game = Load();
        Save(game);

        // A new player's 500 coins come back, and the unknown pack id "gone" does not count as an
        // unseen pack.
        Assert.Equal((500, 0), (game.Coins.CoinsBalance, game.PackNotifications.NumberOfPacksNotSeenByUserYet));
        Assert.True(game.PackNotifications.HasShownNotificationPopupForLatestPackAdded);
        Assert.Equal(game.AppTime.CurrentDate, game.UserData.UserInstallDate);
        Assert.Empty(game.LatestSolvedTracking.AllLatestCrosswordModels);
    }

    [Fact]
    public void ASetThatChangesBetweenSavesIsSavedAnewEvenAtTheSameSize()
    {
        var game = Load();
        game.UserData.UnlockDate(new(2026, 12, 1));
        game.Variables.CompletedCrosswordIds.Value.Add("first-mini");
        Save(game);
        // One date goes and another comes, so the set holds one date at both saves. A check for
        // changes by size alone would skip the second save and bring back 1 December.
        game.UserData.LockDate(new(2026, 12, 1));
        game.UserData.UnlockDate(new(2026, 12, 2));
        Save(game);

        game = Load();

        Assert.Equal((false, true), (game.UserData.CheckDateUnlocked(new(2026, 12, 1)), game.UserData.CheckDateUnlocked(new(2026, 12, 2))));
        Assert.Equal(["first-mini"], game.Variables.CompletedCrosswordIds.Value);
        // The puzzle id added above must not turn up in the set of completed packs.
        Assert.Empty(game.Variables.CompletedPackIds.Value);
    }

    [Fact]
    public void TheClockAnnouncesEachNewDateOnceEvenAMonthLater()
    {
        var game = Load(new DateTime(2027, 3, 5, 23, 59, 30));
        var changes = 0;
        game.Events.DayChanged.Listen(() => changes++);
        Assert.Equal(TimeSpan.FromSeconds(30), game.AppTime.TimeUntilTomorrow);

        // The day of the month is 5 again, so a clock that compared only day numbers would miss
        // the change. The second Tick finds the date already announced, which keeps the count at
        // 1.
        Host.Clock.Now = new DateTime(2027, 4, 5);
        game.AppTime.Tick();
        game.AppTime.Tick();
        Save(game);

        Assert.Equal((1, new CrosswordDate(2027, 4, 5)), (changes, game.AppTime.CurrentDate));
        // The saved launch date is 5 April. A clock set back to the 4th and a second launch on the
        // 5th are no new day; the 6th is.
        Assert.Equal([false, false, true], ((int[])[4, 5, 6]).Select(day => Load(new DateTime(2027, 4, day)).AppTime.DayPassedSinceLastLaunch));
    }

    [Fact]
    public void TheWalletIsCappedAboveAndOnlyWarnsBelow()
    {
        var coins = Load().Coins;

        // On top of the opening 500 this sum is larger than an int can hold, and the balance must
        // still end at MAX_COINS instead of wrapping round to a negative number.
        coins.ChangeBalanceBy(int.MaxValue);
        Assert.Equal((Coins.MAX_COINS, false, true), (coins.CoinsBalance, coins.WillExceedLimit(0), coins.WillExceedLimit(1)));

        // From the cap this leads to -20. The balance is not held at zero; a warning is logged and
        // the debt stays.
        coins.ChangeBalanceBy(-Coins.MAX_COINS - 20);
        Assert.Equal(-20, coins.CoinsBalance);
        Assert.Equal(["You are trying to reduce balance under 0"], Host.Logged(LogKind.Warning));
    }

    /// <summary>
    /// Six boards leave the player at 30 stops, seven give 40 and 21 give 50. Boards still count
    /// seven days later and no longer count after eight, when 21 boards fall back to 30.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 30)]
    [InlineData(7, 7, 40)]
    [InlineData(21, 0, 50)]
    [InlineData(21, 8, 30)]
    public void TheTierFollowsTheBoardsOfTheLastWeek(int boards, int daysLater, int stops)
    {
        var game = Load();
        game.PlayerLevel.SetupPlayerLevel();
        for (var i = 0; i < boards; i++) game.Events.CrosswordFinished.Raise();
        Save(game);

        // The tier is read after a new launch at the later date, so the boards must have been
        // stored together with their time.
        Assert.Equal(stops, Load(Host.Clock.Now.AddDays(daysLater)).PlayerLevel.CurrentPlayerSkillInfo.NumberOfJourneyPuzzles);
    }

    [Fact]
    public void TheSecondBoardUnlocksTheJourneyOnce()
    {
        var game = Load();
        List<int> unlockedAt = [];
        // The loop below raises the count before each event, so from 0 the listeners see 1, 2 and
        // 3. The list records the count at each unlocking, and [2] shows that the third board does
        // not unlock again.
        game.Events.JourneyUnlocked.Listen(() => unlockedAt.Add(game.Variables.BoardsFinished.Value));
        game.UserData.Setup();

        while (game.Variables.BoardsFinished.Value++ < 3) game.Events.CrosswordFinished.Raise();

        Assert.Equal([2], unlockedAt);
    }

    [Fact]
    public void TheLatestListKeepsElevenUnfinishedCalendarClassicsInOrderOfOpening()
    {
        var game = Load();
        var month = game.Database.GetMonthlyPackFor(2026, 12)!;
        var classics = month.GridloreInPack;
        game.Variables.IsCalendarCrossword.Value = true;
        // The mini is refused, classics of days 1 to 11 fill the list, and the twelfth finds it
        // full. Opening day 1 again moves it to the end, which gives 2 to 11 and then 1.
        CrosswordModel[] opened = [month.MiniGridloreInMonthlyPack[0], .. classics[..12], classics[0]];
        foreach (var puzzle in opened) game.LatestSolvedTracking.TryAddCrosswordModelToLatest(puzzle);
        // This completes day 2, which CheckRemoveFinishedOnes then takes out after the reload,
        // leaving ten.
        classics[1].Prefill(1);
        Save(game);

        var latest = Load().LatestSolvedTracking;
        latest.CheckRemoveFinishedOnes();

        Assert.Equal([3, 4, 5, 6, 7, 8, 9, 10, 11, 1], latest.AllLatestCrosswordModels.Select(puzzle => puzzle.DateOfCrossword.Day));
    }
}
