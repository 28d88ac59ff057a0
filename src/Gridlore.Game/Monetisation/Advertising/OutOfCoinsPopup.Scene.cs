namespace Gridlore.Game.Monetisation.Advertising;

public sealed partial class OutOfCoinsPopup
{
    private Label m_Title = null!;
    private Label m_MainText = null!;

    protected override SceneObject BuildContent() =>
        Ui.PopupCard(
            Ui.Picture(Art.Named("ads/empty-purse")).Tall(280),
            m_Title = Ui.Label(TextStyle.Title).Centered(),
            m_MainText = Ui.Label(TextStyle.Body).Colored(Palette.Muted).Centered(),
            Ui.Gap(Space.None),
            Ui.Button("Watch Video", Palette.Green).WithIcon(Icon.PlayBox).OnClick(WatchVideo),
            Ui.CloseButton().OnClick(HidePopupAndGoToStore));
}
