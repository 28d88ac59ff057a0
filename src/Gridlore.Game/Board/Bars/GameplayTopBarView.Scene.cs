/*
 * Builds the header as a strip along its bottom edge, with the way back on the left, the time in
 * the middle and the coins on the right. GameplayLayoutController sets the heights of the header
 * and the strip, and the space between them is the banner's.
 */
namespace Gridlore.Game.Board.Bars;

public sealed partial class GameplayTopBarView
{
    private Label m_TimeText = null!;
    private Label m_CoinsText = null!;
    private Button m_BackButton = null!;
    private Button m_CoinsButton = null!;

    /// <summary>Where flying coins land.</summary>
    public SceneObject CoinsTargetGame { get; private set; } = null!;

    /// <summary>The lower part of the header, below the room for a banner.</summary>
    public SceneObject Strip { get; private set; } = null!;

    protected override SceneObject Build() =>
        Ui.Stack(Strip = Ui.Stack(
            m_BackButton = Ui.IconButton("Back", Icon.ArrowLeft, Palette.Ink).Sized(96).At(Spot.Left, Space.M),
            m_TimeText = Ui.Label(TextStyle.Heading, "00:00").InSize(54).Centered().OneLine().Sized(260, 80).At(Spot.Center).With(new SavingNoticeSpot()),
            m_CoinsButton = Ui.CoinsButton(CoinsTargetGame = Ui.Picture(Art.Coin), m_CoinsText = Ui.Label(TextStyle.Strong).OneLine())
                .At(Spot.Right, -Space.L)).AlongBottom(0));
}
