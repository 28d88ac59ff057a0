/*
 * Shows a name beside a round lamp. Setup with a colour paints it once; Setup with a function also
 * keeps the function, which OnFrame then asks for the colour.
 */
namespace Norrix.Framework.DevTools.Controls;

/// <summary>A row with a lamp, whose colour is fixed or read again every frame.</summary>
public sealed class StateControl : Control
{
    private const float LampSize = 48;

    private Func<Color>? m_GetValue;

    public Label LabelText { get; } = DebugLook.Name();
    public Image State { get; } = Ui.Circle(Color.White, LampSize);

    public StateControl Setup(string name, Color value)
    {
        (LabelText.Text, State.Color) = (name, value);
        return this;
    }

    public StateControl Setup(string name, Func<Color> getValue)
    {
        m_GetValue = getValue;
        // Asks once straight away, so the lamp has its colour before the first OnFrame.
        return Setup(name, getValue());
    }

    protected override SceneObject Build() => DebugLook.Tile(Ui.Row(Space.S, LabelText.Grow(), State));

    protected override void OnFrame()
    {
        if (m_GetValue is not null) State.Color = m_GetValue();
    }
}
