/*
 * Builds the star band's scene and keeps the parts that the animation moves, fades and turns. The
 * blue container and the title are separate objects, so they can slide in from opposite sides.
 */
namespace Gridlore.Game.Board.Results;

public sealed partial class EndGameFirstPopup
{
    /// <summary>
    /// Stays disabled until the first showing, so the band is not drawn while the board is being
    /// played.
    /// </summary>
    private readonly Canvas m_WholePopupCanvas = new() { Enabled = false };
    private readonly AlphaGroup m_WholePopoupFadeGroup = new();
    /// <summary>
    /// The null! fields get their objects in Build and must not be used before it has run.
    /// </summary>
    private SceneObject m_Band = null!;
    private SceneObject m_ContainerRect = null!;
    private SceneObject m_TittleRect = null!;
    private Image m_StarImage = null!;
    private Image m_BackgroundImage = null!;

    protected override SceneObject Build() =>
        Ui.Stack(
            m_Band = Ui.Stack(
                m_ContainerRect = Ui.Box(Palette.Blue).Holding(
                    Ui.Box(Palette.EdgeOf(Palette.Blue)).AlongBottom(12),
                    m_BackgroundImage = Ui.Glyph(Art.Rays, 330, Palette.Blue.Lighter(0.22f)).CenteredAt(Spot.Top, y: -160),
                    m_StarImage = Ui.Picture(Art.Star, 220).CenteredAt(Spot.Top, y: -155)),
                m_TittleRect = Ui.Stack(
                    Ui.Label(TextStyle.Display, "Puzzle Solved!").Colored(Color.White).Centered().AlongBottom(120, y: 40))).Tall(500))
        .With(m_WholePopupCanvas, m_WholePopoupFadeGroup);
}
