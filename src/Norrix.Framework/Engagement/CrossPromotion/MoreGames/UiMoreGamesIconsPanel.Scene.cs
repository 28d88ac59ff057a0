/*
 * Builds the strip's scene and connects its helpers. The factory puts buttons into the icon row,
 * and both the animations and the initializer receive that same factory, so they work on the same
 * buttons.
 */
namespace Norrix.Framework.Engagement.CrossPromotion.MoreGames;

public sealed partial class UiMoreGamesIconsPanel
{
    private const float StripHeight = 300;

    private UiMoreGamesIconsPanelAnimations m_Animations = null!;
    private UiMoreGamesIconsPanelInitializer m_Initializer = null!;

    protected override SceneObject Build()
    {
        var icons = Ui.Row(Space.S).Padded(Space.M, 0);
        var scroll = Ui.SideScroll(icons).Tall(StripHeight);
        var header = Ui.Row(Space.S, Ui.Label(TextStyle.Heading, "More from us").Grow(), Ui.IconButton("Close", Icon.Close).OnClick(ClosePanel));
        var content = Ui.Column(Space.None, header.Padded(new Edges(Left: Space.XL, Right: Space.S)), scroll)
            .Padded(new Edges(Top: Space.S, Bottom: Space.M)).On(Palette.Card, Shape.PopupRadius).AlongBottom(margin: Space.L, y: Space.XL);
        // The dimmed area is itself a button, so a tap beside the strip closes it like the one in
        // the header.
        var background = Ui.Overlay(0.35f).ReachingPastSafeArea().With(new Button().OnClick(ClosePanel));
        var window = Ui.Layer(background, content);

        var factory = new UiMoreGamesIconsPanelFactory(() => new UiMoreGamesAppIconButton(), icons);
        m_Animations = new UiMoreGamesIconsPanelAnimations(window, background, content, scroll, factory);
        m_Initializer = new UiMoreGamesIconsPanelInitializer(factory)
        {
            IconsWithShadow = IconsWithShadow,
            ClickOperationType = DefaultOperationType,
        };
        // The initializer is attached to the root returned here, because it looks for the panel on
        // its own object when it fills the strip.
        return Ui.Stack(window).Named("More games").With(m_Initializer);
    }
}
