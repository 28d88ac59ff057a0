/*
 * Builds the three power-ups, the bar that offers them, the treasure words and the check for the
 * power-up arrow. The power-ups share one PowerupContext, and so the same coins, current board and
 * store event. Each power-up and its button take their price from the same variable in Prices, so
 * the amount shown and the amount charged cannot drift apart.
 */
using Gridlore.Game.Board.Bars;
using Gridlore.Game.Board.PowerUps;
using Gridlore.Game.Board.Treasure;

namespace Gridlore.Game.Composition;

// What helps on the board: the power-ups, their buttons and the treasure words.
public sealed partial class GameWiring
{
    /// <summary>
    /// Gets no CheckFinishCrossword event, unlike the two power-ups that reveal something.
    /// SeeWrongSwitched also goes to its button in the bar, which ties the two together.
    /// </summary>
    public RevealWrongPowerup SeeWrong => field ??= new()
    {
        Context = PowerupContext,
        PriceVariable = Prices.SeeWrong,
        RevealWrongSetToEvent = Events.SeeWrongSwitched,
        GameplayColors = s_BoardColors,
    };

    public RevealLetters RevealLetters => field ??= new()
    {
        Context = PowerupContext,
        PriceVariable = Prices.RevealLetters,
        CheckFinishCrossword = Events.CheckFinishCrossword,
        UserData = UserData,
    };

    public RevealWord RevealWord => field ??= new()
    {
        Context = PowerupContext,
        PriceVariable = Prices.RevealWord,
        TreasureWordsLogic = TreasureWords,
        WordRevealPowerUpSuccessfulyUsed = Events.UseRevealWord,
        CheckFinishCrossword = Events.CheckFinishCrossword,
        UserData = UserData,
    };

    public PlayerTreasureWordsLevel TreasureLevel => field ??= new() { OnPuzzleFinishedWithStarsEvent = Events.CrosswordFinishedWithStars };

    /// <summary>
    /// Arguments go by position. SkipActions is the same counter that PowerupNudge receives.
    /// </summary>
    private PowerupContext PowerupContext =>
        field ??= new(Variables.CurrentCrossword, Variables.CurrentView, Coins, Events.GoToStore, AchievementEvents, Variables.SkipActions);

    /// <summary>
    /// HasTreasureWordsOn is also handed to the settings page, so a change to that variable there
    /// is seen here.
    /// </summary>
    private TreasureWordsLogic TreasureWords => field ??= new()
    {
        TreasureWordsIsOn = Variables.HasTreasureWordsOn,
        CurrentCrosswordModel = Variables.CurrentCrossword,
        CurrentCrosswordView = Variables.CurrentView,
        PlayerTreasureWordsLevel = TreasureLevel,
    };

    private ShowArrowToPowerUpChecker PowerupNudge => field ??= new()
    {
        SkipActionCounter = Variables.SkipActions,
        Coins = Coins,
        DateChangedEvent = Events.DayChanged,
        AppTime = AppTime,
        CurrentCrosswordModel = Variables.CurrentCrossword,
    };

    /// <summary>
    /// Makes a new bar with new buttons on each call, yet the power-ups behind them are the cached
    /// ones, so several bars would work on the same three. Each button's type, price and power-up
    /// must belong together: SHOW_WORD, for example, goes with Prices.RevealWord and RevealWord.
    /// </summary>
    private GameplayBottomBarView NewPowerupBar() => new()
    {
        RevealWordPowerup = RevealWord,
        RevealLettersPowerup = RevealLetters,
        RevealWrongPowerup = SeeWrong,
        ShowLettersPowerupButton = new() { ButtonPowerupType = PowerupType.REVEAL_LETTERS, PowerupPrice = Prices.RevealLetters, UserData = UserData },
        ShowWordPowerupButton = new() { ButtonPowerupType = PowerupType.SHOW_WORD, PowerupPrice = Prices.RevealWord, UserData = UserData },
        SeeWrongPowerupButton = new()
        {
            ButtonPowerupType = PowerupType.SHOW_WRONG,
            PowerupPrice = Prices.SeeWrong,
            UserData = UserData,
            SetRevealWrongEvent = Events.SeeWrongSwitched,
        },
        CoinsPerVideo = Prices.CoinsVideo,
        EnterGameEvent = Events.GoToGame,
        LeaveGameEvent = Events.LeaveGame,
    };
}
