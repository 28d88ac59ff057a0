/*
 * Maps popup types to popups and gives the map to the one popup manager, while the scene takes its
 * popup objects from the same map. Reading the map for the first time creates the popups in it
 * that do not exist yet. Because properties cache their objects, the popup the manager looks up is
 * the very one that stands in the scene.
 */
namespace Gridlore.Game.Composition;

public sealed partial class GameWiring
{
    /// <summary>
    /// Reads the whole map while it is being made. A popup whose initializer read PopupManager
    /// directly would start a second manager and recurse, since the backing field is still null at
    /// that point.
    /// </summary>
    public MainPopupController PopupManager => field ??= new() { PopupTypeToPopup = PopupsByType, InGameplay = Variables.InGameplay };

    private PopupsTimers PopupsTimers => field ??= new();

    /// <summary>
    /// Several types may share one popup: the 30 entries here name 23 popup properties, with
    /// AlmostTherePopup alone under four types. That is why Popups() needs Distinct, or a shared
    /// scene object would be listed once per type. Entries are set through the indexer, so a
    /// repeated key would silently replace the earlier popup.
    /// </summary>
    private Dictionary<PopupType, Popup> PopupsByType => field ??= new()
    {
        // On the board.
        [PopupType.ALMOST_THERE] = AlmostTherePopup,
        [PopupType.SHOW_LETTERS] = AlmostTherePopup,
        [PopupType.SHOW_WORD] = AlmostTherePopup,
        [PopupType.REVEAL_WRONG] = AlmostTherePopup,
        [PopupType.HINT_SHOW_LETTERS_POPUP] = FreeHintPopup,
        [PopupType.NO_WRONG_LETTERS_FOUND] = NoWrongLettersFoundPopup,
        [PopupType.FOUND_A_TREASURE_WORD_POPUP] = FoundATreasurePopup,

        // Rewards and streaks.
        [PopupType.DAILY_STREAK_FIRST_TIME_OF_DAY] = DailyStreakPopup,
        [PopupType.DAILY_STREAK_COMPLETE] = DailyStreakPopup,
        [PopupType.CURRENT_STREAK_INFO] = DailyStreakPopup,
        [PopupType.STREAK_INFO_POPUP] = StreakInfoPopup,
        [PopupType.DAILY_REWARD] = DailyRewardPopup,

        // Packs, the calendar and the journey.
        [PopupType.NEW_PACK_AVAILABLE] = NewPackAvailablePopup,
        [PopupType.PACK_COMPLETE] = PackCompletePopup,
        [PopupType.CALENDAR_FIRST_PUZZLE_UNLOCK_POPUP] = UnlockDatePopup,
        [PopupType.CALENDAR_FIRST_PUZZLE_UNLOCK_POPUP_CASE_NO_MONEY] = UnlockDateWithoutCoinsPopup,
        [PopupType.CONFIRM_REPLAY_BOARD_FIRST_TIME] = PlayAgainPopup,
        [PopupType.NEW_JOURNEY] = NewJourneyPopup,
        [PopupType.JOURNEY_INFO_POPUP] = JourneyInfoPopup,

        // Coins and offers.
        [PopupType.PROMOTION] = PromotionPopup,
        [PopupType.PROMOTION_2] = PromotionPopup,
        [PopupType.VIP_PROMOTION_POPUP] = VipPromotionPopup,
        [PopupType.VIP_PROMOTION_POPUP_SPECIAL] = VipMonthlySpecialPopup,
        [PopupType.VIP_INFO_POPUP] = VipInfoPopup,
        [PopupType.OUT_OF_COINS] = OutOfCoinsPopup,
        [PopupType.LOW_COINS] = OutOfCoinsPopup,
        [PopupType.FIRST_TIME_REWARDED_POPUP] = RewardedFirstTimeUsePopup,
        [PopupType.CONGRATULATIONS_COINS] = CongratulationsCoinsPopup,

        // The rest.
        [PopupType.RATE_US_POPUP] = RateUsPopup,
        [PopupType.UPDATE_THE_APP_POPUP] = UpdateTheAppPopup,
    };

    /// <summary>The popups, which the manager draws in the order in which they were shown.</summary>
    private SceneObject[] Popups() => [.. PopupsByType.Values.Select(popup => popup.SceneObject).Distinct()];
}
