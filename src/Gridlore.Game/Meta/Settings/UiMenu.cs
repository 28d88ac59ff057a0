namespace Gridlore.Game.Meta.Settings;

/// <summary>A page of the settings panel. It waits hidden until the panel pushes it.</summary>
public abstract class UiMenu(string title) : View
{
    private const float ContentWidth = 1000;

    private bool m_IsInitialized;

    public required UiParentPanel ParentPanel { get; init; }
    public string Title => title;
    public string CustomButtonText { get; init; } = "";

    /// <summary>Whether the page comes in from below rather than from the right.</summary>
    public bool AppearVertical { get; init; }

    public bool IsCurrent() => ParentPanel.GetCurrentMenu() == this;

    public void Initialize()
    {
        if (m_IsInitialized) return;

        m_IsInitialized = true;
        OnInitialize();
    }

    public void OnCustomButton()
    {
        if (IsCurrent()) OnCustomButtonClick();
    }

    /// <summary>The page was pushed and is about to slide in.</summary>
    public virtual void Open() => ParentPanel.Open();

    /// <summary>The page has slid in.</summary>
    public virtual void OnOpen() { }

    /// <summary>The page was popped and is about to slide out.</summary>
    public virtual void OnClose() { }

    /// <summary>The page has slid out and uncovered another.</summary>
    public virtual void OnFinishClosing() => SceneObject.Active = false;

    /// <summary>A sheet of paper with a scrolling column on it, which starts out to the right of the screen.</summary>
    protected static SceneObject Page(params ReadOnlySpan<SceneObject> children) =>
        Ui.Box(Palette.Paper)
            .Holding(Ui.Scroll(
                Ui.Column(Space.None, Ui.Column(Space.M, children).Wide(ContentWidth)).Padded(new Edges(Top: Space.S, Bottom: Space.XL))))
            .With(new SettingsSubpageAwakePositionAdjust());

    protected virtual void OnInitialize() { }

    protected virtual void OnCustomButtonClick() { }

    protected override void OnStart()
    {
        Initialize();
        SceneObject.Active = false;
    }
}
