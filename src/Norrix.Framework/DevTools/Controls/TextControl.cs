namespace Norrix.Framework.DevTools.Controls;

/// <summary>A name with a value, which is fixed or read again every frame. A long value stands below its name.</summary>
public sealed class TextControl(bool isLong) : Control
{
    private Func<string?>? m_GetValue;

    public Label LabelText { get; } = DebugLook.Name();
    public Label ValueText { get; } = DebugLook.Value();

    public TextControl Setup(string name, string? value)
    {
        Show(LabelText, name);
        Show(ValueText, value);
        return this;
    }

    public TextControl Setup(string name, Func<string?> getValue)
    {
        m_GetValue = getValue;
        return Setup(name, "");
    }

    protected override SceneObject Build() => DebugLook.Tile(isLong
        ? Ui.Column(Space.XS, LabelText, ValueText)
        : Ui.Row(Space.S, LabelText.Grow(), ValueText.Aligned(Spot.Right).Grow()));

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (m_GetValue is not null) Show(ValueText, m_GetValue());
    }

    private static void Show(Label label, string? text)
    {
        label.Text = text;
        label.SceneObject.Active = label.Text.Length > 0;
    }
}
