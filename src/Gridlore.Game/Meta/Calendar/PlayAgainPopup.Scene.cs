/*
 * Lays out the card that offers to replay a puzzle, and keeps its icon, text and replay button in
 * fields, which stay null until BuildContent has run.
 */
namespace Gridlore.Game.Meta.Calendar;

public sealed partial class PlayAgainPopup
{
    private Emblem m_MainIcon = null!;
    private Label m_MainText = null!;
    private PillButton m_RunReplayButton = null!;

    protected override SceneObject BuildContent() =>
        Ui.PopupCard(
            m_MainIcon = Ui.Emblem(Icon.Replay, Palette.Blue, 240),
            Ui.Label(TextStyle.Title, "One more time?").Centered(),
            m_MainText = Ui.Label(TextStyle.Body).Colored(Palette.Muted).Centered(),
            Ui.Gap(Space.None),
            m_RunReplayButton = Ui.Button("Play Again", Palette.Blue).WithIcon(Icon.Replay),
            CloseCross());
}
