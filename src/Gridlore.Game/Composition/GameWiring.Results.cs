using Gridlore.Game.Board.Help;
using Gridlore.Game.Board.Results;
using Gridlore.Game.Board.Start;

namespace Gridlore.Game.Composition;

// What comes before a board, what helps during it, and what follows it.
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

    public PixelArtsAnimation Mosaic { get; } = new();

    public CrosswordEndGameLogic EndGame => field ??= new(Mosaic, new()
    {
        FirstPopup = new(),
        SecondPopup = new()
        {
            CurrentCrosswordType = Variables.CurrentCrosswordType,
            Coins = Coins,
            HasBoughtRemoveAds = Variables.HasBoughtRemoveAds,
            JourneyProgress = new()
            {
                CurrentJourneyData = JourneyData,
                JourneyStopsView = new() { CurrentJourneyData = JourneyData, JourneyYearlyData = JourneyYearlyData, IsOnEndGamePopup = true },
            },
        },
        OnLayoutChanged = Events.LayoutChanged,
    });

    private YouWonLettersAfterBoosterCongratulationsPopup LettersWonPopup { get; } = new();

    private AlmostTherePopup AlmostTherePopup => field ??= new()
    {
        RevealLettersPowerup = RevealLetters,
        RevealWrongPowerup = SeeWrong,
        RevealWordPowerup = RevealWord,
        CurrentCrosswordModel = Variables.CurrentCrossword,
        PopupsTimers = PopupsTimers,
        PopupsData = PopupsData,
    };

    private FreeHintPopup FreeHintPopup => field ??= new()
    {
        CurrentCrosswordModel = Variables.CurrentCrossword,
        DayChanged = Events.DayChanged,
        SkipActionCounter = Variables.SkipActions,
        RevealLettersPowerup = RevealLetters,
        UserData = UserData,
    };

    private NoWrongLettersFoundPopup NoWrongLettersFoundPopup { get; } = new();

    private FoundATreasurePopup FoundATreasurePopup =>
        field ??= new() { PopupsData = PopupsData, CurrentCrosswordModel = Variables.CurrentCrossword };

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
