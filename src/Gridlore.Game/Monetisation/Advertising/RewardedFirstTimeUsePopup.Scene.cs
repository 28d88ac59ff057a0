/*
 * Lays out the card and keeps the amount label and the switch as fields. InitializePopup fills
 * both at each showing, OnStart listens to the switch, and OnHide reads its final state, so
 * BuildContent has to run before them.
 */
namespace Gridlore.Game.Monetisation.Advertising;

public sealed partial class RewardedFirstTimeUsePopup
{
    private const string DontShowAgain = "Don't show again";

    private Label m_RewardedText = null!;
    private Toggle m_DontShowAgainToggle = null!;

    protected override SceneObject BuildContent() =>
        Ui.PopupCard(
            Ui.Picture(Art.Named("ads/free-coins")).Tall(280),
            MessageCard.Title("Free Coins"),
            MessageCard.Text("Watch a short video to its end."),
            Ui.Chip(Palette.Paper, m_RewardedText = Ui.Label(TextStyle.Heading)),
            Ui.Gap(Space.None),
            Ui.VideoButton("Watch Video").OnClick(WatchVideo),
            Ui.Row(Space.M, Ui.Label(TextStyle.Note, DontShowAgain), m_DontShowAgainToggle = Ui.Switch().Named(DontShowAgain)),
            CloseCross());
}
