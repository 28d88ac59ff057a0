/*
 * Gathers the board controller's dependencies into one fixed set of references. Each property is
 * required and init-only, so leaving one out does not compile, and none can be swapped after
 * construction. The objects behind them are shared and still change, as the value inside
 * SkipActions does; a copy made with a with expression would point to the same ones.
 */
using Gridlore.Game.Board.Keys;
using Gridlore.Game.Board.PowerUps;
using Gridlore.Game.Board.Treasure;

namespace Gridlore.Game.Board.Play;

/// <summary>All that the board controller works with.</summary>
public sealed record BoardCollaborators
{
    /// <summary>
    /// Typed as the class and not as ICharacterFeeder, because the interface does not have
    /// CellChosen, through which arrow keys report their cell.
    /// </summary>
    public required EngineInputCharacterFeeder PhysicalKeyboard { get; init; }
    public required BoardCompletion Completion { get; init; }
    public required BoardSwitcher Switcher { get; init; }

    public required TreasureWordsLogic TreasureWords { get; init; }
    public required RevealLetters RevealLetters { get; init; }
    public required RevealWrongPowerup RevealWrong { get; init; }
    public required ShowArrowToPowerUpChecker Nudge { get; init; }
    public required GridloreInProgressTrackingSystem InProgress { get; init; }
    public required LatestGridloreSolvedTrackingSystem Latest { get; init; }

    public required GridloreGameEvent LeaveGame { get; init; }
    public required GridloreGameEvent WordRevealed { get; init; }
    public required GridloreGameEvent CheckFinish { get; init; }
    public required GridloreGameEvent GoToStore { get; init; }
    public required GridloreGameEvent LeaveStore { get; init; }
    public required IntGameEvent PingCrosswordTime { get; init; }

    public required BoolVariable InGameplay { get; init; }
    public required BoolVariable IsCalendarCrossword { get; init; }
    public required BoolVariable IsOnDebugMode { get; init; }
    public required IntVariable SkipActions { get; init; }
    public required CrosswordTypeVariable CurrentCrosswordType { get; init; }
    public required IPackVariable CurrentPack { get; init; }
}
