/*
 * Builds the promotion's card: three gifts, the struck-out price beside the real one, and the
 * purchase button. One layout serves both promotions, so the coins and prices are left empty here
 * and filled in by InitializePopup and UpdatePrices.
 */
using Gridlore.Game.Monetisation.Purchases;

namespace Gridlore.Game.Meta.Offers;

public sealed partial class PromotionPopup
{
    /// <summary>
    /// These labels are null until BuildContent has run, so nothing may write to them earlier.
    /// </summary>
    private Label m_NumberOfCoinsText = null!;
    private Label m_PriceText = null!;
    private Label m_OriginalFakePrice = null!;

    protected override SceneObject BuildContent() =>
        OfferCard.Card(
            OfferCard.Header(Gradient.Across(Palette.Orange, Color.Rgb(0xD6408B)), Art.Gift, "Special Offer", "Three gifts in one bundle"),
            CloseCross(Color.White),
            Ui.Row(Space.S,
                Gift(Art.CoinPile, Palette.Gold, m_NumberOfCoinsText = GiftLabel("")),
                Gift(Icon.AlphaABox, Palette.Blue, GiftLabel($"{GridloreStoreManager.PromotionRevealLetters} Reveal\nLetters")),
                Gift(Icon.ViewGrid, Palette.Green, GiftLabel($"{GridloreStoreManager.PromotionPacks} Free\nPack"))),
            Ui.Row(Space.M,
                m_OriginalFakePrice = Ui.Label(TextStyle.Heading).InWeight(FontWeight.Medium).Colored(Palette.Muted).OneLine(),
                m_PriceText = Ui.Label(TextStyle.Display).OneLine()),
            Ui.Button("Get the Bundle", Palette.Green).OnClick(() => DoPurchaseOfProductWithId(ProductId)));

    private static Label GiftLabel(string text) => Ui.Label(TextStyle.Strong, text).Centered();

    /// <summary>
    /// A mask picture has no colours of its own and takes the gift's colour; others are tinted
    /// white, which leaves them as drawn.
    /// </summary>
    private static SceneObject Gift(Sprite picture, Color color, Label label) =>
        Ui.Column(Space.S, Ui.Picture(picture, 130).Colored(picture.IsMask ? color : Color.White), label)
            .Padded(Space.XS, Space.M)
            .On(Palette.Wash(color), Shape.CardRadius)
            .Grow();
}
