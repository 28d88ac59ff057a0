/*
 * Keeps the power-up buttons and the free-coins button alike by building their captions, amounts,
 * coins and tiles in one place.
 */
namespace Gridlore.Game.Board.Bars;

/// <summary>Builds the look that the four buttons under the keyboard share.</summary>
internal static class PowerupTile
{
    public static Label Caption(string text) => Ui.Label(TextStyle.Tag, text).InWeight(FontWeight.Medium).Centered().OneLine();

    public static Label Amount(string text = "") => Ui.Label(TextStyle.Tag, text).InSize(38).OneLine();

    public static Image Coin() => Ui.Picture(Art.Coin, 40);

    /// <summary>
    /// The extra objects follow the icon in its row, and the caption lies below them.
    /// </summary>
    public static Button Build(Sprite icon, Color color, Label caption, params ReadOnlySpan<SceneObject> besideIcon) =>
        Ui.Tappable(Ui.Column(4, Ui.Row(12, [Ui.Glyph(icon, 58, color), .. besideIcon]), caption)
            .Packed(Spot.Center).Padded(Space.XS, 0).On(Palette.Card, Shape.TileRadius));
}
