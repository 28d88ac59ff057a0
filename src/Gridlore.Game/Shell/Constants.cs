/*
 * Holds fixed version strings and calendar pack names, and derives the calendar's reach from the
 * shipped puzzle months. The years are worked out once, on first read, while the end date is
 * computed on each read from the last month in the list, so that list must be in order and not
 * empty.
 */
namespace Gridlore.Game.Shell;

/// <summary>The game's versions and the reach of its calendar.</summary>
public static class Constants
{
    public const string SAVE_VERSION = "1.0.3";
    public const string GRIDLORE_MIGRATION_VERSION = "1.0.0";
    public const int NUMBER_OF_DAYS_FOR_CALENDAR_PACK = 10;

    /// <summary>The years of the shipped calendar, in order.</summary>
    public static IReadOnlyList<int> YEARS_APP_CONTAINS => field ??= [.. PuzzleFolder.Shipped.Months.Select(month => month.Year).Distinct()];

    /// <summary>The last day of the shipped calendar.</summary>
    public static CrosswordDate DateUntilWeHavePuzzles => new(PuzzleFolder.Shipped.Months[^1].CrosswordDateToDateTime().AddMonths(1).AddDays(-1));

    /// <summary>
    /// The ".." is resolved by GetFullPath, so a folder /a/b gives /a.
    /// </summary>
    public static string PARENT_OF_ASSETS => Path.GetFullPath(Path.Combine(Resources.Folder, ".."));

    public static string GetCalendarPackName(DayOfWeek dayOfWeek) => dayOfWeek switch
    {
        DayOfWeek.Sunday => "Fishing Sundays",
        DayOfWeek.Monday => "Beat the Monday Blues",
        DayOfWeek.Tuesday => "Workout Tuesdays",
        DayOfWeek.Wednesday => "Roller Blade Wednesdays",
        DayOfWeek.Thursday => "Hot Dog Thursdays",
        DayOfWeek.Friday => "Happy Friday",
        DayOfWeek.Saturday => "BBQ Saturdays",
        _ => throw new ArgumentOutOfRangeException(nameof(dayOfWeek), dayOfWeek, null),
    };
}
