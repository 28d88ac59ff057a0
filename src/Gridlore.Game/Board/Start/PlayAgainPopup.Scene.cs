/*
 * Lays out the replay card and keeps hold of its icon, text and button, because InitializePopup
 * and SetPopupReplayFunctionality fill in the picture, the price and the action later.
 */
namespace Gridlore.Game.Board.Start;

public sealed partial class PlayAgainPopup
{
    private Emblem m_MainIcon = null!;
    private Label m_MainText = null!;
    private PillButton m_RunReplayButton = null!;

    protected override SceneObject BuildContent() =>
        MessageCard.Build(
            m_MainIcon = Ui.Emblem(Icon.Replay, Palette.Blue, MessageCard.EmblemSize),
            MessageCard.Title("One more time?"),
            m_MainText = MessageCard.Text(),
            m_RunReplayButton = Ui.Button("Play Again", Palette.Blue).WithIcon(Icon.Replay),
            CloseCross());
}
