/*
 * Builds the board's title, the replay popup and the start screen with its boosters. They all
 * follow the same current-board variable, so setting it once serves the three of them.
 */
using Gridlore.Game.Board.Start;

namespace Gridlore.Game.Composition;

// What comes before a board: its title, the boosters and the offer of a replay.
public sealed partial class GameWiring
{
    public CrosswordTitleGetter TitleGetter => field ??= new()
    {
        CurrentPackVariable = Variables.CurrentPack,
        CurrentCrosswordType = Variables.CurrentCrosswordType,
        CurrentCrosswordModel = Variables.CurrentCrossword,
        AppTime = AppTime,
        JourneyYearlyData = JourneyYearlyData,
    };

    private PlayAgainPopup PlayAgainPopup => field ??= new()
    {
        CurrentCrosswordModel = Variables.CurrentCrossword,
        CurrentPack = Variables.CurrentPack,
        PopupsData = PopupsData,
        Weekdays = Weekdays,
        ReplayPuzzlePrice = Prices.Replay,
    };

    /// <summary>
    /// Stands among the pages, not in the popup map, so the popup manager cannot find it by type.
    /// </summary>
    private YouWonLettersAfterBoosterCongratulationsPopup LettersWonPopup { get; } = new();

    /// <summary>
    /// Makes a new start screen on each call, around shared objects. RevealLetters is the power-up
    /// the bar uses too, and SeeWrongPrice the same variable, so boosters and power-ups cost the
    /// same.
    /// </summary>
    private StartBoardPopup NewStartBoard() => new()
    {
        ShowLogic = new(Variables.CurrentCrossword),
        CrosswordTitleGetter = TitleGetter,
        SeeWrongPrice = Prices.SeeWrong,
        UserMoney = Coins,
        RevealLettersPowerup = RevealLetters,
        CongratulationsPopup = LettersWonPopup,
        CurrentCrosswordView = Variables.CurrentView,
        CurrentCrosswordModel = Variables.CurrentCrossword,
        TodaysMiniCrosswordModel = Variables.TodaysMini,
        GoToMainMenuEvent = Events.LeaveGame,
        GoToStoreEvent = Events.GoToStore,
        AchievementEvents = AchievementEvents,
    };
}
