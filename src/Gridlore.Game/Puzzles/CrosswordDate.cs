namespace Gridlore.Game.Puzzles;

/// <summary>A local calendar date, or none. It never changes: the moves return the new date.</summary>
public readonly record struct CrosswordDate(int Year, int Month, int Day)
{
    public CrosswordDate(AppTime time) : this(time.CurrentYear, time.CurrentMonth, time.CurrentDay)
    {
    }

    public CrosswordDate(DateTime dateTime) : this(dateTime.Year, dateTime.Month, dateTime.Day)
    {
    }

    public bool IsNull => Year is 0 or -1;

    public static CrosswordDate CreateErrorDate() => new(-1, -1, -1);

    /// <summary>Whether the calendar has such a day. Date arithmetic throws for any other.</summary>
    public bool IsRealDate() => Year is >= 1 and <= 9999 && Month is >= 1 and <= 12 && Day >= 1 && Day <= DateTime.DaysInMonth(Year, Month);

    /// <summary>The midnight at which this day begins.</summary>
    public DateTime CrosswordDateToDateTime() => new(Year, Month, Day);

    /// <summary>Negative when the other date is the earlier one.</summary>
    public int DaysUntil(CrosswordDate other) => (other.CrosswordDateToDateTime() - CrosswordDateToDateTime()).Days;

    public bool IsBeforeDate(CrosswordDate other) => DaysUntil(other) > 0;

    /// <summary>Whether the other date is at least a day later than this one.</summary>
    public bool CheckAtLeastADayPassedSince(CrosswordDate other) => IsBeforeDate(other);

    public DayOfWeek GetDayOfWeek() => CrosswordDateToDateTime().DayOfWeek;

    public CrosswordDate AddDays(int days) => new(CrosswordDateToDateTime().AddDays(days));

    public CrosswordDate MoveDateOneDayBefore() => AddDays(-1);

    public CrosswordDate MoveDateOneDayAfter() => AddDays(1);

    public CrosswordDate MoveDateOneMonthBeforeToTheEndOfTheMonth() => AddDays(-Day);

    public override string ToString() => $"Year:{Year} Month:{Month} Day:{Day}";
}
