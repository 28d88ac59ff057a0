/*
 * Builds the two halves of the switch, the marker that slides beneath them, and the cover for the
 * calendar's grid. A click on a half goes to Choose, which moves the marker and recolours the
 * halves.
 */
namespace Gridlore.Game.Meta.Calendar;

public sealed partial class CalendarClassicMiniButtonView
{
    /// <summary>
    /// Spans both halves, so that Choose can lock them together while the marker slides.
    /// </summary>
    private readonly AlphaGroup m_Buttons = new();
    /// <summary>
    /// Icon and text are kept as a pair, so that one SetColor call recolours the whole half.
    /// </summary>
    private readonly Graphic[] m_Classic = Choice(Icon.Apps, "Classic");
    private readonly Graphic[] m_Mini = Choice(Icon.ViewGrid, "Mini");
    /// <summary>
    /// Covers the left half. Its width is therefore also the distance that Choose slides it to
    /// reach the right one.
    /// </summary>
    private readonly Image m_Hover = Ui.Box(Palette.Card, Image.Round).Raised().Anchored(Spot.BottomLeft, Spot.Top);

    /// <summary>To be laid over the calendar's grid, whose clicks it swallows.</summary>
    public SceneObject DisabledContainer { get; } = Ui.Column(Space.S,
            Ui.Emblem(Art.Crown, Palette.Gold, 220),
            Ui.Gap(Space.None),
            Ui.Label(TextStyle.Heading, "The Mini archive is for VIPs").Centered(),
            Ui.Label(TextStyle.Note, "Today's Mini is always free on the Home tab.").Centered())
        .Padded(Space.XL).Packed(Spot.Center).On(Palette.Card, Shape.CardRadius).Inactive();

    protected override SceneObject Build() =>
        Ui.Box(Palette.Well, Image.Round).Tall(96).Holding(
            Ui.Stack(m_Hover, Ui.Row(Space.None, Half(m_Classic, mini: false), Half(m_Mini, mini: true)).Stretched().With(m_Buttons)).Fill(Space.XS));

    private static Graphic[] Choice(Sprite icon, string text) =>
        [Ui.Glyph(icon, 36, Palette.Muted), Ui.Label(TextStyle.Tag, text).InSize(LayoutUtils.IsPhone ? 38 : 34).OneLine()];

    private Button Half(Graphic[] choice, bool mini) =>
        Ui.Tappable(Ui.Row(Space.XS, choice[0], choice[1]), Image.Round)
            .Named(mini ? "Mini calendar" : "Classic calendar").OnClick(() => Choose(mini)).Grow();
}
