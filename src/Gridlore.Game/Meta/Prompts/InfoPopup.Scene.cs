/*
 * Lays out the card: the pager with a column for each page, a row with the arrows around the dots,
 * and the button that closes it. The dots and buttons are made in field initialisers from the
 * constructor's pages, so they exist before the content is built.
 */
namespace Gridlore.Game.Meta.Prompts;

public sealed partial class InfoPopup
{
    // The card is then as tall as the streak's, over which it opens.
    private const float PageHeight = 804;

    private readonly PagedView m_HorizontalScrollSnap = new();
    /// <summary>
    /// In page order, so that ShowPlace can light dot i for page i.
    /// </summary>
    private readonly Image[] m_Dots = [.. pages.Select(_ => Ui.Circle(Palette.Line, 24))];
    /// <summary>
    /// Blank until ShowPlace gives it a text that depends on the page.
    /// </summary>
    private readonly PillButton m_SkipInfoButton = Ui.Button("", Palette.Blue);
    private readonly Button m_PreviousButton = Arrow("Previous page", Icon.ChevronLeft);
    private readonly Button m_NextButton = Arrow("Next page", Icon.ChevronRight);

    protected override SceneObject BuildContent()
    {
        var pager = Ui.Stack().With(m_HorizontalScrollSnap).Tall(PageHeight);
        foreach (var page in pages)
        {
            m_HorizontalScrollSnap.AddPage(Ui.Column(Space.M,
                Ui.Emblem(page.Picture, page.Color, 460),
                Ui.Label(TextStyle.Title, page.Title).Centered().OneLine(),
                Ui.Label(TextStyle.Note, page.Text).InSize(40).Centered()).Padded(Space.S, 0));
        }

        return Ui.PopupCard(
            pager,
            Ui.Row(Space.XL, m_PreviousButton.OnClick(() => Turn(-1)), Ui.Row(20, [.. m_Dots.Select(dot => dot.SceneObject)]),
                m_NextButton.OnClick(() => Turn(1))),
            m_SkipInfoButton.OnClick(Close),
            CloseCross());
    }

    private static Button Arrow(string name, Sprite icon) =>
        Ui.Tappable(Ui.Stack(Ui.Glyph(icon, 64, Palette.Ink).At(Spot.Center)).Sized(96).On(Palette.Paper, Image.Round), dimsWhenDisabled: true)
            .Named(name);
}
