/*
 * Handle takes one pointer action at a time: it updates the position, then the hover, and only
 * then presses, drags or releases, so those steps act on what is under the pointer now. A press is
 * held in m_Pressed until it is released or a target claims it as a drag. Starting a drag ends the
 * press, which is why a drag does not also click.
 */
namespace Norrix.Engine.Input;

/// <summary>Turns the pointer's actions into hovers, presses, clicks and drags on a stage's targets.</summary>
internal sealed class PointerRouter(StageInput input)
{
    /// <summary>How many screen pixels a press may wander and still be a click.</summary>
    private const float DragThreshold = 22;

    private PointerTarget? m_Hovered;
    private PointerTarget? m_Pressed;
    private PointerTarget? m_Dragged;
    private SceneObject? m_PressedOn;
    private Vector2 m_PressedAt;
    private bool m_IsInside;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool ShowsHand => m_Hovered is { IsUsable: true } target && target.ShowsHandAt(Position);

    public void Handle(PointerEvent pointer)
    {
        // Taken before Position is overwritten, or the delta would be zero.
        var delta = pointer.Position - Position;
        Position = pointer.Position;
        m_IsInside = pointer.Action != PointerAction.Leave;
        RefreshHover();
        switch (pointer.Action)
        {
            case PointerAction.Down: Press(); break;
            case PointerAction.Move when IsDown: Drag(delta); break;
            case PointerAction.Up: Release(clicks: true); break;
            case PointerAction.Leave: Release(clicks: false); break;
            // OnWheel runs as the search condition, so the turn climbs from the object under the
            // pointer until a usable target returns true.
            case PointerAction.Wheel: Nearest(input.ObjectAt(Position), target => target.IsUsable && target.OnWheel(pointer.Notches)); break;
        }
    }

    /// <summary>Also needed while the pointer rests, since the scene moves under it.</summary>
    public void RefreshHover()
    {
        // No target counts as hovered during a drag, so the old one gets its exit at the next
        // refresh.
        var target = m_IsInside && m_Dragged is null ? TargetAt(Position) : null;
        if (target == m_Hovered) return;

        (var left, m_Hovered) = (m_Hovered, target);
        if (left is { IsDestroyed: false }) left.OnPointerExit();
        target?.OnPointerEnter();
    }

    public PointerTarget? TargetAt(Vector2 point)
    {
        for (var node = input.ObjectAt(point); node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is PointerTarget { IsRunning: true } target && target.TakesPressAt(point)) return target;
            }
        }

        return null;
    }

    private static PointerTarget? Nearest(SceneObject? node, Func<PointerTarget, bool> accepts) =>
        node is null ? null : node.Components.OfType<PointerTarget>().FirstOrDefault(accepts) ?? Nearest(node.Parent, accepts);

    private void Press()
    {
        Release(clicks: false);
        (IsDown, m_PressedAt, m_PressedOn) = (true, Position, input.ObjectAt(Position));
        // A press on empty space gives null here, which also clears the selection; a press inside
        // the selected object keeps it.
        if (m_PressedOn?.IsWithin(input.Selection) != true) input.Selection = null;
        m_Pressed = m_Hovered is { IsUsable: true } ? m_Hovered : null;
        m_Pressed?.OnPointerDown(Position);
    }

    private void Drag(Vector2 delta)
    {
        if (m_Dragged is { IsDestroyed: false })
        {
            m_Dragged.OnDrag(Position, delta);
            return;
        }

        // Measured from the press, not the last move: pressed at (100, 100), a move to (115, 100)
        // does nothing, and one to (130, 100) can start a drag whose first OnDrag carries the
        // whole (30, 0).
        var travel = Position - m_PressedAt;
        if (travel.Length() < DragThreshold) return;

        m_Dragged = Nearest(m_PressedOn, target => target.IsUsable && target.TakesDrag(travel));
        if (m_Dragged is null) return;

        EndPress();
        m_Dragged.OnDragStart(m_PressedAt);
        m_Dragged.OnDrag(Position, travel);
    }

    private void Release(bool clicks)
    {
        (var dragged, m_Dragged, m_PressedOn, IsDown) = (m_Dragged, null, null, false);
        if (dragged is { IsDestroyed: false }) dragged.OnDragEnd(Position);
        // EndPress comes first in the condition so that OnPointerUp is sent even when no click may
        // follow.
        if (EndPress() is { IsUsable: true } pressed && clicks && pressed == m_Hovered) pressed.OnClick(Position);
    }

    private PointerTarget? EndPress()
    {
        (var pressed, m_Pressed) = (m_Pressed, null);
        if (pressed is { IsDestroyed: false }) pressed.OnPointerUp(Position);
        return pressed;
    }
}
