namespace Gridlore.Game.Meta.Navigation;

/// <summary>One tab of the main menu: the page that slides, and its button in the bottom bar.</summary>
public sealed class MenuTab(UITab tab, string title) : View
{
    public UITab Tab => tab;
    public BottomBarButtonView Button { get; } = new(title);
    /// <summary>Made ready while hidden, so that the frame of a tap on its button does nothing for the first time.</summary>
    public Canvas Canvas { get; } = new() { SortOrder = Layers.Tabs, IsPreparedWhileHidden = true };
    public AlphaGroup Group { get; } = new();

    protected override SceneObject Build() => Ui.Box(Palette.Paper).Named($"{Tab} tab").With(Canvas, Group);
}
