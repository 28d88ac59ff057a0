namespace Gridlore.Game.Board.Treasure;

/// <summary>Chooses the treasure words of a board.</summary>
public static class TreasureWordsFactory
{
    // Awaits: board
    public static void ParseCrosswordForTreasureWords(CrosswordModel cm)
    {
    }
}
