/*
 * Builds the card, the coloured header and the perk rows from which the offers' popups are put
 * together. The methods keep no state; callers pass in the contents and get a new scene object
 * back.
 */
namespace Gridlore.Game.Meta.Offers;

/// <summary>The pieces that the offers' popups are made of.</summary>
public static class OfferCard
{
    private const float HeaderHeight = 470;
    private const float RaysSize = 1100;
    private const float PrizeSize = 230;
    private const float PrizeDrop = 165;
    private const float RimWidth = 20;

    /// <summary>
    /// The gap between the card's edge and its contents; Card widens it at the bottom and moves the
    /// close cross in by the same width.
    /// </summary>
    public static Edges Rim => new(RimWidth, RimWidth, RimWidth, RimWidth);

    /// <summary>A popup's card with a coloured head that reaches almost to its edges.</summary>
    public static SceneObject Card(SceneObject header, SceneObject closeCross, params ReadOnlySpan<SceneObject> rows) =>
        Ui.PopupCard(header, Ui.Column(Space.M, rows).Padded(Space.L, Space.XS), closeCross.At(Spot.TopRight, -RimWidth, -RimWidth))
            .Padded(Rim with { Bottom = Space.L });

    /// <summary>
    /// Rays and prize share one centre, 165 below the top, so the 230 prize spans 50 to 280 of the
    /// 470 height. The rays are far larger than the header, hence the clipping.
    /// </summary>
    public static SceneObject Header(Gradient ground, Sprite prize, string title, string subtitle) =>
        Ui.Stack(
                Ui.Glyph(Art.Rays, RaysSize, Color.White.WithAlpha(0.12f)).CenteredAt(Spot.Top, 0, -PrizeDrop),
                Ui.Picture(prize, PrizeSize).CenteredAt(Spot.Top, 0, -PrizeDrop),
                Ui.Column(Space.None,
                        Ui.Label(TextStyle.Display, title).InSize(76).Colored(Color.White).Centered().OneLine(),
                        Ui.Label(TextStyle.Note, subtitle).InWeight(FontWeight.Medium).Colored(Color.White).Centered().OneLine())
                    .AlongBottom(margin: Space.M, y: Space.L))
            .On(ground, Shape.CardRadius)
            .Clipped()
            .Tall(HeaderHeight);

    public static SceneObject Perk(Sprite picture, Color color, string text) =>
        Ui.Row(Space.M, Ui.Emblem(picture, color, 84), Ui.Label(TextStyle.Body, text).InSize(42).InWeight(FontWeight.Medium).OneLine().Grow());
}
