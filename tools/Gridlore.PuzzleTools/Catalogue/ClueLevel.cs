namespace Gridlore.PuzzleTools.Catalogue;

/// <summary>How hard a puzzle's clues are: each answer lists its clues easiest first, and a level takes its share of the list.</summary>
public enum ClueLevel { Easy, Middle, Hard }
