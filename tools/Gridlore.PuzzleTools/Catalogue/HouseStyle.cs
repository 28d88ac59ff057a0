using System.Globalization;

namespace Gridlore.PuzzleTools.Catalogue;

/// <summary>The limits that every Gridlore puzzle keeps, shared by the maker and the checker.</summary>
public static class HouseStyle
{
    public const int ShortestAnswer = 3;
    public const int LongestClue = 60;

    /// <summary>An answer does not return with the same clue within this many days.</summary>
    public const int ClueRestDays = 14;

    public static readonly Month FirstMonth = Month.Of(2024, 1);

    /// <summary>Classics come only in the sizes that have a mosaic.</summary>
    public static int[] Sizes(BoardKind kind) => kind == BoardKind.Classic ? [11, 13, 15] : [5, 7];

    public static int SizeOn(DateOnly day, BoardKind kind) => (kind, day.DayOfWeek) switch
    {
        (BoardKind.Mini, DayOfWeek.Saturday) => 7,
        (BoardKind.Mini, _) => 5,
        (_, DayOfWeek.Monday or DayOfWeek.Tuesday) => 11,
        (_, DayOfWeek.Saturday or DayOfWeek.Sunday) => 15,
        _ => 13,
    };

    /// <summary>Solvers expect Monday the easiest and the weekend the hardest.</summary>
    public static ClueLevel LevelOn(DateOnly day) => day.DayOfWeek switch
    {
        DayOfWeek.Monday or DayOfWeek.Tuesday => ClueLevel.Easy,
        DayOfWeek.Wednesday or DayOfWeek.Thursday => ClueLevel.Middle,
        _ => ClueLevel.Hard,
    };

    /// <summary>A pack has no day, so it grows harder as it goes, as its sizes do: four easy puzzles, four middle ones, two hard.</summary>
    public static ClueLevel LevelInPack(int index) => index switch { < 4 => ClueLevel.Easy, < 8 => ClueLevel.Middle, _ => ClueLevel.Hard };

    public static string IdOn(DateOnly day, BoardKind kind) =>
        (kind == BoardKind.Classic ? 'c' : 'm') + day.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    public static int MostBlackCells(int size) => size switch { 5 => 6, 7 => 12, 11 => 22, 13 => 32, _ => 42 };

    /// <summary>Short answers come up often, so they need more clues.</summary>
    public static int LeastClues(string answer) => Math.Max(1, 7 - answer.Length);
}
