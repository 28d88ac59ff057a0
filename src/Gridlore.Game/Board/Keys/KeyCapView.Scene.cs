/*
 * Nests the letter and an enlarged copy of it in the key's face. The copy starts inactive, appears
 * while the key is pressed, and lets clicks through, so that it does not block the keys it covers.
 */
namespace Gridlore.Game.Board.Keys;

public sealed partial class KeyCapView
{
    private KeyFace m_Face = null!;
    private Label m_KeyCapLetter = null!;
    private Label m_ZoomedKeyCapLetter = null!;
    private Image m_PressedKeyCapImage = null!;

    protected override SceneObject Build() =>
        (m_Face = new KeyFace(Palette.Card)).Holding(
            m_KeyCapLetter = Ui.Label(TextStyle.Heading).InWeight(FontWeight.Medium).Centered().OneLine().Fill(new Edges(Bottom: 5)),
            m_PressedKeyCapImage = Ui.Box(Palette.Blue, Shape.TileRadius).ClickThrough().Raised().Sized(120, 130)
                .CenteredAt(Spot.Top, y: 66).Inactive()
                .Holding(m_ZoomedKeyCapLetter = Ui.Label(TextStyle.Display).InWeight(FontWeight.Bold).Colored(Color.White).Centered().OneLine()));
}
