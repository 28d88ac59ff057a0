/*
 * Recomputes a grid's column count in every frame, so it follows changes of width.
 */
namespace Norrix.Framework.Core.Screens;

/// <summary>Gives a grid as many columns as its width allows.</summary>
public sealed class FlexibleColumnsGridLayoutAdapter : Component
{
    public required int MinColumnsCount { get; init; }
    public required int MaxColumnsCount { get; init; }
    public Grid? Grid { get => field ??= SceneObject.Get<Grid>(); init; }

    public int CalcColumnsCount()
    {
        // Width 500, padding 20, cells of 100 and spacing 10 give 480 / 110, cut to 4.
        var fitting = Grid is { } grid ? (int)((grid.SceneObject.Width - grid.Padding.Horizontal) / (grid.CellSize.X + grid.Spacing.X)) : 0;
        // The minimum wins over the maximum, and the result is at least 1.
        return Math.Max(Math.Max(1, MinColumnsCount), Math.Min(fitting, MaxColumnsCount));
    }

    protected override void OnFrame() => Grid?.Columns = CalcColumnsCount();
}
