namespace Gridlore.Game.Puzzles;

/// <summary>The characters that mean something other than a letter on a board.</summary>
public static class Character
{
    /// <summary>An empty cell among the player's letters; a black cell among the answers.</summary>
    public const char Empty = '.';

    public const char BackSpace = '<';
    public const char TriggerDebug = '?';

    /// <summary>A fresh grid holds NUL and a deleted letter leaves a dot; both are empty.</summary>
    public static bool IsEmptyCharacter(char character) => character is Empty or '\0';
}
