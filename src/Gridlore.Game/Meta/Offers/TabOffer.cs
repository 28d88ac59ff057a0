using Gridlore.Game.Engagement.Rating;

namespace Gridlore.Game.Meta.Offers;

/// <summary>What the calendar and the packs put before the player: a promotion if one is due, or else the rating prompt.</summary>
public static class TabOffer
{
    public static void Make()
    {
        var popups = MainPopupController.Instance;
        if (popups.TryShowPopupOfType(PopupType.PROMOTION) || popups.TryShowPopupOfType(PopupType.PROMOTION_2)) return;

        GridloreRateUsManager.Instance.TryShowNativePopup();
    }
}
