namespace Gridlore.Game.Meta.Navigation;

/// <summary>The frame of the main menu: a top bar, four tab pages and the bar of their buttons. The screens are put into it.</summary>
public sealed class MainMenuView : View
{
    public Canvas TopBar { get; } = Bar(Palette.Paper, isTop: true).Named("Top bar").AlongTop(0);
    public SceneObject Middle { get; } = Ui.Stack().Named("Tabs").AlongTop(0);
    public Canvas BottomBar { get; } = Bar(Palette.Card, isTop: false).Named("Bottom bar").AlongBottom(0);
    public AlphaGroup Group { get; } = new();

    public IReadOnlyList<MenuTab> Tabs { get; } =
        [new(UITab.HOME, "Home"), new(UITab.CALENDAR, "Calendar"), new(UITab.PACKS, "Packs"), new(UITab.ACHIEVEMENTS, "Achievements")];

    public MenuTab this[UITab tab] => Tabs[(int)tab];

    /// <summary>Draws the bars and one tab, or the bars alone while the journey covers them.</summary>
    public void Show(UITab tab)
    {
        TopBar.Enabled = BottomBar.Enabled = true;
        if (tab != UITab.JOURNEY) this[tab].Canvas.Enabled = true;
    }

    public void Hide()
    {
        TopBar.Enabled = BottomBar.Enabled = false;
        foreach (var tab in Tabs) tab.Canvas.Enabled = false;
    }

    protected override SceneObject Build() =>
        Ui.Stack(
            Middle.Holding([.. Tabs.Select(tab => tab.SceneObject)]),
            TopBar,
            BottomBar.Holding(
                Ui.Divider().AlongTop(Shape.Hairline),
                Ui.Row(Space.None, [.. Tabs.Select(tab => tab.Button.Grow().SceneObject)])
                    .Padded(LayoutUtils.IsPhone ? 0 : Space.S, 0).AlongTop(BottomBarButtonView.Height))).With(Group);

    /// <summary>Its ground reaches on to the screen's edge, under a notch or a gesture bar.</summary>
    private static Canvas Bar(Color color, bool isTop) =>
        Ui.Stack(Ui.Box(color).ReachingPastSafeArea(top: isTop, bottom: !isTop).SceneObject).Add(new Canvas { SortOrder = Layers.MenuBars });
}
