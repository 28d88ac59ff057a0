/*
 * Builds the sheet's node tree and keeps in fields the nodes that the rest of the class changes
 * later. The root holds two layers, a dark overlay and the sheet above it, so that one can fade
 * while the other slides. The fields that begin as null are filled while the tree is built, so no
 * method that sets up or shows a pack may run before that. Texts, colours and the pack's icon stay
 * blank here and come in with each pack.
 */
namespace Gridlore.Game.Meta.Packs;

public sealed partial class PacksPopupView
{
    private const int PuzzlesInARow = 5;

    /// <summary>
    /// Covers the whole sheet, close button included, so BeginSlide can shut off input with a
    /// single switch.
    /// </summary>
    private readonly AlphaGroup m_Controls = new();
    private SceneObject m_ParentObject = null!;
    private Image m_BlackBackground = null!;
    private SceneObject m_PacksPopupRect = null!;
    private Emblem m_PackIcon = null!;
    private Label m_PackTitle = null!;
    private Label m_PackRewardText = null!;
    /// <summary>
    /// Empty when built: SetViewsInScroller adds puzzle buttons as packs need them, five to a row,
    /// so a pack of 12 fills two rows and leaves two in a third.
    /// </summary>
    private SceneObject m_LayoutTarget = null!;
    private SceneObject m_UnlockContainer = null!;
    private PillButton m_BuyPackButton = null!;
    private SceneObject m_ProgressContainer = null!;
    private ProgressBar m_Progress = null!;
    private Label m_ProgressText = null!;

    protected override SceneObject Build() =>
        Ui.Stack(m_ParentObject = Ui.Stack(m_BlackBackground = Ui.Overlay(0), m_PacksPopupRect = Sheet()).Clipped().Inactive());

    private SceneObject Sheet() =>
        Ui.Column(Space.L,
            // Its lower corners lie out of sight.
            Ui.Box(Palette.Card, Shape.PopupRadius).Fill(new Edges(Bottom: -Shape.PopupRadius)),
            Header(),
            m_LayoutTarget = Ui.Grid(PuzzlesInARow, Space.S, cellHeight: isTablet ? 196 : 216),
            Ui.Stack(Offer(), Progress()).Tall(Shape.ButtonHeight),
            Ui.CloseButton().OnClick(HideWithAnimation))
        .Padded(new Edges(Space.L, Space.XL, Space.L, Space.L)).AlongBottom(margin: isTablet ? 80 : 0).With(m_Controls);

    private SceneObject Header() =>
        Ui.Row(Space.M,
            m_PackIcon = new Emblem(190),
            Ui.Column(Space.S,
                m_PackTitle = Ui.Label(TextStyle.Title).OneLine(),
                Ui.Row(Space.S, Ui.Label(TextStyle.Note, "Solve them all to win"), m_PackRewardText = Ui.Label(TextStyle.Strong).OneLine())
                    .Packed(Spot.Left))
            .Grow(),
            Ui.Gap(Space.XL));

    /// <summary>
    /// Shares one slot with the progress row. SetBottomPartToProgressView shows one of the two and
    /// hides the other, so the sheet keeps its height when a pack is unlocked.
    /// </summary>
    private SceneObject Offer() =>
        m_UnlockContainer = Ui.Row(Space.M,
            Ui.VideoButton("Free Coins").OnClick(CallRewardedVideoForMoney).Grow(2),
            m_BuyPackButton = Ui.Button("", Palette.Blue).Named("Unlock pack").Grow(2.7f));

    private SceneObject Progress() =>
        m_ProgressContainer = Ui.Row(Space.M,
            m_Progress = Ui.ProgressBar(Palette.Blue, 28).Grow(),
            m_ProgressText = Ui.Label(TextStyle.Strong).OneLine()).Padded(Space.S, 0);
}
