/*
 * Checks how CrosswordDate steps over month and year ends and how it treats missing or impossible
 * dates. The theory gives its dates as ISO text, which Parse reads in the invariant culture, so
 * the machine's locale has no say in the result.
 */
using System.Globalization;

namespace Gridlore.Game.Tests.Puzzles;

public sealed class CrosswordDateTests
{
    [Theory]
    [InlineData("2020-02-28", "2020-02-29", "2020-02-27", "2020-01-31")]
    [InlineData("2021-03-15", "2021-03-16", "2021-03-14", "2021-02-28")]
    [InlineData("2024-03-01", "2024-03-02", "2024-02-29", "2024-02-29")]
    [InlineData("2025-12-31", "2026-01-01", "2025-12-30", "2025-11-30")]
    [InlineData("2026-01-01", "2026-01-02", "2025-12-31", "2025-12-31")]
    public void MovesCrossMonthAndYearEnds(string day, string after, string before, string endOfLastMonth)
    {
        var date = Parse(day);

        // From 2024-03-01 both the day before and the end of last month are 2024-02-29, as 2024 is
        // a leap year.
        Assert.Equal([Parse(after), Parse(before), Parse(endOfLastMonth)],
            (CrosswordDate[])[date.MoveDateOneDayAfter(), date.MoveDateOneDayBefore(), date.MoveDateOneMonthBeforeToTheEndOfTheMonth()]);
        Assert.True(date.IsBeforeDate(date.MoveDateOneDayAfter()));
        Assert.False(date.IsBeforeDate(date));
    }

    [Fact]
    public void OnlyTheZeroAndErrorDatesAreNullAndNeitherCanBeCountedFrom()
    {
        CrosswordDate[] missing = [default, CrosswordDate.CreateErrorDate()];

        Assert.All(missing, date => Assert.True(date.IsNull));
        Assert.False(new CrosswordDate(2022, 10, 31).IsNull);
        Assert.All(missing, date => Assert.ThrowsAny<ArgumentException>(() => date.MoveDateOneDayAfter()));
        // The lambda holds the constructor as well as the call, so the test passes whichever of
        // them rejects 29 February 2023.
        Assert.ThrowsAny<ArgumentException>(() => new CrosswordDate(2023, 2, 29).GetDayOfWeek());
    }

    private static CrosswordDate Parse(string day) => new(DateTime.ParseExact(day, "yyyy-MM-dd", CultureInfo.InvariantCulture));
}
