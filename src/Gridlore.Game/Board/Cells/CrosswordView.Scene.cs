using Gridlore.Game.Board.Arrangement;

namespace Gridlore.Game.Board.Cells;

public sealed partial class CrosswordView
{
    private static readonly Color s_GridLines = Color.Rgb(0xB4BACB);

    private readonly SceneObject m_GridContainerRect = new SceneObject("Grid").Sized(CanvasScaler.Reference.X).At(Spot.Bottom);
    private CellView[] m_CellObjectsPool = null!;
    private Grid m_GridLayoutGroup = null!;

    /// <summary>The view is hidden by this canvas, so that its components keep listening.</summary>
    public Canvas ViewCanvas { get; } = new() { SortOrder = Layers.Board, Enabled = false };

    public GameplayLayoutController Layout =>
        field ??= new() { TopBar = TopBarView, Board = m_GridContainerRect, Hints = TabletRightView, BottomPart = BottomPartView };

    protected override SceneObject Build()
    {
        m_CellObjectsPool = [.. Enumerable.Range(0, MAX_NUMBER_OF_CELLS_IN_CROSSWORD).Select(_ => CellTemplate().Inactive())];
        m_GridLayoutGroup = Ui.Stack([.. m_CellObjectsPool.Select(cell => cell.SceneObject)]).Add(new Grid());

        // Each cell leaves a line bare at its right and bottom; the ground reaches out to close the top.
        m_GridContainerRect.Holding(Ui.Box(s_GridLines).Fill(new Edges(Top: -CellView.GridLine)), m_GridLayoutGroup);

        return Ui.Box(Palette.Paper)
            .Holding(
                TopBarView.AlongTop(0),
                TabletRightView.Sized(0).At(Spot.BottomRight),
                m_GridContainerRect,
                BottomPartView.AlongBottom(0),
                StartBoardPopup)
            .With(ViewCanvas, Layout);
    }
}
