namespace Gridlore.Game.Puzzles;

/// <summary>How far the player has come with a puzzle.</summary>
public enum CrosswordState { UNPLAYED, STARTED_UNFINISHED, FINISHED }
