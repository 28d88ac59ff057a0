/*
 * Wraps one pill button as a debug row, with Setup giving it its text, action and height.
 */
namespace Norrix.Framework.DevTools.Controls;

/// <summary>A row that does something when it is clicked.</summary>
public sealed class ButtonControl : Control
{
    private const float ExtraLineHeight = 44;

    public PillButton Button { get; } = DebugLook.Button();
    public Label LabelText => Button.Label;

    public ButtonControl Setup(string name, Action onClick)
    {
        LabelText.Text = name;
        // Each line break adds 44 to the height, so a three-line name adds 88.
        Button.OnClick(onClick).Tall(Shape.SmallButtonHeight + ExtraLineHeight * name.Count('\n'));
        return this;
    }

    protected override SceneObject Build() => Button;
}
