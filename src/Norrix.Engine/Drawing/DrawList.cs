using SkiaSharp;
using System.Runtime.InteropServices;

namespace Norrix.Engine.Drawing;

/// <summary>A stage's graphics from back to front. The picture and the pointer both go by it.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> m_Items = [];
    private readonly List<(SceneObject Node, DrawState Above)> m_Hidden = [];
    private readonly HashSet<string> m_ReportedFaults = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(m_Items);

    /// <summary>The disabled canvases that want to be prepared while hidden, with what their parents pass on to them.</summary>
    public IReadOnlyList<(SceneObject Node, DrawState Above)> Hidden => m_Hidden;

    public void Rebuild(SceneObject root)
    {
        Clear();
        Visit(root, new DrawState(Matrix3x2.Identity, 1, 1, 0, true, root.LocalRect, default, 0));
        m_Items.Sort(static (a, b) => a.State.Order != b.State.Order ? a.State.Order.CompareTo(b.State.Order) : a.Sequence - b.Sequence);
    }

    /// <summary>Lists a hidden canvas's graphics as though it were shown, and only its own rectangle were on the screen.</summary>
    public void RebuildAsShown(SceneObject node, DrawState above)
    {
        Clear();
        try
        {
            node.SettleSelf();
            Collect(node, above with { Clip = node.SettledRect.Transformed(node.SettledToParent * above.ToWorld), ClipRadius = 0 });
        }
        catch (Exception exception)
        {
            Report(node, exception);
        }
    }

    public void Clear()
    {
        m_Items.Clear();
        m_Hidden.Clear();
    }

    /// <summary>Paints the graphics that reach into a part of the screen.</summary>
    public void Paint(Painter painter, Rect part)
    {
        foreach (ref readonly var item in Items)
        {
            try
            {
                if (item.Reach.Overlaps(part)) painter.Paint(item);
            }
            catch (Exception exception)
            {
                painter.Finish();
                Report(item.Graphic.SceneObject, exception);
            }
        }

        painter.Finish();
    }

    /// <summary>Whether the backmost graphic is an opaque box over all these pixels, so that nothing painted before can show through.</summary>
    public bool IsBackedOver(Painter painter, SKRectI pixels)
    {
        if (m_Items.Count == 0 || Items[0] is not { Graphic: Image { IsOpaqueBox: true } } back) return false;

        var state = back.State;
        return state is { Alpha: >= 1, ClipRadius: <= 0, ToWorld: { M12: 0, M21: 0, M11: > 0, M22: > 0 } } && painter.FilledBy(back).Contains(pixels);
    }

    public Graphic? HitTest(Vector2 point)
    {
        for (var i = m_Items.Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref Items[i];
            if (!item.Graphic.BlocksInput || !item.State.BlocksInput || !item.State.Clip.Contains(point)) continue;
            if (Matrix3x2.Invert(item.State.ToWorld, out var toLocal) && item.Box.Contains(Vector2.Transform(point, toLocal))) return item.Graphic;
        }

        return null;
    }

    // No exception entry, which would switch saving off: a picture that fails has spoilt nothing of the player's.
    private void Report(SceneObject node, Exception exception)
    {
        var text = $"{node} cannot be drawn: {exception.Message}";
        if (m_ReportedFaults.Add(text)) Log.Assert(text, exception.StackTrace);
    }

    private void Visit(SceneObject node, in DrawState state)
    {
        if (!node.Active) return;
        if (node.Canvas is { Enabled: false } hidden)
        {
            if (hidden.IsPreparedWhileHidden) m_Hidden.Add((node, state));
            return;
        }

        try
        {
            Collect(node, state);
        }
        catch (Exception exception)
        {
            Report(node, exception);
        }
    }

    private void Collect(SceneObject node, DrawState state)
    {
        node.SettleSelf();
        state.ToWorld = node.SettledToParent * state.ToWorld;
        state.Order = node.Canvas?.SortOrder ?? state.Order;
        if (node.AlphaGroup is { Enabled: true } group)
        {
            state.Alpha *= group.Alpha;
            state.BlocksInput &= group.BlocksInput;
        }

        var box = node.SettledRect;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is CanvasScaler or Zoom) state.RestScale *= node.Scale.X;
            if (node.Components[i] is not Graphic { Enabled: true } graphic) continue;

            var reach = box.Grown(graphic.Overhang).Transformed(state.ToWorld);
            if (reach.Overlaps(state.Clip)) m_Items.Add(new DrawItem(graphic, box, reach.Intersect(state.Clip), state, m_Items.Count));
        }

        if (node.Clip is { Enabled: true } clip)
        {
            var world = box.Transformed(state.ToWorld);
            state.Clip = state.Clip.Intersect(world);
            if (state.Clip.IsEmpty) return;
            if (clip.CornerRadius > 0) (state.RoundClip, state.ClipRadius) = (world, clip.CornerRadius * state.ToWorld.X.Length());
        }

        for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i], state);
    }
}
