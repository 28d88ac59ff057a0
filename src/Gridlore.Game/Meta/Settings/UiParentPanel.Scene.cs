namespace Gridlore.Game.Meta.Settings;

public sealed partial class UiParentPanel
{
    private const float HeaderHeight = 150;

    private readonly Canvas m_Canvas = new() { SortOrder = Layers.Settings, Enabled = false };
    private readonly AlphaGroup m_Controls = new();
    private readonly AlphaGroup m_Frame = new();
    private readonly Label m_Title = Ui.Label(TextStyle.Title).Centered().OneLine();

    /// <summary>Holds the pages, a deeper one after the page that it covers.</summary>
    public SceneObject Pages { get; } = Ui.Stack().Fill(new Edges(Top: HeaderHeight));

    /// <summary>The part that starts below the notch.</summary>
    public SceneObject Content { get; } = Ui.Stack().Also(it => it.Pivot = Spot.Top);

    protected override SceneObject Build() => Ui.Stack(Content.Holding(Frame(), Pages)).With(m_Canvas, m_Controls);

    // The ground reaches up behind any notch.
    private SceneObject Frame() =>
        Ui.Stack(
            Ui.Box(Palette.Paper).Fill(new Edges(Top: -2 * HeaderHeight)),
            Ui.Stack(
                m_Title.Fill(Edges.Both(HeaderHeight, 0)).With(new SavingNoticeSpot()),
                Ui.IconButton("Back", Icon.ArrowLeft, Palette.Ink).At(Spot.Left, Space.S).OnClick(OnClickBack)).AlongTop(HeaderHeight)).With(m_Frame);
}
