namespace Norrix.Engine.Layout;

/// <summary>What rows and columns share: children one after another, those that grow sharing the room left.</summary>
public abstract class LineGroup : Group
{
    public float Spacing { get; set => SetAndLayOut(ref field, value); }

    /// <summary>Whether children without a preferred size across the line are stretched across it.</summary>
    public bool Stretches { get; set => SetAndLayOut(ref field, value); }

    private protected float Gaps(List<SceneObject> items) => Spacing * Math.Max(0, items.Count - 1);

    /// <summary>The length that one unit of weight gets, after the other children took <paramref name="taken"/>.</summary>
    private protected float Share(List<SceneObject> items, float room, float taken)
    {
        var weights = items.Sum(static item => item.GrowWeight);
        return weights > 0 ? Math.Max(0, room - taken - Gaps(items)) / weights : 0;
    }
}
