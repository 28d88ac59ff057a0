namespace Gridlore.Game.Puzzles;

// Which packs the player has, and the filling of a weekday collection.
public sealed partial class GridloreDatabase
{
    public int GetNumberOfPacksForHomeScreenText() =>
        PacksToAwardEachMonth.Count(pack => pack.IsUnlocked) + PaidPacks.Length + FreePacksFromStart.Length;

    /// <summary>The monthly awards whose time has come, whether given already or not.</summary>
    public List<IPack> GetMonthsAwardedForNewMonth() =>
        [.. PacksToAwardEachMonth.Where(pack => !pack.DateToUnlockPack.IsNull && pack.DateToUnlockPack.IsBeforeDate(AppTime.CurrentDate))];

    /// <summary>A stored id that names no pack is skipped.</summary>
    public List<IPack> GetAllUnlockedPacks() =>
        [.. UnlockedPacksHashSetVariable.Value.Select(id => (IPack?)GetPackById(id) ?? CalendarCollections.FindById(id)).OfType<IPack>()];

    public List<GridlorePack> GetCrosswordPacksInProgress() => [.. AllPacksInDatabase.Where(pack => pack.IsUnlocked && !pack.IsFinished)];

    /// <summary>Fills a collection with the newest locked classics of its weekday and unlocks their dates. With too few, nothing changes.</summary>
    public bool GenerateCalendarPack(CalendarPack collection)
    {
        List<CrosswordModel> puzzles = [];
        var before = AppTime.CurrentDate;
        while (puzzles.Count < Constants.NUMBER_OF_DAYS_FOR_CALENDAR_PACK)
        {
            if (!TryGetLastLockedClassicCrosswordInCalendarGoingBackwardsForDay(before, out var puzzle, collection.DayOfWeek)) return false;

            puzzles.Add(puzzle);
            before = puzzle.DateOfCrossword;
        }

        foreach (var puzzle in puzzles) UserData.UnlockDate(puzzle.DateOfCrossword);
        collection.GridloreInPack = [.. puzzles];
        return true;
    }
}
