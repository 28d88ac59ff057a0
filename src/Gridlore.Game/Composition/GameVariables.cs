namespace Gridlore.Game.Composition;

/// <summary>The one instance of every value that several systems read. Loading replaces the sets, so nobody keeps hold of one.</summary>
public sealed class GameVariables
{
    // The board that is open, or was last.
    public BoolVariable InGameplay { get; } = new();
    public CrosswordModelVariable CurrentCrossword { get; } = new();
    public CrosswordViewVariable CurrentView { get; } = new();
    public CrosswordTypeVariable CurrentCrosswordType { get; } = new();
    public BoolVariable IsCalendarCrossword { get; } = new();
    public IPackVariable CurrentPack { get; } = new();
    public IntVariable SkipActions { get; } = new();

    // Today.
    public CrosswordModelVariable TodaysClassic { get; } = new();
    public CrosswordModelVariable TodaysMini { get; } = new();
    public MonthlyCrosswordPackVariable CurrentMonth { get; } = new();

    // The player's record.
    public IntVariable BoardsFinished { get; } = new();
    public IntVariable AchievementsWaiting { get; } = new();
    public IntVariable UnlockPriority { get; } = new();
    public StringHashSetVariable CompletedCrosswordIds { get; } = new();
    public StringHashSetVariable SemiCompletedCrosswordIds { get; } = new();
    public StringHashSetVariable HandPickedCrosswordIds { get; } = new();
    public StringHashSetVariable JourneyCrosswordIds { get; } = new();
    public StringHashSetVariable UnlockedPackIds { get; } = new();
    public StringHashSetVariable CompletedPackIds { get; } = new();

    // Purchases and settings.
    public BoolVariable HasBoughtRemoveAds { get; } = new();
    public BoolVariable HasEverBoughtVip { get; } = new();
    public BoolVariable HasSubscription { get; } = new();
    public BoolVariable HasSoundsOn { get; } = new(true);
    public BoolVariable HasTreasureWordsOn { get; } = new(true);
    public BoolVariable IsOnDebugMode { get; } = new();
}
