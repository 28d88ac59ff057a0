/*
 * Builds the start card and the veil behind it, and holds the parts that the popup's logic fills
 * in and animates. The canvas starts disabled and the card's group starts without input, so
 * nothing shows or reacts until Show runs. Tapping a booster tile flips its toggle, and the logic
 * reads the choice from there.
 */
namespace Gridlore.Game.Board.Start;

public sealed partial class StartBoardPopup
{
    /// <summary>Brings the card down from the board's units to the size of the other popups.</summary>
    private const float TabletZoom = 0.87f;

    private readonly Canvas m_PopupCanvas = new() { Enabled = false };
    private readonly AlphaGroup m_PopupFadeGroup = new() { Interactable = false };
    /// <summary>
    /// Kept outside the fade group, because BeginSlide fades the veil by itself while the card
    /// slides.
    /// </summary>
    private readonly Image m_Overlay = Ui.Overlay(0).ReachingPastSafeArea();
    private readonly UiToggle m_ShowWrongToggle = new();
    private readonly UiToggle m_LettersToggle = new();
    private Label m_StartboardTitleText = null!;
    private Label m_SelectedBoostersText = null!;
    private Label m_SeeWrongPriceText = null!;
    private Label m_RevealLettersText = null!;
    private Button m_PlayButton = null!;

    /// <summary>
    /// The zoom sits on an inner stack of its own, so the slide can animate the fade group without
    /// touching the tablet scale, and the veil keeps its full size.
    /// </summary>
    protected override SceneObject Build() =>
        Ui.Stack(m_Overlay, Ui.Stack(Ui.Stack(Card()).With(new Zoom(LayoutUtils.IsPhone ? 1 : TabletZoom))).With(m_PopupFadeGroup))
            .With(m_PopupCanvas);

    /// <summary>
    /// See Wrong costs coins, so its tile goes through FlipSeeWrong, which checks the balance
    /// first. The letters cost a video, which is not asked for until Play, so their tile clicks the
    /// toggle directly.
    /// </summary>
    private SceneObject Card() =>
        Ui.PopupCard(
            Ui.Column(Space.XS,
                m_StartboardTitleText = MessageCard.Title(),
                m_SelectedBoostersText = Ui.Label(TextStyle.Note).Centered()).Padded(Space.XL, 0),
            Ui.Row(Space.M,
                Booster(Ui.Emblem(Icon.EyeCheck, Palette.Blue, 160), Name("See Wrong"), m_SeeWrongPriceText = Cost(), m_ShowWrongToggle)
                    .Named("See Wrong booster").OnClick(FlipSeeWrong),
                Booster(Ui.Emblem(Icon.AlphaABox, Palette.Green, 160), m_RevealLettersText = Name(), VideoCost(), m_LettersToggle)
                    .Named("Letters booster").OnClick(m_LettersToggle.Toggle.Click)).Stretched().Padded(0, Space.S),
            m_PlayButton = Ui.Button("Play", Palette.Blue),
            Ui.IconButton("Back", Icon.ArrowLeft).At(Spot.TopLeft, Space.M, -50).OnClick(OnBack));

    // The blocker makes the whole tile one button, its switch included.
    private static Button Booster(Emblem emblem, Label name, Label cost, UiToggle toggle) =>
        Ui.Tappable(Ui.Column(Space.S, emblem, name, cost.Tall(56), toggle, Ui.Blocker())
            .Padded(Space.S, Space.L).On(Palette.Paper, Shape.CardRadius)).Grow();

    private static Label Name(string text = "") => Ui.Label(TextStyle.Strong, text).Centered().OneLine();

    private static Label Cost(string text = "") => Name(text).InSize(38);

    private static Label VideoCost() => Cost($"{Inline.TintedIcon} FREE").WithIcons(Icon.PlayBox).Colored(Palette.Green);
}
