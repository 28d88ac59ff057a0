namespace Gridlore.Game.Meta.Navigation;

/// <summary>One tab of the main menu: the page that slides, and its button in the bottom bar.</summary>
public sealed class MenuTab : View
{
    public MenuTab(UITab tab, string title) => (Tab, Button) = (tab, new BottomBarButtonView(title));

    public UITab Tab { get; }
    public BottomBarButtonView Button { get; }
    public Canvas Canvas { get; } = new() { SortOrder = Layers.Tabs };
    public AlphaGroup Group { get; } = new();

    protected override SceneObject Build() => Ui.Box(Palette.Paper).Named($"{Tab} tab").With(Canvas, Group);
}
