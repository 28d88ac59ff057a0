using Norrix.Framework.Engagement.InstalledApps;
using Norrix.Framework.Services.Reporting;

namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>An app's icon with its name below, in either panel. It fills itself in and reports each time its panel opens.</summary>
public abstract class AppIconButton : View, ICrossPromoMediaResolver, ICrossPromoLocationDefiner
{
    private readonly Image m_Icon = Ui.Picture(null);
    private readonly Label m_AppName = Ui.Label(TextStyle.Caption).Colored(Palette.Ink).Centered().OneLine().Fill(Edges.Both(-Space.S, 0));
    private IAppIconsPanel? m_Panel;

    public GameEntry AppData { get; private set; } = new("");

    public abstract CrossPromoMediaTypes CrossPromoMedia { get; }

    public abstract string LocationName { get; }

    /// <summary>The box that the icon covers.</summary>
    protected Image Tile { get; } = Ui.Box(Color.Clear);

    /// <summary>The line below the icon. A long name may reach a little into the gaps beside it.</summary>
    protected SceneObject NameLine { get; } = Ui.Stack();

    public void Initialize(GameEntry entry)
    {
        AppData = entry;
        SceneObject.Name = entry.AppName;
        m_Panel = SceneObject.FindAbove<IAppIconsPanel>();
        m_Panel?.OnOpen += OnPanelOpened;
    }

    public abstract void OnClick();

    public abstract void DispatchImpression();

    public void UpdateView() => (m_Icon.Sprite, m_AppName.Text) = (AppData.Icon, AppData.AppName);

    public void Show() => SceneObject.Active = true;

    public void Hide() => SceneObject.Active = false;

    // The panel scales the outer object, and a press the inner one.
    protected override SceneObject Build() =>
        Ui.Stack(Ui.Tappable(Ui.Column(Space.None, Tile.Holding(m_Icon), NameLine.Holding(m_AppName)).Packed(Spot.Center), Shape.TileRadius)
            .OnClick(OnClick));

    protected override void OnDestroyed() => m_Panel?.OnOpen -= OnPanelOpened;

    protected void RunApp()
    {
        if (DeviceApps.HasInstance) DeviceApps.Instance.Run(AppData.Id);
    }

    private void OnPanelOpened()
    {
        if (AppData.IsEmpty) return;
        if (SceneObject.Active) DispatchImpression();
        UpdateView();
    }
}
