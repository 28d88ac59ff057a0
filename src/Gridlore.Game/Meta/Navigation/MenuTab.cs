namespace Gridlore.Game.Meta.Navigation;

/// <summary>One tab of the main menu: the page that slides, and its button in the bottom bar.</summary>
public sealed class MenuTab(UITab tab, string title) : View
{
    public UITab Tab => tab;
    public BottomBarButtonView Button { get; } = new(title);
    public Canvas Canvas { get; } = new() { SortOrder = Layers.Tabs };
    public AlphaGroup Group { get; } = new();

    protected override SceneObject Build() => Ui.Box(Palette.Paper).Named($"{Tab} tab").With(Canvas, Group);
}
