namespace Gridlore.Game.Puzzles;

/// <summary>Reads and writes a board's grids, which are indexed by column and then row.</summary>
public static class GridExtensions
{
    public static T GetAtLetterPosition<T>(this T[,] grid, LetterPosition position) => grid[position.x, position.y];

    public static void SetAtLetterPosition<T>(this T[,] grid, LetterPosition position, T value) => grid[position.x, position.y] = value;

    public static bool CheckCellHasCharacterAt(this char[,] grid, int x, int y) => !Character.IsEmptyCharacter(grid[x, y]);

    public static bool Exists(this LetterPosition position) => position is { x: >= 0, y: >= 0 };
}
