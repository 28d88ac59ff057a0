/*
 * Builds the cell's layers and sizes its texts. The background image is the inner rect and holds
 * the texts, so the turn animation, which scales that rect, takes them along while the surround
 * stays still. The fields are filled as Build runs, and the other parts of the class rely on them.
 */
namespace Gridlore.Game.Board.Cells;

public sealed partial class CellView
{
    public const float GridLine = 2;

    // As shares of the cell's side.
    private const float LetterShare = 0.62f;
    private const float NumberShare = 0.28f;
    private const float LargestNumber = 42;

    private Button m_CellWholeButton = null!;
    private Image m_CellBackgroundImage = null!;
    private Image m_CellSurroundingImage = null!;
    private Image m_TreasureWordDebugImageBottom = null!;
    private Label m_TopLeftNumberText = null!;
    private Label m_LetterInCenterText = null!;
    private SceneObject m_InnerCellRect = null!;
    private AlphaGroup m_WholeCellFadeGroup = null!;
    private Canvas m_Layer = null!;

    /// <summary>Sizes the letter and the number for a cell whose side is set from outside, as by a grid.</summary>
    public void FitTextsTo(float side)
    {
        // A side of 100 gives a letter of 62 and a number of 28; from a side of 150 the number
        // stays at 42.
        m_LetterInCenterText.FontSize = side * LetterShare;
        m_TopLeftNumberText.FontSize = Math.Min(side * NumberShare, LargestNumber);
    }

    /// <summary>
    /// The surround comes first so that it lies behind the inner cell. The letter's box stops at
    /// 0.84 of the height, which leaves room for the number above it. The button starts disabled
    /// until SetOnClickActionOfCell gives it an action.
    /// </summary>
    protected override SceneObject Build() =>
        Ui.Stack(
                m_CellSurroundingImage = new Image { Enabled = false },
                m_InnerCellRect = (m_CellBackgroundImage = new Image { Gutter = GridLine }).Holding(
                    m_TreasureWordDebugImageBottom = Ui.Box(GameplayColors.PinkTreasureWords).Anchored(Vector2.Zero, new(1, 0.12f)).Inactive(),
                    m_TopLeftNumberText = CellText(Palette.Muted, Spot.TopLeft).Anchored(new(0.05f, 0), Vector2.One),
                    m_LetterInCenterText = CellText(Palette.Ink, Spot.Center).Anchored(Vector2.Zero, new(0.98f, 0.84f))))
            .With(m_Layer = new Canvas(), m_WholeCellFadeGroup = new AlphaGroup(), m_CellWholeButton = new Button { Interactable = false });

    private static Label CellText(Color color, Vector2 spot) =>
        new() { Color = color, Alignment = spot, Weight = FontWeight.Medium, Wraps = false, IsRich = false };
}
