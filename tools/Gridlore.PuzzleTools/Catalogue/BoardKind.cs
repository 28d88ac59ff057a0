namespace Gridlore.PuzzleTools.Catalogue;

/// <summary>The two kinds of puzzle, told apart by their width.</summary>
public enum BoardKind { Classic, Mini }
