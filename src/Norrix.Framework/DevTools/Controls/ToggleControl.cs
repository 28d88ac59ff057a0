/*
 * Pairs a name with a switch on one tile and passes later flips to the callback given in Setup.
 */
namespace Norrix.Framework.DevTools.Controls;

/// <summary>A row with a switch.</summary>
public sealed class ToggleControl : Control
{
    public Label LabelText { get; } = DebugLook.Name();
    public Switch Toggle { get; } = Ui.Switch();

    public ToggleControl Setup(string name, bool value, Action<bool> onValueChanged)
    {
        LabelText.Text = name;
        Toggle.SetSilently(value);
        // Handlers add up, so a second Setup would leave the first callback attached as well.
        Toggle.Changed += onValueChanged;
        return this;
    }

    protected override SceneObject Build() => DebugLook.Labelled(LabelText, Toggle);
}
