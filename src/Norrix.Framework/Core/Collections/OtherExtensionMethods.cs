namespace Norrix.Framework.Core.Collections;

/// <summary>Small operations on grids, dates, arrays and lists.</summary>
public static class OtherExtensionMethods
{
    private const int DaysInWeek = 7;

    public static T[,] CreateSquare2DArrayWithSize<T>(this T[,]? grid, int size) => new T[size, size];

    /// <summary>A negative end counts from the end of the text.</summary>
    public static string Slice(this string source, int start, int end) => source[start..(end < 0 ? source.Length + end : end)];

    public static DayOfWeek DayOfWeekFor(int day, int month, int year) => new DateTime(year, month, day).DayOfWeek;

    public static DateTime StartOfWeek(this DateTime date, DayOfWeek startOfWeek) =>
        date.Date.AddDays(-((date.DayOfWeek - startOfWeek + DaysInWeek) % DaysInWeek));

    /// <summary>Not the ISO week, whatever the name says: weeks begin on Saturday, and callers rely on that.</summary>
    public static int GetIso8601WeekNumber(this DateTime date)
    {
        if (date.DayOfWeek is DayOfWeek.Monday or DayOfWeek.Tuesday) date = date.AddDays(3);
        var daysBeforeNewYear = (DayOfWeekFor(1, 1, date.Year) - DayOfWeek.Saturday + DaysInWeek) % DaysInWeek;
        return (date.DayOfYear - 1 + daysBeforeNewYear) / DaysInWeek + 1;
    }

    public static HashSet<T> ParseArrayToHashSet<T>(this T[] array) => [.. array];

    public static Queue<T> ParseArrayToQueue<T>(this T[] array) => new(array);

    public static T[] Merge<T>(this T[] arr1, T[] arr2) => [.. arr1, .. arr2];

    /// <summary>Puts an item before the one that stood at the new index.</summary>
    public static void Move<T>(this List<T> list, int oldIndex, int newIndex)
    {
        var item = list[oldIndex];
        list.RemoveAt(oldIndex);
        list.Insert(newIndex > oldIndex ? newIndex - 1 : newIndex, item);
    }

    public static void MoveItemAtIndexToFront<T>(this List<T> list, int index) => list.Move(index, 0);

    public static void MoveItemAtIndexTolast<T>(this List<T> list, int index) => list.Move(index, list.Count);

    /// <summary>Shuffles in place, and returns the same array.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        ListExtensions.Shuffle(array);
        return array;
    }
}
