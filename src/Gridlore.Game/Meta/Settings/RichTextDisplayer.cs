namespace Gridlore.Game.Meta.Settings;

/// <summary>Shows a long text whose headings name their sizes as {0}, {1} and so on.</summary>
public sealed class RichTextDisplayer : View
{
    private readonly Label m_TextDisplayer = Ui.Label(TextStyle.Body).Aligned(Spot.TopLeft).Also(it => it.LineSpacing = 1.35f);

    public IReadOnlyList<int> HeaderSizes { get; init; } = [];
    public int TextSize { get; init; } = 35;

    public void SetText(string text) => m_TextDisplayer.InSize(TextSize).Text = string.Format(text, [.. HeaderSizes.Cast<object>()]);

    /// <summary>A text that does not ship changes nothing.</summary>
    public void LoadText(string resourcePath)
    {
        if (Resources.Text(resourcePath) is { } text) SetText(text.TrimEnd());
    }

    protected override SceneObject Build() => m_TextDisplayer;
}
