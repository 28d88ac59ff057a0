namespace Gridlore.Game.Board.Keys;

/// <summary>Where the board gets its characters from.</summary>
public interface ICharacterFeeder
{
    /// <summary>The character for this frame, or an empty one.</summary>
    char GetCharacterPressed();

    /// <summary>Drops whatever is pressed or pending.</summary>
    void Clear();
}
