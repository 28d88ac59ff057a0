/*
 * Puts together the crossword board: a pool of two views, the slides that move them, the logic for
 * switching and finishing boards, and the coin flights. The properties build on first read and
 * keep the result, so the pool's two views are the very ones that BoardViews slides, BoardPage
 * shows and LayoutResolver lays out. The methods build anew at each call. Dependencies must run
 * one way: BoardCompletion reads BoardSwitcher, which reads BoardSlides, then BoardViews, then the
 * pool. An initializer that read back up this chain would recurse without end, because the field
 * is set only once the initializer is done.
 */
using Gridlore.Game.Board.Cells;
using Gridlore.Game.Board.Flights;
using Gridlore.Game.Board.Keys;
using Gridlore.Game.Board.Play;
using Gridlore.Game.Meta.Journey;
using Gridlore.Game.Meta.Journey.Map;
using Gridlore.Game.Meta.Navigation;

namespace Gridlore.Game.Composition;

// The board: its two views, what runs it, and what flies over it.
public sealed partial class GameWiring
{
    /// <summary>
    /// One instance serves both views and the cells from NewCell, so a change to it reaches them
    /// all.
    /// </summary>
    private static readonly GameplayColors s_BoardColors = new();

    // Brisk, since the player goes on typing underneath.
    private static readonly TreasureWordAnimationSpeedValues s_CellSpeeds = new()
    {
        SpeedOfScaleUpTreasureWordFirstAnimation = 0.25f,
        DelayBetweenConsecutiveScaling = 0.09f,
        AmountOfTimeToReachTarget = 0.9f,
        IntervalBetweenCellStarting = 0.05f,
        SpeedOfScaleUpTreasureWord = 0.2f,
    };

    /// <summary>
    /// The three icons are read when this is built, so the first read also builds the top bar, the
    /// store page and the journey view; none of them may need CoinFlights while being built. The
    /// board is passed as the CurrentView variable instead, because the view in play changes.
    /// </summary>
    public CoinAnimationController CoinFlights => field ??= new()
    {
        CoinsTargetMainMenu = TopBar.CoinIcon,
        CoinsTargetStore = StorePage.CoinIcon,
        JourneyCoinsTarget = JourneyView.CoinIcon,
        CurrentCrosswordView = Variables.CurrentView,
        InGameplay = Variables.InGameplay,
    };

    /// <summary>
    /// Two views, so that one board can slide out while the next slides in. Take them from here:
    /// NewBoardView would give a view that neither the slides nor the layout know.
    /// </summary>
    private IReadOnlyList<CrosswordView> BoardViewPool => field ??= [NewBoardView(), NewBoardView()];

    private CrosswordViewSlideController BoardViews => field ??= new(BoardViewPool);

    /// <summary>
    /// Holds the variables rather than a board, so it follows a change of board without being
    /// rebuilt.
    /// </summary>
    private EngineInputCharacterFeeder PhysicalKeyboard =>
        field ??= new() { CurrentCrossword = Variables.CurrentCrossword, CurrentView = Variables.CurrentView };

    private GameWindowsSlideSystem BoardSlides => field ??= new()
    {
        Views = BoardViews,
        UIAnimationsConfig = UIAnimationsConfig.Default,
        OnEnterGameEvent = Events.GoToGame,
        OnExitGameEvent = Events.LeaveGame,
        OnGoToStore = Events.GoToStore,
        OnLeaveStore = Events.LeaveStore,
        OnFinishMovingGameIn = Events.GameMovedIn,
        OnFinishReturningToJourney = Events.ReturnedToJourney,
        OnGame = Variables.InGameplay,
    };

    /// <summary>
    /// Hands a board the services and signals it works with. The switcher and the trackers are the
    /// same instances that BoardCompletion uses, so progress noted in play and at the finish lands
    /// in one place.
    /// </summary>
    private BoardCollaborators BoardCollaborators => field ??= new()
    {
        PhysicalKeyboard = PhysicalKeyboard,
        Completion = BoardCompletion,
        Switcher = BoardSwitcher,
        TreasureWords = TreasureWords,
        RevealLetters = RevealLetters,
        RevealWrong = SeeWrong,
        Nudge = PowerupNudge,
        InProgress = InProgressTracking,
        Latest = LatestSolvedTracking,
        LeaveGame = Events.LeaveGame,
        WordRevealed = Events.UseRevealWord,
        CheckFinish = Events.CheckFinishCrossword,
        GoToStore = Events.GoToStore,
        LeaveStore = Events.LeaveStore,
        PingCrosswordTime = Events.BoardTimeChanged,
        InGameplay = Variables.InGameplay,
        IsCalendarCrossword = Variables.IsCalendarCrossword,
        IsOnDebugMode = Variables.IsOnDebugMode,
        SkipActions = Variables.SkipActions,
        CurrentCrosswordType = Variables.CurrentCrosswordType,
        CurrentPack = Variables.CurrentPack,
    };

    /// <summary>
    /// The recorder gets the trackers, the streak and the finished-board variables, while the outer
    /// object gets coins, rewards and the switch to another board. JourneyRewardChecker is shared
    /// with JourneyController.
    /// </summary>
    private BoardCompletion BoardCompletion => field ??= new()
    {
        Recorder = new()
        {
            Latest = LatestSolvedTracking,
            InProgress = InProgressTracking,
            LastDays = LastDaysSolvedTracking,
            DailyStreak = DailyStreak,
            AchievementEvents = AchievementEvents,
            AppTime = AppTime,
            IsCalendarCrossword = Variables.IsCalendarCrossword,
            CompletedDefaultGridlore = Variables.CompletedCrosswordIds,
            NumberOfGridloreUserHasFinished = Variables.BoardsFinished,
            OnFinishCrossword = Events.CrosswordFinished,
        },
        Switcher = BoardSwitcher,
        EndGameLogic = EndGame,
        JourneyRewardChecker = JourneyRewardChecker,
        Coins = Coins,
        AppTime = AppTime,
        OnCrosswordFinishedWithStars = Events.CrosswordFinishedWithStars,
        CurrentCrosswordType = Variables.CurrentCrosswordType,
        CurrentPack = Variables.CurrentPack,
        CompletedPackIds = Variables.CompletedPackIds,
    };

    /// <summary>
    /// Needs both the window slides and the view slides, which work on the same pool. BoardSlides
    /// must therefore never read BoardSwitcher in its initializer.
    /// </summary>
    private BoardSwitcher BoardSwitcher => field ??= new()
    {
        WindowSlideSystem = BoardSlides,
        ViewSlideController = BoardViews,
        PlayAgainPopup = PlayAgainPopup,
        Coins = Coins,
        PriceForReplayBoard = Prices.Replay,
        CurrentCrosswordType = Variables.CurrentCrosswordType,
        CurrentPack = Variables.CurrentPack,
        SetCurrentGameplayCrosswordEvent = Events.SetCrossword,
        LeaveGame = Events.LeaveGame,
        GoToStore = Events.GoToStore,
    };

    /// <summary>
    /// Passed as a method, not as a cell, so that the views and animations can make as many cells
    /// as they need, alike in colours and speeds.
    /// </summary>
    private static CellView NewCell() => new() { GameplayColors = s_BoardColors, AnimationSpeedValues = s_CellSpeeds };

    /// <summary>
    /// Call it once: a second call would make new animations but hold the same two views, slides
    /// and coin flights again.
    /// </summary>
    private SceneObject BoardPage() => new("Board",
    [
        .. BoardViewPool,
        new RevealLettersAnimation { CurrentCrosswordView = Variables.CurrentView, CellViewTemplate = NewCell },
        new RevealWordAnimation { CurrentCrosswordView = Variables.CurrentView, CellViewTemplate = NewCell },
        new TreasureWordsAnimation { CurrentCrosswordView = Variables.CurrentView, CellViewTemplate = NewCell, AnimationSpeedValues = s_CellSpeeds },
        BoardSlides,
        CoinFlights,
    ]);

    /// <summary>
    /// The phone and the tablet bar come from separate calls, so they share no bar object. Both
    /// views get the same event objects, so a signal such as BoardTimeChanged reaches the view that
    /// is out of play too.
    /// </summary>
    private CrosswordView NewBoardView() => new()
    {
        GameplayColors = s_BoardColors,
        CellTemplate = NewCell,
        TopBarView = new()
        {
            OnTimeChangedForCurrentCrossword = Events.BoardTimeChanged,
            OnCoinsChangedEvent = Events.CoinsChanged,
            GoBackToMenuEvent = Events.LeaveGame,
            GoToStoreEvent = Events.GoToStore,
            IsInGameplay = Variables.InGameplay,
        },
        BottomPartView = new() { PhoneBar = NewPowerupBar(), TabletBar = NewPowerupBar(), CrosswordTitleGetter = TitleGetter },
        TabletRightView = new() { WordHighlightedChangedEvent = Events.WordHighlighted },
        StartBoardPopup = NewStartBoard(),
        MosaicAnimation = Mosaic,
        HighlightWordInfoEvent = Events.WordHighlighted,
    };
}
