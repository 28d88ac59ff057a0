/*
 * Sets the shared variables that describe the chosen puzzle, then hands over to Open, which raises
 * the crossword event and the go-to-game event. Calendar puzzles go by way of their date and
 * monthly pack, and pack puzzles by way of CurrentPack and the pack's saved place. Paying is a
 * step in front of the calendar route.
 */
namespace Gridlore.Game.Puzzles;

/// <summary>The ways from a screen into a board.</summary>
public sealed class CommonFunctionalities
{
    public required GridloreGameEvent GoToGameEvent { private get; init; }
    public required CrosswordSetGameEvent SetCrosswordEvent { private get; init; }
    public required BoolVariable IsCalendarCrossword { private get; init; }
    public required MonthlyCrosswordPackVariable CurrentMonthlyPack { private get; init; }
    public required IPackVariable CurrentPack { private get; init; }
    public required Coins Coins { private get; init; }
    public required UserData UserData { private get; init; }
    public required GridloreGameEvent GoToStoreEvent { private get; init; }
    public required IntVariable CalendarUnlockPrice { private get; init; }
    public required GridloreDatabase Database { private get; init; }

    /// <summary>A player who cannot pay is sent to the store.</summary>
    public void TryPayToGoToCrosswordFromCalendar(CrosswordModel crossword)
    {
        if (!Coins.HasEnoughCoins(CalendarUnlockPrice.Value))
        {
            GoToStoreEvent.Raise();
            return;
        }

        // Charges whether or not the date is already unlocked; GoToGameForCalendarCrossword opens
        // a puzzle without payment.
        Coins.ChangeBalanceBy(-CalendarUnlockPrice.Value, updateViews: true);
        GoToGameForCalendarCrossword(crossword);
    }

    public void GoToGameForCalendarCrossword(CrosswordModel crossword)
    {
        var date = crossword.DateOfCrossword;
        UserData.UnlockDate(date);
        CurrentMonthlyPack.Value = Database.GetMonthlyPackFor(date.Year, date.Month);
        IsCalendarCrossword.Value = true;
        Open(crossword, CrosswordType.DEFAULT);
    }

    /// <summary>Opens the first unfinished puzzle from the pack's present place on, going round. Restore the pack's progress first.</summary>
    public void GoToLatestAvailableInPack(IPack pack)
    {
        // A calendar pack must be filled before this call: until then its array holds only nulls,
        // and the searches below would fail on them.
        var puzzles = pack.GridloreInPack;
        // A place at or past the end starts over from 0; FindIndex throws for a start beyond the
        // length.
        var start = pack.CurrentInProgressCrosswordIndex < puzzles.Length ? pack.CurrentInProgressCrosswordIndex : 0;
        var index = Array.FindIndex(puzzles, start, puzzle => !puzzle.IsFinished);
        // Goes round to the beginning. With ten puzzles, the place at 8 and only puzzle 3
        // unfinished, the first search covers 8 and 9 and finds none, and this one finds 3.
        if (index < 0) index = Array.FindIndex(puzzles, puzzle => !puzzle.IsFinished);
        // When all are finished, index is -1 and the place becomes 0, as a negative place would
        // make CalendarCollections reject the saved pack.
        pack.CurrentInProgressCrosswordIndex = Math.Max(0, index);
        if (index < 0)
        {
            Log.Error("Should not happen. Game will work normally but investigate why this is occuring.");
            return;
        }

        CurrentPack.Value = pack;
        Open(puzzles[index], pack.PackCrosswordTypes);
    }

    private void Open(CrosswordModel crossword, CrosswordType type)
    {
        // The crossword is announced before the move to the game, so it is already chosen when
        // GoToGameEvent is raised.
        SetCrosswordEvent.Raise(crossword, type);
        GoToGameEvent.Raise();
    }
}
