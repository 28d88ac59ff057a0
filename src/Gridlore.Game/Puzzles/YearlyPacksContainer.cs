/*
 * Groups the monthly packs by year once, when it is made, and answers questions about the calendar
 * by passing them on to the container of each year. Methods that take a list or a dictionary hand
 * the same collection to one year or month after another. The two searches before a date differ in
 * what they ask of a month, but share SlotsBefore to choose the months.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gridlore.Game.Puzzles;

/// <summary>The whole calendar, year by year.</summary>
public sealed class YearlyPacksContainer(IEnumerable<MonthlyGridlorePack> months)
{
    /// <summary>
    /// GroupBy keeps the years in the order in which they first appear, so months given in order
    /// yield years in order.
    /// </summary>
    private readonly CrosswordPacksInYear[] m_GridloreInAllYears =
        [.. months.GroupBy(month => month.DateOfThisMonthlyPack.Year).Select(year => new CrosswordPacksInYear(year.Key, year))];

    public IReadOnlyList<CrosswordPacksInYear> GridloreInAllYears => m_GridloreInAllYears;

    /// <summary>Days to come are included.</summary>
    public List<CrosswordModel> GetAllCrosswordModelsFromFirstAvailableMonthTillNow(bool isMini) =>
        [.. m_GridloreInAllYears.SelectMany(year => year.GetAllGridloreInYear(isMini))];

    public int CalculateNumberOfCalendarPuzzles() => m_GridloreInAllYears.Sum(year => year.GetNumberOfGridloreInYear());

    public void ParseCrosswordModelDatesDictionary(Dictionary<CrosswordModel, CrosswordDate> index)
    {
        foreach (var year in m_GridloreInAllYears) year.ParseCrosswordModelDatesDictionary(index);
    }

    /// <summary>
    /// For a missing year the position is -1, so use it as an index only when the result is true.
    /// </summary>
    public bool CheckCrosswordYearExists(int year, out int position) =>
        (position = Array.FindIndex(m_GridloreInAllYears, it => it.Year == year)) >= 0;

    public bool TryGetGridlorePackForYear(int year, [NotNullWhen(true)] out CrosswordPacksInYear? container) =>
        (container = CheckCrosswordYearExists(year, out var position) ? m_GridloreInAllYears[position] : null) is not null;

    public void GetAllGridloreInYearBeforeDate(List<CrosswordModel> list, int year, int month, CrosswordState query, bool miniSearch)
    {
        foreach (var (container, slot) in SlotsBefore(year, month)) container.GetAllCrosswordModelsInMonth(slot, list, query, miniSearch);
    }

    public void GetAllGridloreInYearBeforeDate(List<CrosswordModel> list, int year, int month, DayOfWeek dayOfWeek)
    {
        foreach (var (container, slot) in SlotsBefore(year, month)) container.GetAllUnstartedCrosswordModelsInMonth(slot, list, dayOfWeek);
    }

    /// <summary>
    /// For year 2024 and month 3 this gives every slot of the earlier years, then slots 0 and 1 of
    /// 2024, which are January and February. The given month itself is left out, and month 1 adds
    /// nothing from its own year. The month must be at least 1, since Range throws on a negative
    /// count. Slots are counted without asking whether the calendar has a pack for them, so the
    /// year's container has to cope with a gap.
    /// </summary>
    private IEnumerable<(CrosswordPacksInYear, int)> SlotsBefore(int year, int month) =>
        from container in m_GridloreInAllYears
        where container.Year <= year
        from slot in Enumerable.Range(0, container.Year < year ? CrosswordPacksInYear.MonthsInAYear : month - 1)
        select (container, slot);
}
