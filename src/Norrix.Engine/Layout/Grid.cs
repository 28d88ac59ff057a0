namespace Norrix.Engine.Layout;

/// <summary>Places its children in equal cells, row by row from the top left.</summary>
public sealed class Grid : Group
{
    /// <summary>Forgives the rounding in a cell size that was worked out to fill a row exactly.</summary>
    private const float Tolerance = 0.01f;

    public Grid() => Alignment = Spot.TopLeft;

    /// <summary>With a width of 0 the columns share the grid's width; with a height of 0 the cells are square.</summary>
    public Vector2 CellSize { get; set => SetAndLayOut(ref field, value); }

    public Vector2 Spacing { get; set => SetAndLayOut(ref field, value); }

    /// <summary>A fixed number of columns; without one, as many as fit.</summary>
    public int? Columns { get; set => SetAndLayOut(ref field, value); }

    private protected override float ContentWidth(List<SceneObject> items) => Extent(Columns ?? items.Count, CellSize.X, Spacing.X);

    private protected override float ContentHeight(List<SceneObject> items, float width) =>
        Extent(RowsFor(items.Count, width), CellIn(width).Y, Spacing.Y);

    private protected override void Arrange(List<SceneObject> items, float width, float height)
    {
        var (columns, cell) = (ColumnsIn(width), CellIn(width));
        var left = LeftOf(Extent(columns, cell.X, Spacing.X), width);
        var top = TopOf(ContentHeight(items, width), height);
        var step = cell + Spacing;
        for (var i = 0; i < items.Count; i++) Place(items[i], left + i % columns * step.X, top + i / columns * step.Y, cell.X, cell.Y);
    }

    private static float Extent(int count, float cell, float gap) => count == 0 ? 0 : count * (cell + gap) - gap;

    private int RowsFor(int count, float width) => (count + ColumnsIn(width) - 1) / ColumnsIn(width);

    private int ColumnsIn(float width) =>
        Math.Max(1, Columns ?? (CellSize.X > 0 ? (int)((width + Spacing.X) / (CellSize.X + Spacing.X) + Tolerance) : 1));

    private Vector2 CellIn(float width)
    {
        var cellWidth = CellSize.X > 0 ? CellSize.X : (width + Spacing.X) / ColumnsIn(width) - Spacing.X;
        return new Vector2(cellWidth, CellSize.Y > 0 ? CellSize.Y : cellWidth);
    }
}
