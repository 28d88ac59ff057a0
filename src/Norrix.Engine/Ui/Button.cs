namespace Norrix.Engine.Ui;

/// <summary>The looks that a control goes through.</summary>
public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>Runs its actions when the graphics on or below its object are clicked.</summary>
public class Button : PointerTarget
{
    private bool m_IsHovered;
    private bool m_IsPressed;

    public event Action? Clicked;

    /// <summary>Raised when the control should look different.</summary>
    public event Action<ControlState>? StateChanged;

    public ControlState State { get; private set; }

    public void ClearActions() => Clicked = null;

    /// <summary>Makes this the only action.</summary>
    public void SetAction(Action action) => Clicked = action;

    /// <summary>Runs the actions as a click would.</summary>
    public virtual void Click() => Clicked?.Invoke();

    protected internal override bool ShowsHandAt(Vector2 point) => true;

    protected internal override void OnClick(Vector2 point) => Click();

    protected internal override void OnPointerEnter() => Show(hovered: true, m_IsPressed);

    protected internal override void OnPointerExit() => Show(hovered: false, m_IsPressed);

    protected internal override void OnPointerDown(Vector2 point) => Show(m_IsHovered, pressed: true);

    protected internal override void OnPointerUp(Vector2 point) => Show(m_IsHovered, pressed: false);

    protected override void OnInteractableChanged() => Show(m_IsHovered, m_IsPressed);

    private void Show(bool hovered, bool pressed)
    {
        (m_IsHovered, m_IsPressed) = (hovered, pressed);
        var state = !Interactable ? ControlState.Disabled
            : !hovered || !IsUsable ? ControlState.Normal
            : pressed ? ControlState.Pressed : ControlState.Hovered;
        if (state == State) return;

        State = state;
        StateChanged?.Invoke(state);
    }
}
