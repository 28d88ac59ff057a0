/*
 * Lays out the card and keeps its two labels as fields, because InitializePopup writes their text
 * at each showing, to suit the type shown.
 */
namespace Gridlore.Game.Monetisation.Advertising;

public sealed partial class OutOfCoinsPopup
{
    private Label m_Title = null!;
    private Label m_MainText = null!;

    protected override SceneObject BuildContent() =>
        MessageCard.Build(
            Ui.Picture(Art.Named("ads/empty-purse")).Tall(280),
            m_Title = MessageCard.Title(),
            m_MainText = MessageCard.Text(),
            Ui.VideoButton("Watch Video").OnClick(WatchVideo),
            Ui.CloseButton().OnClick(HidePopupAndGoToStore));
}
