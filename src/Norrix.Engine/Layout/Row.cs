/*
 * Fixes all widths before any height, because a child's height is measured for the width it really
 * gets. Widths serves both measuring and arranging, so for the same room both see the same
 * squeezed or grown widths.
 */
namespace Norrix.Engine.Layout;

/// <summary>Places its children from left to right. In too narrow a row, those without a preferred width give way.</summary>
public sealed class Row : LineGroup
{
    private protected override float ContentWidth(List<SceneObject> items) => items.Sum(static item => item.MeasureWidth()) + Gaps(items);

    private protected override float ContentHeight(List<SceneObject> items, float width)
    {
        var widths = Widths(items, width);
        return items.Select((item, i) => item.MeasureHeight(widths[i])).DefaultIfEmpty().Max();
    }

    private protected override void Arrange(List<SceneObject> items, float width, float height)
    {
        var widths = Widths(items, width);
        var left = LeftOf(widths.Sum() + Gaps(items), width);
        foreach (var (i, item) in items.Index())
        {
            var own = item.MeasureHeight(widths[i]);
            // A child that measures 0 high takes the full height, as it would otherwise vanish.
            var itemHeight = item.PreferredHeight ?? (Stretches || own == 0 ? height : Math.Min(own, height));
            Place(item, left, TopOf(itemHeight, height), widths[i], itemHeight);
            left += widths[i] + Spacing;
        }
    }

    private float[] Widths(List<SceneObject> items, float room)
    {
        float rigid = 0, yielding = 0;
        foreach (var item in items.Where(static item => item.GrowWeight == 0))
        {
            if (item.PreferredWidth is null) yielding += item.MeasureWidth();
            else rigid += item.MeasureWidth();
        }

        var share = Share(items, room, rigid + yielding);
        var shortfall = rigid + yielding + Gaps(items) - room;
        // Only the yielding children absorb a shortfall, in proportion to their widths; half a
        // unit is tolerated. With room 300, gaps 20, rigid 100 and yielding 300, the shortfall is
        // 120, squeeze is 0.6 and they shrink to 180.
        var squeeze = yielding > 0 && shortfall > 0.5f ? Math.Max(0, 1 - shortfall / yielding) : 1;
        return [.. items.Select(item => item.GrowWeight > 0 ? item.GrowWeight * share : item.PreferredWidth ?? item.MeasureWidth() * squeeze)];
    }
}
