namespace Gridlore.Game.Meta.Home.HandPicked;

/// <summary>The questions that every hand-picked box asks about the calendar's past classics.</summary>
public sealed class FeaturedArchive(GridloreDatabase database, AppTime appTime, UserData userData, StringHashSetVariable idsStartedFromHandPicked)
{
    /// <summary>The newest one before today that is neither finished nor unlocked.</summary>
    public CrosswordModel? FindLocked(CrosswordModel? exceptFor) =>
        database.TryGetLastLockedClassicCrosswordInCalendarGoingBackwards(appTime.CurrentDate, out var puzzle, exceptFor) ? puzzle : null;

    public bool IsUnlocked(CrosswordModel puzzle) => userData.CheckDateUnlocked(puzzle.DateOfCrossword);

    /// <summary>A box marks its puzzle before the payment is tried, so the mark alone does not make the puzzle the player's.</summary>
    public bool IsInProgressFromBox(CrosswordModel? puzzle) =>
        puzzle is not null && idsStartedFromHandPicked.Value.Contains(puzzle.CrosswordID) && IsUnlocked(puzzle) && !puzzle.Restore().IsFinished;

    /// <summary>A saved puzzle stays in its box only on the same day, only if the player has opened it, and only if it has a date.</summary>
    public CrosswordModel? Resume(string? id) =>
        !appTime.DayPassedSinceLastLaunch && database.FindModelById(id)?.Restore() is { HasStartboardBeenShown: true } puzzle
        && puzzle.DateOfCrossword.IsRealDate()
            ? puzzle
            : null;
}
