/*
 * Lays out the result card with a space for an ad beneath it. The card holds the stars, title,
 * time, earnings, journey progress and buttons, and the fields keep the parts that are filled in
 * or faded for each board. The earnings chip and the journey panel are both always built, and
 * rendering decides which of them is active.
 */
using Gridlore.Game.Monetisation.Advertising;

namespace Gridlore.Game.Board.Results;

public sealed partial class EndGameSecondPopup
{
    /// <summary>
    /// Density-independent, so it is converted to pixels and then to the scene's own units before
    /// it sizes the placeholder.
    /// </summary>
    private const float MrecHeightInDp = 250;

    private readonly Canvas m_WholePopupCanvas = new() { Enabled = false };
    private readonly AlphaGroup m_PopupFadeGroup = new() { Alpha = 0 };
    /// <summary>
    /// The buttons and the close button have their own groups, so they can stay hidden while the
    /// card slides in and the stars light.
    /// </summary>
    private readonly AlphaGroup m_ButtonsFadeGroup = new();
    private readonly AlphaGroup m_CloseButtonFadeGroup = new();
    /// <summary>
    /// An empty object that takes up the ad's room in the column. When it is inactive, the card is
    /// centred alone.
    /// </summary>
    private readonly SceneObject m_MrecPlaceholder = new("Ad placeholder");
    private MrecPositioner m_MrecPositioner = null!;
    private ResultStars m_Stars = null!;
    private Label m_TitleText = null!;
    private Label m_TimeSpentText = null!;
    private Label m_EarnedText = null!;
    private SceneObject m_EarnedMoneyContainer = null!;
    private Button m_ShareButton = null!;
    private Button m_NextButton = null!;
    private Button m_CloseButton = null!;

    /// <summary>
    /// The positioner is made here and not in a field initializer, because it needs
    /// HasBoughtRemoveAds, an instance property.
    /// </summary>
    protected override SceneObject Build() =>
        Ui.Column(Space.L, Card(), m_MrecPlaceholder).Packed(Spot.Center).With(
            m_WholePopupCanvas,
            m_PopupFadeGroup,
            m_MrecPositioner = new() { TargetMrecTransform = m_MrecPlaceholder, HasBoughtRemoveAds = HasBoughtRemoveAds });

    private SceneObject Card() =>
        Ui.Column(Space.M,
            m_Stars = new ResultStars(SecondPopupAnimationData),
            Ui.Column(Space.XS,
                m_TitleText = Ui.Label(TextStyle.Display).Centered(),
                m_TimeSpentText = Ui.Label(TextStyle.Body).InWeight(FontWeight.Medium).Colored(Palette.Muted)
                    .WithIcons(Icon.ClockOutline).Centered()),
            m_EarnedMoneyContainer = Ui.Chip(Palette.Paper, m_EarnedText = Ui.Label(TextStyle.Strong).OneLine()).Padded(Space.XL, 24),
            JourneyProgress,
            Ui.Row(Space.M,
                m_ShareButton = Ui.Button("Share", Palette.Orange).Grow(),
                m_NextButton = Ui.Button("Continue", Palette.Blue).Grow()).Padded(new Edges(Top: Space.M)).With(m_ButtonsFadeGroup),
            m_CloseButton = Ui.CloseButton().With(m_CloseButtonFadeGroup))
        .Padded(Space.XL).On(Palette.Card, Shape.PopupRadius).Wide(Shape.PopupWidth);
}
