/*
 * Draws one tab and ties its page to it: Select recolours the tile and shows or hides the page in
 * one step. The menu deselects the old tab before it selects the new one, so selecting the same
 * tab again leaves it lit.
 */
namespace Norrix.Framework.DevTools;

/// <summary>A page's tile in the debug menu's list, lit while the page is selected.</summary>
public sealed class DebugMenuTab(DebugMenuPage page) : View
{
    private const float IconSize = 64;

    private readonly Image m_Tile = Ui.Box(DebugLook.Panel, Shape.TileRadius);

    public required Action OnClick { private get; init; }
    public DebugMenuPage Page => page;

    public void Select(bool isSelected)
    {
        m_Tile.Color = isSelected ? Palette.Blue : DebugLook.Panel;
        page.SceneObject.Active = isSelected;
    }

    protected override SceneObject Build() => Ui.Tappable(m_Tile.Holding(Face())).OnClick(OnClick).Named($"{page.GetPageTitle()} tab");

    /// <summary>
    /// A null or empty icon name falls back to the title.
    /// </summary>
    private SceneObject Face() => page.GetIcon() is { Length: > 0 } icon
        ? Ui.Picture(Art.Named(icon), IconSize).At(Spot.Center)
        : DebugLook.Name(page.GetPageTitle()).Centered().OneLine();
}
