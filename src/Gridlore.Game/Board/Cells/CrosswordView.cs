namespace Gridlore.Game.Board.Cells;

/// <summary>The board as the player sees it.</summary>
// Awaits: board
public sealed class CrosswordView : Component;
