/*
 * Assembles the mini store panel. Build creates the shelves, then the factory, animations and
 * layout, in that order because each takes earlier ones in its constructor, and attaches the
 * initializer that drives them.
 */
namespace Norrix.Framework.Engagement.CrossPromotion.MiniStore;

public sealed partial class UiMiniStoreIconsPanel
{
    /// <summary>
    /// Null until Build has run, despite the non-nullable type.
    /// </summary>
    private UiMiniStoreIconsPanelAnimations m_Animations = null!;
    private UiMiniStoreIconsPanelInitializer m_PanelInitializer = null!;

    protected override SceneObject Build()
    {
        // UseExpandMethod is init-only on the shelves, so the panel's value is fixed at this
        // point.
        var shelves = new MiniStoreShelves(ClosePanel) { UseExpandMethod = UseExpandMethod };
        var background = Ui.Overlay(0.8f).ReachingPastSafeArea().With(new Button().OnClick(ClosePanel));
        var window = Ui.Layer(background, shelves.Content, shelves.ContentLandscape, shelves.ContentPortrait);

        var factory = new UiMiniStoreIconsPanelFactory(() => new UiMiniStoreAppIconButton(), shelves);
        m_Animations = new UiMiniStoreIconsPanelAnimations(window, background, shelves, factory);
        var layout = new UiMiniStoreIconsPanelLayout(shelves, factory, m_Animations);
        shelves.ExpandArrow.Clicked += layout.ExpandLandscape;
        shelves.ShrinkArrow.Clicked += layout.ShrinkLandscape;
        return Ui.Stack(window).Named("Mini store").With(m_PanelInitializer = new UiMiniStoreIconsPanelInitializer(factory, layout));
    }
}
