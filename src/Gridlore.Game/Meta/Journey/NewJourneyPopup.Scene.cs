/*
 * Lays out the card that announces a new journey: picture on a halo, title, days left, and a
 * button that leads to the map. The picture, title, halo colour and days are left blank here and
 * filled by InitializePopup.
 */
namespace Gridlore.Game.Meta.Journey;

public sealed partial class NewJourneyPopup
{
    /// <summary>
    /// Clear until InitializePopup gives it a pale tint of the week's gradient.
    /// </summary>
    private readonly Image m_Halo = Ui.Circle(Color.Clear, 480).At(Spot.Center);
    private readonly Image m_JourneyImage = Ui.Picture(null, 410).At(Spot.Center);
    private readonly Label m_JourneyTitle = Ui.Label(TextStyle.Display).InSize(76).Centered().OneLine();
    private readonly Label m_DaysLeftText = Ui.Label(TextStyle.Note).InWeight(FontWeight.Medium).OneLine();

    protected override SceneObject BuildContent() =>
        Ui.PopupCard(
            Ui.Label(TextStyle.Heading, "A new journey begins!").Centered(),
            Ui.Stack(m_Halo, m_JourneyImage).Tall(490),
            m_JourneyTitle,
            Ui.Chip(Palette.Paper, Ui.Glyph(Icon.ClockOutline, 44, Palette.Muted), m_DaysLeftText),
            Ui.Gap(Space.None),
            Ui.Button("Let's Go!", Palette.Orange).OnClick(ClosePopupAndGoToJourney),
            CloseCross());
}
