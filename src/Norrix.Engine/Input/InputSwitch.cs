namespace Norrix.Engine.Input;

/// <summary>Shares one mouse and keyboard between the two stages. The device's has the first say.</summary>
public sealed class InputSwitch(StageInput game, StageInput device)
{
    private StageInput? m_UnderPointer;
    private bool m_IsPressed;

    public bool ShowsHand => m_UnderPointer?.ShowsHand ?? false;

    public bool IsMiddleButtonDown { set => game.IsMiddleButtonDown = value && !game.IsCovered; }

    /// <summary>The stage that an action of the pointer at this point would go to.</summary>
    public StageInput StageAt(Vector2 point) => game.IsCovered || device.ObjectAt(point) is not null ? device : game;

    public void Send(KeyPress press) => (game.IsCovered ? device : game).Enqueue(press);

    public void Send(PointerEvent pointer)
    {
        if (!m_IsPressed) HandPointerTo(StageAt(pointer.Position), pointer.Position);
        m_UnderPointer?.Enqueue(pointer);
        if (pointer.Action is PointerAction.Down or PointerAction.Up or PointerAction.Leave) m_IsPressed = pointer.Action == PointerAction.Down;
    }

    /// <summary>Cuts the game off from input, or lets it through again. A press that the game holds ends without a click.</summary>
    internal void CoverGame(bool covered)
    {
        game.IsCovered = covered;
        if (covered && m_UnderPointer == game) HandPointerTo(null, game.PointerPosition);
    }

    private void HandPointerTo(StageInput? stage, Vector2 point)
    {
        if (stage == m_UnderPointer) return;

        m_UnderPointer?.Enqueue(new PointerEvent(PointerAction.Leave, point));
        m_UnderPointer = stage;
    }
}
