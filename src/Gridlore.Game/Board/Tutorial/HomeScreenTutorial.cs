namespace Gridlore.Game.Board.Tutorial;

/// <summary>Welcomes a new player and points at today's mini. The board's stage takes over from it.</summary>
public sealed class HomeScreenTutorial()
    : HomeHighlightStage("Welcome to Gridlore!", "Let's warm up with today's Mini.\nIt only takes a minute.", "Tap the Mini to start");
