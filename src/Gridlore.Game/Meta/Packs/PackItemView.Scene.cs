/*
 * Builds a pack's card from the same four parts in one of two arrangements. Build makes the
 * emblem, title, bar and count first, then Upright or Lying places them, with the lock and the NEW
 * tag in the top corners. The pack's texts and colours, and whether lock and tag are seen, come
 * later from SetupPackItemView.
 */
namespace Gridlore.Game.Meta.Packs;

public sealed partial class PackItemView
{
    // The last card in sight is cut by the screen's edge, which shows that the shelf goes on.
    private const float PhoneWidth = 276;
    private const float TabletWidth = 450;

    private Image m_BackgroundImage = null!;
    private Emblem m_PuzzleImage = null!;
    private Label m_TitleText = null!;
    private Label m_ProgressText = null!;
    private ProgressBar m_Progress = null!;
    private Image m_Lock = null!;
    private SceneObject m_NewNotificationIcon = null!;
    private Button m_ButtonOfPackView = null!;

    protected override SceneObject Build()
    {
        // This and the next three parts have to exist before the background is filled, since
        // Upright and Lying read them from the fields.
        m_PuzzleImage = new Emblem(LayoutUtils.IsLongPhone ? 190 : 150);
        m_TitleText = Ui.Label(TextStyle.Tag).InSize(34).Tall(90);
        m_Progress = Ui.ProgressBar(Palette.Blue, 16);
        m_ProgressText = Ui.Label(TextStyle.Caption).OneLine();
        m_BackgroundImage = Ui.Box(Palette.Card, Shape.CardRadius).Raised().Wide(isTablet ? TabletWidth : PhoneWidth).Holding(
            isTablet ? Lying() : Upright(),
            m_Lock = Ui.Glyph(Icon.Lock, 38, Palette.Faint).At(Spot.TopLeft, 20, -20),
            m_NewNotificationIcon = NewTag().At(Spot.TopRight, Space.XS, Space.XS));
        m_ButtonOfPackView = Ui.Tappable(m_BackgroundImage);
        return m_BackgroundImage;
    }

    private static SceneObject NewTag() =>
        Ui.Chip(Palette.Wrong, Ui.Label(TextStyle.Small, "NEW").InWeight(FontWeight.Bold).Colored(Color.White)).Padded(20, Space.XS);

    /// <summary>
    /// Only one of Upright and Lying runs for a card, since both place the same objects.
    /// </summary>
    private SceneObject Upright() =>
        Ui.Column(Space.S, m_PuzzleImage, m_TitleText.Centered(), m_Progress, m_ProgressText.Centered()).Padded(24, Space.S).Packed(Spot.Center);

    private SceneObject Lying() =>
        Ui.Row(24, m_PuzzleImage, Ui.Column(12, m_TitleText, m_Progress, m_ProgressText).Grow()).Padded(Space.M, Space.S);
}
