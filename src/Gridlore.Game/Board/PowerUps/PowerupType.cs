namespace Gridlore.Game.Board.PowerUps;

/// <summary>The kinds of help that coins can buy on a board.</summary>
public enum PowerupType { SHOW_WRONG, REVEAL_LETTERS, SHOW_WORD }
