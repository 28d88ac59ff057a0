/*
 * Builds the cell once with all its parts: the day's number, and below it the stars, the caption
 * and the progress bar. The setup methods of the class then choose which of them show.
 */
namespace Gridlore.Game.Meta.Calendar;

public sealed partial class MainCalendarSingleDateView
{
    /// <summary>
    /// Shared by the caption and the progress row, which can both show on one started puzzle.
    /// </summary>
    private const float CaptionHeight = 33;

    private Image m_Tile = null!;
    private Button m_WholeIndexButton = null!;
    private Label m_DayDate = null!;
    private StarRow m_Stars = null!;
    private Label m_Caption = null!;
    private ProgressBar m_Progress = null!;
    private SceneObject m_ProgressContainer = null!;

    protected override SceneObject Build()
    {
        var isRoomy = LayoutUtils.IsLongPhone;
        // Starts inactive, so a cell stays blank until a setup method calls ShowTile.
        m_Tile = Ui.Box(Color.Clear, Shape.TileRadius).Fill(Edges.Both(isRoomy || !LayoutUtils.IsPhone ? 7 : 5, 0)).Inactive().Holding(
            Ui.Column(Space.None,
                m_DayDate = Ui.Label(TextStyle.Strong).InSize(isRoomy ? 44 : 38).Centered().OneLine(),
                m_Stars = new StarRow(isRoomy ? 36 : 30).Tall(isRoomy ? 34 : 26),
                m_Caption = Ui.Label(TextStyle.Small).InWeight(FontWeight.Bold).Centered().OneLine().Tall(CaptionHeight),
                m_ProgressContainer = Ui.Row(Space.None, m_Progress = TileLook.Progress().Grow()).Padded(20, 0).Tall(CaptionHeight))
            .Packed(Spot.Center));
        m_WholeIndexButton = Ui.Tappable(m_Tile);
        // The outer stack remains in the grid when SetEmptyCell turns the tile off, so the cell
        // keeps its place.
        return Ui.Stack(m_Tile);
    }
}
