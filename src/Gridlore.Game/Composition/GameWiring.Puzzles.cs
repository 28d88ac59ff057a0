/*
 * Builds the catalogue, the player's record, the coins, the clock and the trackers of solved
 * puzzles. The catalogue needs the record and the calendar collections, and both of these need the
 * catalogue in turn. The loop is broken by handing them a function that returns Database instead
 * of Database itself. The catalogue and the record also share the variables for unlocked packs and
 * completed puzzles, so both see one state.
 */
using Gridlore.Game.Board.Tutorial;

namespace Gridlore.Game.Composition;

// The catalogue and the player's record.
public sealed partial class GameWiring
{
    /// <summary>
    /// Made together with the wiring, since it needs nothing else. UserData and PlayAgainPopup get
    /// this same object.
    /// </summary>
    public PopupsData PopupsData { get; } = new();
    public TutorialData TutorialData { get; } = new();

    public AppTime AppTime => field ??= new() { DayChanged = Events.DayChanged };

    /// <summary>
    /// StartingCoins is a constant of the Prices type, not a shared variable: the balance is
    /// created with 500.
    /// </summary>
    public Coins Coins => field ??= new() { CoinsOfUser = new(Prices.StartingCoins), OnCoinsChanged = Events.CoinsChanged };

    /// <summary>
    /// The first read loads the shipped puzzles, then creates the collaborators. Until all of that
    /// is done the backing field is null, so nothing may call the Database functions given to
    /// UserData and CalendarCollections during construction, or a second catalogue would be
    /// started.
    /// </summary>
    public GridloreDatabase Database => field ??= new(PuzzleFolder.Shipped.Read())
    {
        CalendarCollections = CalendarCollections,
        UnlockedPacksHashSetVariable = Variables.UnlockedPackIds,
        CompletedCrosswordIds = Variables.CompletedCrosswordIds,
        AppTime = AppTime,
        UserData = UserData,
    };

    public CalendarCollections CalendarCollections => field ??= new() { Weekdays = Weekdays, UserData = UserData, Database = () => Database };

    public CommonFunctionalities CommonFunctionalities => field ??= new()
    {
        GoToGameEvent = Events.GoToGame,
        SetCrosswordEvent = Events.SetCrossword,
        IsCalendarCrossword = Variables.IsCalendarCrossword,
        CurrentMonthlyPack = Variables.CurrentMonth,
        CurrentPack = Variables.CurrentPack,
        Coins = Coins,
        UserData = UserData,
        GoToStoreEvent = Events.GoToStore,
        CalendarUnlockPrice = Prices.ArchiveDate,
        Database = Database,
    };

    /// <summary>
    /// CrosswordDB must stay a function. Read directly, UserData would ask for Database, which asks
    /// for UserData again before either is stored.
    /// </summary>
    public UserData UserData => field ??= new()
    {
        NumberOfGridloreFinished = Variables.BoardsFinished,
        UnlockedPacks = Variables.UnlockedPackIds,
        CompletedCrosswordIds = Variables.CompletedCrosswordIds,
        SemiCompletedCrosswordIds = Variables.SemiCompletedCrosswordIds,
        CrosswordIdsStartedFromHandPicked = Variables.HandPickedCrosswordIds,
        AllCrosswordIdsGivenFromJourney = Variables.JourneyCrosswordIds,
        CompletedPackIds = Variables.CompletedPackIds,
        CrosswordDB = () => Database,
        OnFinishAnyCrossword = Events.CrosswordFinished,
        OnUnlockJourney = Events.JourneyUnlocked,
        UnlockPriority = Variables.UnlockPriority,
        PopupsData = PopupsData,
        TutorialData = TutorialData,
        AppTime = AppTime,
        HasBoughtRemoveAds = Variables.HasBoughtRemoveAds,
        OnChangeNumberOfFreeShowWordsPowerUpRemaining = Events.FreeRevealWordChanged,
        OnChangeNumberOfFreeLettersRevealPowerupRemaining = Events.FreeRevealLettersChanged,
    };

    /// <summary>
    /// The thresholds rise from 7 to 21, and the numbers of the three skill infos rise with them,
    /// so a change to one tier should keep that order.
    /// </summary>
    public PlayerLevel PlayerLevel => field ??= new()
    {
        DateChanged = Events.DayChanged,
        OnCrosswordFinished = Events.CrosswordFinished,
        AppTime = AppTime,
        MediumPlayerPuzzlesSolvedThresHold = 7,
        AdvancedPlayerPuzzlesSolvedThreshHold = 21,
        NormalSkillInfo = new("Normal", "Small", 30, [9, 19]),
        MediumSkillInfo = new("Medium", "Medium", 40, [12, 26]),
        HardSkillInfo = new("Hard", "Large", 50, [16, 33]),
    };

    public GridloreInProgressTrackingSystem InProgressTracking => field ??= new() { CurrentCrosswordModelVariable = Variables.CurrentCrossword };

    public LatestGridloreSolvedTrackingSystem LatestSolvedTracking => field ??= new()
    {
        GridloreDatabase = Database,
        IsCurrentCrosswordCalendar = Variables.IsCalendarCrossword,
    };

    public LastDaysGridloreSolvedTrackingSystem LastDaysSolvedTracking => field ??= new()
    {
        AppTime = AppTime,
        LastDaysSolvedToTrack = 7,
        UniquePuzzleSolvedForThisDayEvent = Events.FirstSolveOfTheDay,
    };

    /// <summary>
    /// Seven pairs of icon and colour, told apart only by their position, so reordering them
    /// changes which day gets which look. The calendar and the replay popup share this one set.
    /// </summary>
    private UIDailiesSpritesAndColors Weekdays => field ??= new(
        (Icon.Fish, Palette.Sky),
        (Icon.Coffee, Palette.Blue),
        (Icon.Dumbbell, Palette.Green),
        (Icon.Rollerblade, Palette.Violet),
        (Icon.FoodHotDog, Palette.Orange),
        (Icon.PartyPopper, Color.Rgb(0xD6408B)),
        (Icon.Grill, Palette.Wrong));
}
