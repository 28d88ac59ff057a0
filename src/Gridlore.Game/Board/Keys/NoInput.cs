namespace Gridlore.Game.Board.Keys;

/// <summary>The feeder of a board on which nothing may be typed.</summary>
public sealed class NoInput : ICharacterFeeder
{
    public char GetCharacterPressed() => Character.Empty;

    public void Clear() { }
}
