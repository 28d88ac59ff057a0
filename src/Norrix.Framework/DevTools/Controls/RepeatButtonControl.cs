namespace Norrix.Framework.DevTools.Controls;

/// <summary>A row that does something in every frame in which it is held down.</summary>
public sealed class RepeatButtonControl : Control
{
    private Action? m_PressedAction;

    public PillButton Button { get; } = DebugLook.Button();

    public RepeatButtonControl Setup(string name, Action pressed)
    {
        (Button.Text, m_PressedAction) = (name, pressed);
        return this;
    }

    protected override SceneObject Build() => Button;

    protected override void OnFrame()
    {
        if (Button.State == ControlState.Pressed) m_PressedAction?.Invoke();
    }
}
