/*
 * Builds the card for earned coins, keeping the label that InitializePopup fills with the amount
 * and the coin picture whose position OnPopupFinishedShowing uses as the start of the coin flight.
 */
namespace Gridlore.Game.Monetisation.Advertising;

public sealed partial class CongratulationsCoinsPopup
{
    private SceneObject m_CoinsStartingAnimation = null!;
    private Label m_YouEarnedText = null!;

    protected override SceneObject BuildContent() =>
        Ui.PopupCard(
            m_CoinsStartingAnimation = Ui.Stack(Ui.Emblem(Art.CoinPile, Palette.Gold, 340)).Tall(340),
            MessageCard.Title("Congratulations!"),
            Ui.Chip(Palette.Paper, m_YouEarnedText = Ui.Label(TextStyle.Heading)),
            Ui.Gap(Space.None),
            Ui.Button("OK", Palette.Blue).OnClick(Close),
            CloseCross());
}
