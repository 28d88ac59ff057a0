/*
 * Settles each child's width first, since its height is measured for that width, then stacks the
 * children downwards with a running top. Measuring and arranging share the same width and height
 * helpers.
 */
namespace Norrix.Engine.Layout;

/// <summary>Places its children from top to bottom, as wide as itself unless they prefer a width.</summary>
public sealed class Column : LineGroup
{
    public Column()
    {
        Stretches = true;
        Alignment = Spot.Top;
    }

    private protected override float ContentWidth(List<SceneObject> items) => items.Select(static item => item.MeasureWidth()).DefaultIfEmpty().Max();

    private protected override float ContentHeight(List<SceneObject> items, float width) => items.Sum(item => HeightOf(item, width)) + Gaps(items);

    private protected override void Arrange(List<SceneObject> items, float width, float height)
    {
        var taken = items.Where(static item => item.GrowWeight == 0).Sum(item => HeightOf(item, width));
        var share = Share(items, height, taken);
        // Growing children use up the spare height, so alignment matters only when share is 0.
        // With height 500, spacing 10, two children of 100 and one of weight 1, share is 500 - 200
        // - 20 = 280.
        var top = share > 0 ? 0 : TopOf(taken + Gaps(items), height);
        foreach (var item in items)
        {
            var itemWidth = WidthOf(item, width);
            var itemHeight = item.GrowWeight > 0 ? item.GrowWeight * share : HeightOf(item, width);
            Place(item, LeftOf(itemWidth, width), top, itemWidth, itemHeight);
            top += itemHeight + Spacing;
        }
    }

    private float HeightOf(SceneObject item, float room) => item.MeasureHeight(WidthOf(item, room));

    /// <summary>
    /// A preferred width wins even when it exceeds the room; a measured one is capped at it.
    /// </summary>
    private float WidthOf(SceneObject item, float room) =>
        item.PreferredWidth ?? (Stretches && !item.FitsWidth ? room : Math.Min(item.MeasureWidth(), room));
}
