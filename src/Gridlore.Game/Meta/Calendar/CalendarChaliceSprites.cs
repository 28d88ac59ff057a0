namespace Gridlore.Game.Meta.Calendar;

/// <summary>Each month's trophy: plain while the month is open, wreathed once every puzzle is solved.</summary>
public static class CalendarChaliceSprites
{
    public static IReadOnlyList<Sprite> CalendarChaliceSpritesNotFinished { get; } = Year("open");
    public static IReadOnlyList<Sprite> CalendarChaliceSpritesFinished { get; } = Year("won");

    /// <summary>January is month 1.</summary>
    public static Sprite For(int month, bool isFinished) =>
        (isFinished ? CalendarChaliceSpritesFinished : CalendarChaliceSpritesNotFinished)[month - 1];

    private static Sprite[] Year(string state) =>
        [.. Enumerable.Range(1, CrosswordPacksInYear.MonthsInAYear).Select(month => Art.Named($"calendar/trophy-{month:00}-{state}"))];
}
