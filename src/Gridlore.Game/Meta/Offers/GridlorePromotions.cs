namespace Gridlore.Game.Meta.Offers;

/// <summary>The remote switches of the two promotions.</summary>
public sealed class GridlorePromotions
{
    public const string RemoteConfigKey = "GridlorePromotions";

    public bool Promo1IsOn { get; set; }
    public bool Promo2IsOn { get; set; }
    public bool IsAPromotionActive => Promo1IsOn || Promo2IsOn;
}
