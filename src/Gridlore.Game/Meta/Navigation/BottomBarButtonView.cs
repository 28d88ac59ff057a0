namespace Gridlore.Game.Meta.Navigation;

/// <summary>A tab's button in the bottom bar.</summary>
public sealed class BottomBarButtonView(string title) : View
{
    private const float HoverAlpha = 0.55f;

    private readonly Image m_ButtonImage = Ui.Glyph(Icon.Home, 64, Palette.Muted);
    private readonly Label m_ButtonText = Ui.Label(TextStyle.Caption, title).Centered().OneLine();
    private readonly Image m_Highlight = Ui.Box(Palette.Wash(Palette.Blue), Image.Round).ClickThrough();
    private bool m_IsHovered;

    public static float Height => LayoutUtils.IsPhone ? 180 : 120;

    public Button Button { get; } = new();

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            m_ButtonText.Weight = value ? FontWeight.Bold : FontWeight.Medium;
            ShowHighlight();
        }
    }

    public void SetButtonImageSprite(Sprite icon, Color color) =>
        (m_ButtonImage.Sprite, m_ButtonImage.Color, m_ButtonText.Color) = (icon, color, color);

    /// <summary>Pins a badge or a mark to the icon's upper right corner, clear of the name.</summary>
    public void Pin(SceneObject badge) =>
        m_ButtonImage.Holding(LayoutUtils.IsPhone ? badge.CenteredAt(Spot.TopRight, 14, -2) : badge.CenteredAt(Spot.TopRight, -2, 6));

    // A phone has the name below the pill; a tablet has the width to put it inside.
    protected override SceneObject Build()
    {
        Button.StateChanged += state =>
        {
            m_IsHovered = state is ControlState.Hovered or ControlState.Pressed;
            ShowHighlight();
        };
        var face = LayoutUtils.IsPhone
            ? Ui.Column(Space.XS, m_Highlight.Sized(144, 84).Holding(m_ButtonImage.At(Spot.Center)), m_ButtonText).Packed(Spot.Center)
            : Ui.Stack(m_Highlight.Fill(Edges.Both(Space.XS, Space.S)), Ui.Row(Space.S, m_ButtonImage.Sized(52), m_ButtonText.InSize(30)));
        return Ui.Box(Color.Clear).Holding(face).With(Button).Tall(Height);
    }

    private void ShowHighlight() => m_Highlight.Alpha = IsSelected ? 1 : m_IsHovered ? HoverAlpha : 0;
}
