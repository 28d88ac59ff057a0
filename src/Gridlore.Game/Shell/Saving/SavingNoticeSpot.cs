namespace Gridlore.Game.Shell.Saving;

/// <summary>Marks a header's title as the place for the saving notice while its screen shows: there it hides no control and no balance.</summary>
public sealed class SavingNoticeSpot : Component
{
    private static readonly LaunchLocal<List<SavingNoticeSpot>> s_Spots = new(() => []);

    /// <summary>Whether the notice takes the whole room and the title's height, for a title set to one side that a smaller notice would leave peeking out.</summary>
    public bool FillsRoom { get; init; }

    /// <summary>The spot of the screen in front, if one that shows has a spot.</summary>
    public static SavingNoticeSpot? Frontmost
    {
        get
        {
            SavingNoticeSpot? front = null;
            foreach (var spot in s_Spots.Value)
            {
                if (spot.SceneObject.IsShown && (front is null || spot.SortOrder >= front.SortOrder)) front = spot;
            }

            return front;
        }
    }

    /// <summary>The order of the nearest canvas above that sets one: a screen drawn over another has the higher.</summary>
    private int SortOrder
    {
        get
        {
            for (var node = SceneObject; node is not null; node = node.Parent)
            {
                if (node.Get<Canvas>() is { SortOrder: { } order }) return order;
            }

            return 0;
        }
    }

    /// <summary>
    /// The width of the header between the nearest things beside the title, on the screen, and the middle of that room: it reaches
    /// over the title's own box, which may be wider than its text, but never over a button or a balance.
    /// </summary>
    public (float Left, float Right, float Middle) Room()
    {
        var title = SceneObject.WorldRect;
        var header = SceneObject.Parent is { } parent ? parent.WorldRect : title;
        var (left, right) = (header.X, header.Right);
        foreach (var other in SceneObject.Parent?.Children ?? [])
        {
            if (other == SceneObject || !other.IsActiveInTree) continue;

            var beside = other.WorldRect;
            var isBeside = beside.Y < title.Top && title.Y < beside.Top;
            if (!isBeside) continue;

            // What reaches across the title's middle is a ground behind it, not a button beside it.
            if (beside.Right <= title.Center.X) left = Math.Max(left, beside.Right);
            else if (beside.X >= title.Center.X) right = Math.Min(right, beside.X);
        }

        return (left, right, title.Center.Y);
    }

    protected override void OnCreate() => s_Spots.Value.Add(this);

    protected override void OnDestroyed() => s_Spots.Value.Remove(this);
}
