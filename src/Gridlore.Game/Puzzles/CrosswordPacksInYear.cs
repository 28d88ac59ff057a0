/*
 * Holds one calendar year as twelve month slots. The constructor fills them, and the year-wide
 * counts, lists and date index are built from Months, which skips the empty ones. Queries for a
 * single month read its slot directly, and an empty slot adds nothing to the caller's list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gridlore.Game.Puzzles;

/// <summary>A year of the calendar: twelve slots, of which some may hold no month.</summary>
public sealed class CrosswordPacksInYear
{
    public const int MonthsInAYear = 12;

    private readonly MonthlyGridlorePack?[] m_MonthlyGridlorePacks = new MonthlyGridlorePack?[MonthsInAYear];

    public CrosswordPacksInYear(int year, IEnumerable<MonthlyGridlorePack> months)
    {
        Year = year;
        // Month 1 goes to slot 0 and month 12 to slot 11. A later pack for the same month replaces
        // the earlier one.
        foreach (var month in months) m_MonthlyGridlorePacks[month.DateOfThisMonthlyPack.Month - 1] = month;
    }

    public int Year { get; }

    /// <summary>The months that exist, from January on.</summary>
    public IEnumerable<MonthlyGridlorePack> Months => m_MonthlyGridlorePacks.OfType<MonthlyGridlorePack>();

    public int GetNumberOfGridloreInYear() => Months.Sum(month => month.GridloreInPack.Length + month.MiniGridloreInMonthlyPack.Length);

    public List<CrosswordModel> GetAllGridloreInYear(bool mini) => [.. Months.SelectMany(month => month.Puzzles(mini))];

    public void ParseCrosswordModelDatesDictionary(Dictionary<CrosswordModel, CrosswordDate> index)
    {
        foreach (var month in Months)
        {
            // Index() counts from 0, and DateAt turns that position into the date, so the order of
            // the classics matters. Minis are not entered, and Add throws for a puzzle already in
            // the index.
            foreach (var (day, classic) in month.GridloreInPack.Index()) index.Add(classic, month.DateAt(day));
        }
    }

    /// <summary>Adds all of the month's minis or classics, whatever state is asked for.</summary>
    public void GetAllCrosswordModelsInMonth(int monthIndex, List<CrosswordModel> list, CrosswordState query, bool miniSearch) =>
        list.AddRange(m_MonthlyGridlorePacks[monthIndex]?.Puzzles(miniSearch) ?? []);

    /// <summary>
    /// The month index counts from 0 here, so January is 0, unlike in TryGetMonthlyPackForMonth.
    /// </summary>
    public void GetAllUnstartedCrosswordModelsInMonth(int monthIndex, List<CrosswordModel> list, DayOfWeek dayOfWeek) =>
        list.AddRange(m_MonthlyGridlorePacks[monthIndex]?.GetAllClassicUnsolvedGridloreOfDay(dayOfWeek) ?? []);

    /// <summary>January is month 1.</summary>
    public bool TryGetMonthlyPackForMonth(int month, [NotNullWhen(true)] out MonthlyGridlorePack? pack) =>
        (pack = m_MonthlyGridlorePacks.ElementAtOrDefault(month - 1)) is not null;
}
