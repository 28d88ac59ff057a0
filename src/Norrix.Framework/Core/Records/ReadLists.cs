namespace Norrix.Framework.Core.Records;

/// <summary>Checks the lists of a record that was read from outside, where JSON can put a null anywhere.</summary>
internal static class ReadLists
{
    /// <summary>Whether the list is there, without gaps, and each entry passes the check.</summary>
    public static bool IsWhole<T>(this List<T>? list, Predicate<T>? isSound = null) =>
        list is not null && list.TrueForAll(entry => entry is not null && (isSound?.Invoke(entry) ?? true));

    public static bool IsAbsentOrWhole<T>(this List<T>? list, Predicate<T>? isSound = null) => list is null || list.IsWhole(isSound);
}
