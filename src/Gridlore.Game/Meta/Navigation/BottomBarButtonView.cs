namespace Gridlore.Game.Meta.Navigation;

/// <summary>A tab's button in the bottom bar.</summary>
public sealed class BottomBarButtonView(string title) : View
{
    public const float Height = 180;

    private readonly Image m_ButtonImage = Ui.Glyph(Icon.Home, 64, Palette.Muted);
    private readonly Label m_ButtonText = Ui.Label(TextStyle.Caption, title).Centered().OneLine();
    private readonly Image m_Highlight = Ui.Box(Palette.Wash(Palette.Blue), Image.Round).Sized(144, 84).ClickThrough();

    public Button Button => field ??=
        Ui.Tappable(Ui.Column(Space.XS, m_Highlight.Holding(m_ButtonImage.At(Spot.Center)), m_ButtonText).Packed(Spot.Center));

    public bool IsSelected
    {
        set => (m_Highlight.Alpha, m_ButtonText.Weight) = value ? (1, FontWeight.Bold) : (0, FontWeight.Medium);
    }

    public void SetButtonImageSprite(Sprite icon, Color color) =>
        (m_ButtonImage.Sprite, m_ButtonImage.Color, m_ButtonText.Color) = (icon, color, color);

    /// <summary>Pins a badge or a mark to the icon's upper right corner.</summary>
    public void Pin(SceneObject badge) => m_Highlight.Holding(badge.CenteredAt(Spot.TopRight, -26, -12));

    protected override SceneObject Build() => Button.Tall(Height);
}
