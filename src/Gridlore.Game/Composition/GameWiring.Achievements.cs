/*
 * Wires the achievements to the events that advance them, and to the tab that lists and pays them.
 * Most members are built on first read and then kept, so everything that reads one shares a single
 * instance; the prototypes, the database and the video timer depend on that. Goals listen on
 * channels taken from AchievementEvents or from Events, and the invoker is handed the same
 * AchievementEvents. A claim travels over Events.AchievementCollected, which the tab, its items
 * and the counter all hold.
 */
using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Meta.Achievements.Goals;
using Gridlore.Game.Meta.Screens;

namespace Gridlore.Game.Composition;

// The achievements, their tab and its badge.
public sealed partial class GameWiring
{
    /// <summary>
    /// Both the index and the id of the first prototype added, the one for watching videos. Putting
    /// anything ahead of it in the list would make the database and the invoker treat another
    /// achievement as the rewarded one.
    /// </summary>
    private const int WatchVideosId = 0;

    /// <summary>
    /// Created together with the wiring, unlike the lazy members around it. The goals and the
    /// invoker must hold this same object, or what is raised on one set of channels would not be
    /// heard on the other.
    /// </summary>
    public AllAchievementEvents AchievementEvents { get; } = new();

    /// <summary>
    /// Reading this builds the prototypes first, and their later tiers hold a function that leads
    /// back here. That function may be called only once this getter has returned: during the build
    /// both fields are still null, so the two getters would call each other without end.
    /// </summary>
    public AchievementsDatabase Achievements => field ??= new()
    {
        AllPrototypeAchievementsInDatabase = AchievementPrototypes,
        RewardedAchievementPrototype = AchievementPrototypes[WatchVideosId],
    };

    /// <summary>
    /// Takes its rewarded prototype from the same list and index as the database, so both refer to
    /// the same object.
    /// </summary>
    private AchievementsEventsInvoker AchievementsInvoker => field ??= new()
    {
        AllAchievementEvents = AchievementEvents,
        RewardedAdRecurringAdTrackingSystem = VideoAchievementTimer,
        AchievementsDatabase = Achievements,
        RewardedAchievementPrototype = AchievementPrototypes[WatchVideosId],
    };

    /// <summary>
    /// One timer serves the invoker and the video goal, so both work with the same span of hours.
    /// The goal's description also reads HoursToResetRewarded from it, once, when the prototypes
    /// are built.
    /// </summary>
    private RewardedRecurringAdTrackingSystem VideoAchievementTimer => field ??= new() { AppTime = AppTime };

    /// <summary>
    /// Holds the same AchievementCollected channel as the tab and its items; with a separate one, a
    /// claim made there would not reach the count.
    /// </summary>
    private UnfinishedAchievementTrackingSystem AchievementsCounter => field ??= new()
    {
        AchievementFinishedAndNotCollectedFinishedEvent = Events.AchievementsWaitingChanged,
        NumberOfAchievementsFinishedAndNotCollected = Variables.AchievementsWaiting,
        OnAchievementCollectedGameEvent = Events.AchievementCollected,
    };

    /// <summary>
    /// The phone's view comes first and the tablet's second. Both are created on the first read,
    /// whichever device it is, and both show the one database.
    /// </summary>
    private DeviceTwins AchievementsTab => field ??= new(NewAchievementsView(isForTablet: false), NewAchievementsView(isForTablet: true));

    /// <summary>Saves know an achievement by its place in this list: only ever add to the end. The first number is its place on the tab.</summary>
    private IReadOnlyList<AchievementPrototype> AchievementPrototypes => field ??= new AchievementList(Coins, () => Achievements)
        .Add(30, new("video", Palette.Orange), "Front Row Seat", $"Watch 3 videos within {VideoAchievementTimer.HoursToResetRewarded} hours",
            new WatchARewardedVideoAdProgressPrototype(VideoAchievementTimer, Events.RewardedVideoWatched, 3))
        .Add(10, new("pencil", Palette.Blue), "First Ink", "Solve your first classic",
            Once(AchievementEvents.ClassicCrosswordSolvedForFirstTime))
        .Add(11, new("sprout", Palette.Green), "Small Beginnings", "Solve your first mini",
            Once(AchievementEvents.MiniCrosswordSolvedForFirstTime))
        .AddTiers(21, new("classic", Palette.Blue), "Solve {0} classics", target => Times(AchievementEvents.ClassicCrosswordSolved, target),
            ("Wordsmith", 10), ("Grid Scholar", 50), ("Keeper of the Lore", 200))
        .AddTiers(22, new("mini", Palette.Orange), "Solve {0} minis", target => Times(AchievementEvents.SolveAMiniPuzzle, target),
            ("Light Snack", 10), ("Pocket Pro", 50), ("Mighty Mini", 200))
        .AddTiers(23, new("shooting-star", Palette.Violet), "Earn three stars on {0} boards",
            target => Times(AchievementEvents.CrosswordSolvedWithThreeStars, target),
            ("Rising Star", 5), ("Stargazer", 25), ("Constellation", 100))
        .AddTiers(20, new("flame", Palette.Orange), "Solve a board {0} days in a row",
            target => new SolveAnyPuzzleDaysInARowPrototype(Events.DayChanged, LastDaysSolvedTracking, target),
            ("Warming Up", 3), ("On Fire", 7), ("Eternal Flame", 30))
        .Add(40, new("hourglass", Palette.Sky), "Time Traveler", "Solve a classic from an earlier day",
            Once(AchievementEvents.SolveClassicArchivedPuzzle))
        .Add(70, new("month", Palette.Green), "Clean Sweep", "Solve every classic or every mini of a month",
            Once(AchievementEvents.SolveAllPuzzlesInAMonth))
        .Add(71, new("star-month", Palette.Violet), "Perfect Month", "Earn three stars on every classic or every mini of a month",
            Once(AchievementEvents.ThreeStarAllPuzzlesInAMonth))
        .Add(50, new("toolbox", Palette.Wrong), "Full Toolbox", "Use each of the three power-ups",
            Once(AchievementEvents.UseAllPowerupsAtLeastOnce))
        .Add(41, new("rainbow", Palette.Sky), "Seven Wonders", "Solve a daily classic for each day of the week",
            new SolveClassicPuzzleForEachDayOfWeekProgressPrototype(AchievementEvents.ClassicCrosswordFinishedOfDay, 7))
        .Add(51, new("wand", Palette.Violet), "Magic Word", "Use Reveal Word 5 times",
            Times(AchievementEvents.PayForRevealWord, 5))
        .Add(52, new("magnifier", Palette.Sky), "Proofreader", "Use See Wrong 5 times",
            Times(AchievementEvents.PayForSeeWrong, 5))
        .Add(53, new("candle", Palette.Orange), "Glimmer", "Use +5 Letters 5 times on minis",
            Times(AchievementEvents.PayToUsePlus5Letters, 5))
        .Add(54, new("bulb", Palette.Green), "Bright Idea", "Use +7 Letters 5 times on 11×11 classics",
            Times(AchievementEvents.PayToUsePlus7Letters, 5))
        .Add(55, new("lighthouse", Palette.Blue), "Guiding Light", "Use +10 Letters 5 times on the larger classics",
            Times(AchievementEvents.PayToUsePlus10Letters, 5))
        .Add(56, new("rocket", Palette.Violet), "Head Start", "Use 5 boosters at the start of a board",
            Times(AchievementEvents.StartGameWithAtLeastOneBooster, 5))
        .Add(60, new("paper-plane", Palette.Blue), "Spread the Word", "Invite a friend to play",
            Times(Events.FriendInvited, 1), AchievementButtonType.SHARE)
        .Prototypes;

    /// <summary>
    /// For goals met by a single event that carries no number.
    /// </summary>
    private static SingleEventAchievementPrototype Once(GridloreGameEvent channel) => new(channel);

    /// <summary>
    /// For goals with a target, on channels that carry an int. Each call makes a new prototype, so
    /// the three tiers for classics get three of them, with targets 10, 50 and 200, over one shared
    /// channel.
    /// </summary>
    private static IntEventAchievementProgressPrototype Times(IntGameEvent channel, int target) => new(channel, target);

    /// <summary>
    /// Passes NewAchievementItem as a method rather than an item, so a view can make as many items
    /// as it needs and the two views never share one.
    /// </summary>
    private AchievementsTabView NewAchievementsView(bool isForTablet) => new()
    {
        IsForTablet = isForTablet,
        AchievementDatabase = Achievements,
        AchievementViewTemplate = NewAchievementItem,
        EnterAchievementsTab = Events.GoToAchievements,
        OnClaimAchievement = Events.AchievementCollected,
    };

    /// <summary>
    /// FriendInvited is the very channel that the "Spread the Word" goal counts to 1, so an item's
    /// share button can complete that goal. Coins is the same object that the prototypes' rewards
    /// were given.
    /// </summary>
    private AchievementScrollItemView NewAchievementItem() => new()
    {
        AchievementCollectedEvent = Events.AchievementCollected,
        ShareWithAFriendEventAchievement = Events.FriendInvited,
        Coins = Coins,
    };
}
