namespace Norrix.Look;

/// <summary>A pill with a darker edge below. It lightens under the mouse and sinks when pressed.</summary>
public sealed class PillButton : Button
{
    private const float LargeText = 46;
    private const float SmallText = 36;

    private readonly Image m_Edge = Ui.Box(Color.Clear, Image.Round).Fill(new Edges(Top: Shape.ButtonEdge));
    private readonly Image m_Face = Ui.Box(Color.Clear, Image.Round);

    internal PillButton(string text, Color color, float height)
    {
        var isSmall = height < 100;
        Label = Ui.Label(TextStyle.Strong, text).InSize(isSmall ? SmallText : LargeText).Centered().OneLine();
        m_Face.With(new Row { Spacing = Space.S, Padding = Edges.Both(isSmall ? 20 : Space.L, 0) }).Holding(Label).Grow();
        Color = color;
        StateChanged += _ => Paint();
    }

    public Label Label { get; }

    /// <summary>The row that holds the label, for adding something beside it.</summary>
    public SceneObject Content => m_Face;

    public string Text { get => Label.Text; set => Label.Text = value; }

    public Color Color
    {
        get;
        set
        {
            field = value;
            Label.Color = Palette.TextOn(value);
            Paint();
        }
    }

    /// <summary>Whether it pales while not interactable. Most are locked only during a slide, which should not show.</summary>
    public bool DimsWhenDisabled
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    /// <summary>Puts a glyph before the text.</summary>
    public PillButton WithIcon(Sprite icon)
    {
        Content.AddChild(Ui.Glyph(icon, Label.FontSize * 1.2f, Label.Color)).SceneObject.SiblingIndex = 0;
        return this;
    }

    public PillButton Dimming() => this.Also(it => it.DimsWhenDisabled = true);

    // The clear ground keeps a press on the top edge within the button while the face sinks away from it.
    protected override SceneObject Build() => Ui.Column(Space.None, m_Edge, m_Face).Padded(new Edges(Bottom: Shape.ButtonEdge)).On(Color.Clear);

    private void Paint()
    {
        var color = State == ControlState.Disabled && DimsWhenDisabled ? Palette.Faint : Color;
        m_Edge.Color = Palette.EdgeOf(color);
        m_Face.Color = State == ControlState.Hovered ? color.Lighter(0.1f) : color;
        m_Face.SceneObject.Parent?.Padded(State == ControlState.Pressed ? new Edges(Top: Shape.ButtonEdge) : new Edges(Bottom: Shape.ButtonEdge));
    }
}
