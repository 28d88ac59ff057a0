using System.Runtime.InteropServices;

namespace Norrix.Engine.Drawing;

/// <summary>Compares what stages show with what they showed before, so that a pulsing button does not cost a whole screen.</summary>
internal sealed class ChangeTracker(Vector2 screenSize)
{
    private List<DrawItem> m_Items = [];
    private List<DrawItem> m_Earlier = [];
    private bool m_HasFollowed;

    /// <summary>Takes in the stages as they are now, and returns a rectangle around all that looks different.</summary>
    public Rect Follow(ReadOnlySpan<Stage> stages)
    {
        (m_Earlier, m_Items) = (m_Items, m_Earlier);
        foreach (var stage in stages) m_Items.AddRange(stage.DrawList.Items);

        var changed =
            m_HasFollowed ? Difference(CollectionsMarshal.AsSpan(m_Earlier), CollectionsMarshal.AsSpan(m_Items)) : Rect.Between(Vector2.Zero, screenSize);
        m_HasFollowed = true;
        m_Earlier.Clear();
        return changed;
    }

    // The two lists are paired off from both ends. What is left between has come, gone or changed its place in the order.
    private static Rect Difference(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after)
    {
        var changed = default(Rect);
        while (!before.IsEmpty && !after.IsEmpty && Pair(before[0], after[0]))
        {
            before = before[1..];
            after = after[1..];
        }

        while (!before.IsEmpty && !after.IsEmpty && Pair(before[^1], after[^1]))
        {
            before = before[..^1];
            after = after[..^1];
        }

        foreach (ref readonly var item in before) changed = changed.Union(item.Reach);
        foreach (ref readonly var item in after) changed = changed.Union(item.Reach);
        return changed;

        bool Pair(in DrawItem earlier, in DrawItem item)
        {
            if (item.Graphic != earlier.Graphic) return false;

            if (!item.LooksAsIn(earlier)) changed = changed.Union(earlier.Reach).Union(item.Reach);
            return true;
        }
    }
}
