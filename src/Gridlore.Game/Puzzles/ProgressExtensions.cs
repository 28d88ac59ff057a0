namespace Gridlore.Game.Puzzles;

/// <summary>Brings the saved progress of many puzzles into their models.</summary>
public static class ProgressExtensions
{
    public static void LoadDataToAssetOfType(this IEnumerable<CrosswordModel> puzzles, CrosswordType type)
    {
        foreach (var puzzle in puzzles) puzzle.Restore(type);
    }
}
