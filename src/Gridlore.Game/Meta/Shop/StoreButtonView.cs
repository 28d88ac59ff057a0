namespace Gridlore.Game.Meta.Shop;

/// <summary>One tile of the store: a picture, an amount of coins and the button that gets them.</summary>
public sealed class StoreButtonView(Sprite picture, Color buttonColor) : View
{
    public PillButton PurchaseButton { get; } = Ui.Button("", buttonColor, 104);
    public Label CoinsAmountText { get; } = Ui.Label(TextStyle.Title).OneLine();

    /// <summary>Names something that comes on top of the coins.</summary>
    public StoreButtonView WithRibbon(string text) =>
        this.Holding(
            Ui.Chip(Palette.Orange, Ui.Label(TextStyle.Tag, text).InSize(30).Colored(Color.White).OneLine())
                .Padded(20, Space.XS)
                .At(Spot.TopRight, Space.XS, 14));

    protected override SceneObject Build() =>
        Ui.Card(Ui.Picture(picture).Grow(), Ui.Row(12, Ui.Picture(Art.Coin, 52), CoinsAmountText), PurchaseButton)
            .Padded(new Edges(Space.M, 22, Space.M, Space.M));
}
