/*
 * Tries the popups one after another and stops at the first that shows. The streak's reward goes
 * first, and the rating prompt is tried only when nothing else was shown.
 */
using Gridlore.Game.Engagement.Rating;
using Gridlore.Game.Meta.Streak;

namespace Gridlore.Game.Meta.Home;

/// <summary>The one popup, at most, with which the home greets the player.</summary>
public static class HomeOffers
{
    /// <summary>
    /// The order is the priority: Any stops at the first popup that reports success, so moving an
    /// entry changes which one wins.
    /// </summary>
    private static readonly PopupType[] s_InOrder =
    [
        PopupType.DAILY_STREAK_FIRST_TIME_OF_DAY,
        PopupType.DAILY_REWARD,
        PopupType.NEW_PACK_AVAILABLE,
        PopupType.NEW_JOURNEY,
        PopupType.VIP_PROMOTION_POPUP_SPECIAL,
        PopupType.PROMOTION,
        PopupType.VIP_PROMOTION_POPUP,
        PopupType.PROMOTION_2,
    ];

    public static void CheckShowSomePopup(DailyStreakTrackerSystem streak)
    {
        var popups = MainPopupController.Instance;
        if ((streak.ShouldShowBigReward || streak.ShouldShowMiniReward) && popups.TryShowPopupOfType(PopupType.DAILY_STREAK_COMPLETE)) return;
        if (s_InOrder.Any(popups.TryShowPopupOfType)) return;

        GridloreRateUsManager.Instance.TryShowNativePopup();
    }
}
