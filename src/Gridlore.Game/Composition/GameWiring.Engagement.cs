/*
 * Builds what brings players back or leads them elsewhere: reminders with their texts, the rating
 * manager, sharing, and the panels for sibling apps. The cached panels are placed by SiblingApps,
 * where the mini store gets a canvas of its own with its own sort order. The rest are plain
 * services that take the shared clock, database or events.
 */
using Gridlore.Game.Engagement.Rating;
using Gridlore.Game.Engagement.Reminders;
using Gridlore.Game.Engagement.Sharing;
using Norrix.Framework.Core.SafeAreas;
using Norrix.Framework.Engagement.CrossPromotion.MiniStore;
using Norrix.Framework.Engagement.CrossPromotion.MoreGames;
using StripOperation = Norrix.Framework.Engagement.CrossPromotion.MoreGames.ClickOperationType;

namespace Gridlore.Game.Composition;

// Reminders, rating, sharing and the sibling apps.
public sealed partial class GameWiring
{
    /// <summary>It has no picture of its own: a screenshot shows friends the very board, pack or award that the player is proud of.</summary>
    public GridloreSharingManager Sharing => field ??= new();

    /// <summary>
    /// The quest texts depend on the journey's week, which JourneyInfoPopup describes as running
    /// from Saturday to Friday night. The end texts say that the map changes tomorrow, which holds
    /// on the last day alone, so keep each text in the group whose days it fits. The night texts
    /// name no day and fit any evening.
    /// </summary>
    public GridloreNotificationsManager Reminders => field ??= new()
    {
        DayChangedEvent = Events.DayChanged,
        GridloreDatabase = Database,
        MorningNotificationsQuestStart =
        [
            "A new journey begins today. Take the first step!",
            "New week, new map. Where will the clues lead you?",
            "Fresh chests lie along this week's journey.",
        ],
        MorningNotificationsQuestMiddle =
        [
            "The week is half gone. How far has your journey come?",
            "Your next chest is only a few puzzles away.",
            "The trail goes on. One more stop this morning?",
        ],
        MorningNotificationsQuestEnd =
        [
            "Last day of this week's journey! Reach the final chest.",
            "The journey ends tonight. Leave no treasure behind.",
            "One last push: the map changes tomorrow.",
        ],
        DailyNightNotificationTexts =
        [
            "A quiet moment and a crossword: a fine pair.",
            "There is always time for one small puzzle.",
            "Put your feet up and fill a few squares.",
            "A few good clues are waiting for you.",
            "Keep your streak alive with a quick mini.",
        ],
    };

    /// <summary>
    /// A tap on an icon is set to the mini store operation by default, which is why SiblingApps
    /// places both panels together.
    /// </summary>
    public UiMoreGamesIconsPanel MoreGames => field ??= new() { DefaultOperationType = StripOperation.MiniStore, IconsWithShadow = true };

    public UiMiniStoreIconsPanel MiniStore => field ??= new();

    private SettingsFeaturedIconHandler FeaturedIcon => field ??= new();

    /// <summary>
    /// Uses the same AppTime as RateUsPopup, so both reckon by one clock.
    /// </summary>
    private GridloreRateUsManager RateUs => field ??= new() { AppTime = AppTime };

    /// <summary>On a canvas of their own, which stays active while the settings come and go.</summary>
    private SceneObject SiblingApps() =>
        Ui.DialogCanvas("Sibling apps", Layers.MoreGames).HoldingInSafeArea(MoreGames, MiniStore.With(new Canvas { SortOrder = Layers.MiniStore }));
}
