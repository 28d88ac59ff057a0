namespace Gridlore.Game.Monetisation.Advertising;

public sealed partial class RewardedFirstTimeUsePopup
{
    private const string DontShowAgain = "Don't show again";

    private Label m_RewardedText = null!;
    private Toggle m_DontShowAgainToggle = null!;

    protected override SceneObject BuildContent() =>
        Ui.PopupCard(
            Ui.Picture(Art.Named("ads/free-coins")).Tall(280),
            Ui.Label(TextStyle.Title, "Free Coins").Centered(),
            Ui.Label(TextStyle.Body, "Watch a short video to its end.").Colored(Palette.Muted).Centered(),
            Ui.Chip(Palette.Paper, m_RewardedText = Ui.Label(TextStyle.Heading)),
            Ui.Gap(Space.None),
            Ui.Button("Watch Video", Palette.Green).WithIcon(Icon.PlayBox).OnClick(WatchVideo),
            Ui.Row(Space.M, Ui.Label(TextStyle.Note, DontShowAgain), m_DontShowAgainToggle = Ui.Switch().Named(DontShowAgain)),
            CloseCross());
}
