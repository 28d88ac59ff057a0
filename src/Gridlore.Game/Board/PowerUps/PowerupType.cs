namespace Gridlore.Game.Board.PowerUps;

/// <summary>The three power-ups.</summary>
public enum PowerupType { SHOW_WRONG, REVEAL_LETTERS, SHOW_WORD }
