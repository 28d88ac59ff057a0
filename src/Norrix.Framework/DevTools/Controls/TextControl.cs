namespace Norrix.Framework.DevTools.Controls;

/// <summary>
/// A name with a value, which is fixed or read again every frame. A long value stands below its name; a short one takes the room
/// beside it that the name leaves, so that a message wraps less.
/// </summary>
public sealed class TextControl(bool isLong) : Control
{
    private Func<string?>? m_GetValue;

    public Label LabelText { get; } = DebugLook.Name();
    public Label ValueText { get; } = DebugLook.Value();

    public TextControl Setup(string name, string? value)
    {
        Show(LabelText, name);
        ShowValue(value);
        return this;
    }

    public TextControl Setup(string name, Func<string?> getValue)
    {
        m_GetValue = getValue;
        return Setup(name, "");
    }

    protected override SceneObject Build() => DebugLook.Tile(isLong
        ? Ui.Column(Space.XS, LabelText, ValueText)
        : Ui.Row(Space.S, LabelText, ValueText.Aligned(Spot.Right).Grow()));

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (m_GetValue is not null) ShowValue(m_GetValue());
    }

    /// <summary>A name without a value keeps to the left, as it would above a long one.</summary>
    private void ShowValue(string? text)
    {
        Show(ValueText, text);
        if (!isLong) LabelText.SceneObject.GrowWeight = ValueText.SceneObject.Active ? 0 : 1;
    }

    private static void Show(Label label, string? text)
    {
        label.Text = text;
        label.SceneObject.Active = label.Text.Length > 0;
    }
}
