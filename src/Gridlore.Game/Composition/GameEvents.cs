namespace Gridlore.Game.Composition;

/// <summary>The one instance of every event that passes between the game's systems and screens.</summary>
public sealed class GameEvents
{
    // Moving between places.
    public CrosswordSetGameEvent SetCrossword { get; } = new();
    public GridloreGameEvent GoToGame { get; } = new();
    public GridloreGameEvent GameMovedIn { get; } = new();
    public GridloreGameEvent LeaveGame { get; } = new();
    public GridloreGameEvent GoToStore { get; } = new();
    public GridloreGameEvent LeaveStore { get; } = new();
    public GridloreGameEvent LeaveMainMenu { get; } = new();
    public GridloreGameEvent GoToHome { get; } = new();
    public GridloreGameEvent GoToCalendar { get; } = new();
    public GridloreGameEvent GoToPacks { get; } = new();
    public GridloreGameEvent GoToAchievements { get; } = new();
    public GridloreGameEvent GoToJourney { get; } = new();

    /// <summary>After a tab slide, and also after the return from a board, the store or the journey.</summary>
    public GridloreGameEvent FullyEnterHome { get; } = new();

    /// <summary>After the whole menu has slid back in from a board or the store, whichever tab it shows.</summary>
    public GridloreGameEvent FullyEnterMainMenu { get; } = new();

    public GridloreGameEvent FullyEnterCalendar { get; } = new();
    public GridloreGameEvent FullyEnterJourney { get; } = new();
    public GridloreGameEvent ReturnedToJourney { get; } = new();
    public GridloreGameEvent LayoutChanged { get; } = new();

    // The board.
    public WordInfoGameEvent WordHighlighted { get; } = new();
    public IntGameEvent BoardTimeChanged { get; } = new();
    public BoolGameEvent SeeWrongSwitched { get; } = new();
    public GridloreGameEvent UseRevealWord { get; } = new();
    public GridloreGameEvent CheckFinishCrossword { get; } = new();
    public GridloreGameEvent CrosswordFinished { get; } = new();
    public IntGameEvent CrosswordFinishedWithStars { get; } = new();

    // The player.
    public GridloreGameEvent DayChanged { get; } = new();
    public IntGameEvent CoinsChanged { get; } = new();
    public GridloreGameEvent FreeRevealLettersChanged { get; } = new();
    public GridloreGameEvent FreeRevealWordChanged { get; } = new();
    public IntGameEvent FirstSolveOfTheDay { get; } = new();
    public GridloreGameEvent JourneyUnlocked { get; } = new();
    public GridloreGameEvent JourneyCreated { get; } = new();

    // The calendar.
    public GridloreGameEvent GoToNextMonth { get; } = new();
    public GridloreGameEvent GoToPreviousMonth { get; } = new();
    public GridloreGameEvent OpenClassicCalendar { get; } = new();
    public GridloreGameEvent OpenMiniCalendar { get; } = new();

    // Achievements. What they count has channels of its own.
    public GridloreGameEvent AchievementCollected { get; } = new();
    public IntGameEvent AchievementsWaitingChanged { get; } = new();
    public IntGameEvent FriendInvited { get; } = new();

    // Packs.
    public GridlorePackGameEvent PackOpened { get; } = new();
    public GridloreGameEvent PackUnlocked { get; } = new();
    public GridloreGameEvent PackBadgesChanged { get; } = new();

    // Purchases and ads.
    public BoolGameEvent VipChanged { get; } = new();
    public GridloreGameEvent AdsAllowedChanged { get; } = new();
    public GridloreGameEvent FooterBannerShown { get; } = new();
    public IntGameEvent RewardedVideoWatched { get; } = new();
}
