using System.Globalization;

namespace Gridlore.PuzzleTools.Catalogue;

/// <summary>A month of the calendar, counted from the year 0 and written YYYY-MM.</summary>
public readonly record struct Month(int Number)
{
    public DateOnly FirstDay => new(Number / 12, Number % 12 + 1, 1);

    public IEnumerable<DateOnly> Days =>
        Enumerable.Range(0, DateTime.DaysInMonth(FirstDay.Year, FirstDay.Month)).Select(FirstDay.AddDays);

    public static Month Of(int year, int month) => new(year * 12 + month - 1);

    public static Month? Parse(string text) =>
        DateOnly.TryParseExact(text, "yyyy-MM", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? Of(day.Year, day.Month) : null;

    public IEnumerable<Month> Through(Month last) =>
        Enumerable.Range(Number, Math.Max(0, last.Number - Number + 1)).Select(number => new Month(number));

    public override string ToString() => FirstDay.ToString("yyyy-MM", CultureInfo.InvariantCulture);
}
