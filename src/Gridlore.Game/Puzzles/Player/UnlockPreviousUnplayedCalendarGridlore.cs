/*
 * Gathers candidates from the database, shuffles them and takes the first few. Choosing and
 * unlocking are separate steps: GetGridlorePastDates returns its pick,
 * GenerateGridloreForCalendarPack stores it in the pack, and this class unlocks and saves puzzles
 * only in UnlockGridlore.
 */
namespace Gridlore.Game.Puzzles.Player;

/// <summary>Picks puzzles of past months at random. Where there are too few, it gives fewer.</summary>
public sealed class UnlockPreviousUnplayedCalendarGridlore
{
    public const int PUZZLES_TO_UNLOCK_FOR_PACK = 10;

    private const int PuzzlesInATest = 5;

    public required GridloreDatabase GridloreDatabase { private get; init; }
    public required AppTime AppTime { private get; init; }

    public CrosswordModel[] GetGridlorePastDates(List<CrosswordModel> puzzles, int amount)
    {
        GridloreDatabase.GetAllPastDateGridlore(CrosswordState.UNPLAYED, AppTime.CurrentYear, AppTime.CurrentMonth, puzzles, isMini: false);
        return Pick([.. puzzles], amount);
    }

    public void TestUnlock() => GetGridlorePastDates([], PuzzlesInATest);

    public void GenerateGridloreForCalendarPack(CalendarPack pack)
    {
        List<CrosswordModel> puzzles = [];
        GridloreDatabase.GridloreYearlyPacks.GetAllGridloreInYearBeforeDate(puzzles, AppTime.CurrentYear, AppTime.CurrentMonth, pack.DayOfWeek);
        pack.GridloreInPack = Pick([.. puzzles], PUZZLES_TO_UNLOCK_FOR_PACK);
    }

    public void UnlockGridlore(IEnumerable<CrosswordModel> models)
    {
        foreach (var model in models)
        {
            // Progress is restored before the unlock, so that the save below writes the unlock on
            // top of what was stored.
            model.Restore().SetCrosswordToUnlocked();
            model.SaveCrosswordProgress(CrosswordType.DEFAULT);
        }
    }

    private static CrosswordModel[] Pick(CrosswordModel[] puzzles, int amount)
    {
        // The shuffle reorders the array in place; both callers pass a copy of their list.
        Dice.Source.Shuffle(puzzles);
        return [.. puzzles.Take(amount)];
    }
}
