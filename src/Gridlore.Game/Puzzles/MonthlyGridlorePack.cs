using System.Diagnostics.CodeAnalysis;

namespace Gridlore.Game.Puzzles;

/// <summary>A month of the calendar. Its pack is the classics; in both lists, the first puzzle is that of the first day.</summary>
public sealed class MonthlyGridlorePack : GridlorePack
{
    public required CrosswordModel[] MiniGridloreInMonthlyPack { get; init; }

    /// <summary>Only the year and the month count.</summary>
    public required CrosswordDate DateOfThisMonthlyPack { get; init; }

    public CrosswordModel[] Puzzles(bool mini) => mini ? MiniGridloreInMonthlyPack : GridloreInPack;

    public CrosswordDate DateAt(int index) => DateOfThisMonthlyPack with { Day = index + 1 };

    /// <summary>The classics of a weekday that were never started.</summary>
    public List<CrosswordModel> GetAllClassicUnsolvedGridloreOfDay(DayOfWeek dayOfWeek) =>
        [.. GridloreInPack.Where((puzzle, index) => DateAt(index).GetDayOfWeek() == dayOfWeek && !puzzle.Restore().HasStartboardBeenShown)];

    public bool TryGetLastUnplayedOfMonth(
        CrosswordDate date, [NotNullWhen(true)] out CrosswordModel? puzzle, CrosswordModel? exceptFor, UserData userData) =>
        TryGetLastLocked(date, out puzzle, userData, it => it != exceptFor);

    public bool TryGetLastUnplayedInMonthWhichIsDay(
        CrosswordDate date, [NotNullWhen(true)] out CrosswordModel? puzzle, UserData userData, DayOfWeek dayOfWeek) =>
        TryGetLastLocked(date, out puzzle, userData, it => it.DateOfCrossword.GetDayOfWeek() == dayOfWeek);

    // Progress is read last: nearly every finished puzzle has an unlocked date, so years of play add nothing to the search.
    private bool TryGetLastLocked(
        CrosswordDate date, [NotNullWhen(true)] out CrosswordModel? puzzle, UserData userData, Predicate<CrosswordModel> suits)
    {
        puzzle = GridloreInPack.Take(date.Day).Reverse()
            .FirstOrDefault(it => suits(it) && !userData.CheckDateUnlocked(it.DateOfCrossword) && !it.Restore().IsFinished);
        return puzzle is not null;
    }
}
