/*
 * Builds the popup's card without wording, and keeps each changeable piece in a field, so that
 * SetPopupTextAndActionsBasedOnType can fill it in for the offer being shown. The fields are null
 * until BuildContent has run, so nothing may touch them earlier.
 */
namespace Gridlore.Game.Board.Help;

public sealed partial class AlmostTherePopup
{
    private Emblem m_Emblem = null!;
    private SceneObject m_AmountOfLettersToReveal = null!;
    private Label m_AmountOfLettersToRevealText = null!;
    private Label m_PopupTitle = null!;
    private Label m_PopupMainText = null!;
    private Button m_PopupContinueButton = null!;

    protected override SceneObject BuildContent() =>
        MessageCard.Build(
            m_Emblem = new Emblem(MessageCard.EmblemSize).Holding(
                m_AmountOfLettersToReveal = Ui.Circle(Palette.Orange, 90).At(Spot.BottomRight).Holding(
                    m_AmountOfLettersToRevealText = Ui.Label(TextStyle.Strong).Colored(Color.White).Centered().OneLine())),
            m_PopupTitle = MessageCard.Title(),
            m_PopupMainText = MessageCard.Text(),
            m_PopupContinueButton = Ui.Button("Continue", Palette.Blue),
            CloseCross());
}
