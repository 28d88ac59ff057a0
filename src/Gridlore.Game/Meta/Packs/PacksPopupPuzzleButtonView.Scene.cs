/*
 * Makes one button that holds the parts of every look in a single column: number, lock, PLAY,
 * stars, bar and time. Nothing is added or removed later; ResetAll hides all but the number, and
 * the chosen look then shows the parts it needs.
 */
namespace Gridlore.Game.Meta.Packs;

public sealed partial class PacksPopupPuzzleButtonView
{
    private readonly Image m_ImageBackground = Ui.Box(TileLook.Unplayed, Shape.TileRadius);
    private readonly Label m_IndexNumberText = Ui.Label(TextStyle.Heading).InSize(56).Centered().OneLine();
    private readonly Image m_Lock = Ui.Glyph(Icon.Lock, 44, Palette.Faint);
    private readonly Label m_PlayNowText = Ui.Label(TextStyle.Tag, "PLAY").Colored(Color.White).Centered().OneLine();
    private readonly StarRow m_Stars = new(46);
    private readonly ProgressBar m_Progress = TileLook.Progress();
    private readonly Label m_TimeSpentForPuzzle = Ui.Label(TextStyle.Caption).Centered().OneLine();
    private SceneObject m_ProgressContainer = null!;
    private Button m_PuzzleButton = null!;

    protected override SceneObject Build()
    {
        // The bar has a container so that its padding is hidden together with it.
        m_ProgressContainer = Ui.Column(Space.None, m_Progress).Padded(0, Space.S);
        var content = Ui.Column(Space.XS, m_IndexNumberText, m_Lock, m_PlayNowText, m_Stars, m_ProgressContainer, m_TimeSpentForPuzzle);
        return m_PuzzleButton = Ui.Tappable(m_ImageBackground.Holding(content.Padded(Space.M, 0).Packed(Spot.Center)));
    }
}
