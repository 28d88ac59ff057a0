/*
 * Builds the popups that offer help during play, around the same powerups, variables and popup
 * data as the board, so help taken in a popup acts on the board in play.
 */
using Gridlore.Game.Board.Help;

namespace Gridlore.Game.Composition;

// The popups that offer and explain help on a board.
public sealed partial class GameWiring
{
    private AlmostTherePopup AlmostTherePopup => field ??= new()
    {
        RevealLettersPowerup = RevealLetters,
        RevealWrongPowerup = SeeWrong,
        RevealWordPowerup = RevealWord,
        CurrentCrosswordModel = Variables.CurrentCrossword,
        PopupsTimers = PopupsTimers,
        PopupsData = PopupsData,
    };

    /// <summary>
    /// Shares the SkipActions counter with BoardCollaborators.
    /// </summary>
    private FreeHintPopup FreeHintPopup => field ??= new()
    {
        CurrentCrosswordModel = Variables.CurrentCrossword,
        DayChanged = Events.DayChanged,
        SkipActionCounter = Variables.SkipActions,
        RevealLettersPowerup = RevealLetters,
        UserData = UserData,
    };

    /// <summary>
    /// Needs nothing from the wiring, so it is made at construction.
    /// </summary>
    private NoWrongLettersFoundPopup NoWrongLettersFoundPopup { get; } = new();

    private FoundATreasurePopup FoundATreasurePopup =>
        field ??= new() { PopupsData = PopupsData, CurrentCrosswordModel = Variables.CurrentCrossword };
}
