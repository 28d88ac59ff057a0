namespace Gridlore.Game.Puzzles;

/// <summary>The context in which a puzzle is played. Each keeps progress of its own, stored under its name.</summary>
public enum CrosswordType { DEFAULT, JOURNEY, CALENDAR_PACK }
