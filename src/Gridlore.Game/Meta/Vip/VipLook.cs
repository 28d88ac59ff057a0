using Gridlore.Game.Meta.Offers;

namespace Gridlore.Game.Meta.Vip;

/// <summary>The pieces that VIP looks like wherever it is shown.</summary>
public static class VipLook
{
    public static Gradient Ground { get; } = Gradient.Across(Palette.Violet, Palette.Sky);

    /// <summary>The head of a VIP popup: the crown over a title.</summary>
    public static SceneObject Header(string title, string subtitle) => OfferCard.Header(Ground, Art.Crown, title, subtitle);

    /// <summary>Everything that a subscription gives.</summary>
    public static SceneObject Perks() =>
        Ui.Column(Space.S,
            OfferCard.Perk(Icon.AdvertisementsOff, Palette.Wrong, "No banners or ad breaks"),
            OfferCard.Perk(Icon.CalendarStar, Palette.Blue, $"{VIPSystem.NUMBER_OF_DAILY_PUZZLES_TO_AWARD} free archive puzzles every day"),
            OfferCard.Perk(Icon.Apps, Palette.Orange, "The archive of Mini puzzles"),
            OfferCard.Perk(Art.ChestClosed, Palette.Gold, "Double coins from journey chests"));
}
