/*
 * Builds the debug menu's canvas: a header above a stack that holds the pages, the placeholder box
 * and the tab list. Build stores the objects that the rest of the class switches on and off, so
 * opening, closing and selecting a tab need it to have run. The frame rate display is a sibling of
 * the hidden content, so it can show while the menu is closed.
 */
namespace Norrix.Framework.DevTools;

public sealed partial class DebugMenuSystem
{
    private const int TabColumns = 2;
    private const float TabHeight = 96;

    private SceneObject m_Content = null!;
    private SceneObject m_TabsContent = null!;
    private Label m_Title = null!;
    private Button m_CloseButton = null!;

    public required int SortOrder { private get; init; }
    public SceneObject PagesRootSceneObject { get; } = Ui.Stack();
    public SceneObject TabsRootSceneObject { get; } = Ui.Grid(TabColumns, Space.S, TabHeight).Padded(Space.M);
    /// <summary>
    /// Disabled until the Profiler toggle of the Info page enables it.
    /// </summary>
    public FpsDebugger FpsDebugger { get; } = new() { Enabled = false };
    public Image MrecPlaceholder { get; } = Ui.Box(DebugLook.Panel).Sized(900, 750).At(Spot.Center).Inactive();

    protected override SceneObject Build()
    {
        m_TabsContent = Ui.Stack(Ui.Scroll(TabsRootSceneObject)).On(DebugLook.Ground).Inactive();
        var sheet = Ui.Column(Space.None, Header(), Ui.Stack(PagesRootSceneObject, MrecPlaceholder, m_TabsContent).Grow());
        m_Content = Ui.Stack(sheet.With(new DebugMenuContentsResizer())).On(DebugLook.Ground).Inactive();
        return Ui.Canvas("Debug menu", SortOrder, m_Content, FpsDebugger);
    }

    /// <summary>
    /// Also assigns m_Title and m_CloseButton while it lays out the row.
    /// </summary>
    private SceneObject Header() =>
        Ui.Row(Space.S,
            Ui.IconButton("Tabs", Icon.Menu, Color.White).OnClick(SwitchTabs),
            (m_Title = DebugLook.Heading()).Grow(),
            new DebugAppVersion(),
            m_CloseButton = Ui.IconButton("Close debug menu", Icon.Close, Color.White).OnClick(CloseMenu)
        ).Padded(Space.S).On(DebugLook.Panel);
}
