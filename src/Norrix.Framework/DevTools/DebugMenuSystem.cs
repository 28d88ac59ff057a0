using Norrix.Framework.DevTools.Access;

namespace Norrix.Framework.DevTools;

/// <summary>The overlay in which developers and testers look into every module and drive it, a page at a time.</summary>
public sealed partial class DebugMenuSystem : SingletonComponent<DebugMenuSystem>
{
    /// <summary>On an ordinary device, this many attempts are only counted; the next one opens the menu.</summary>
    public const int ProductionBuildAttemptsCount = 20;

    private const char ToggleKey = 'D';

    private readonly List<DebugMenuTab> m_Tabs = [];
    private int m_CurrentSelectedPageIndex;
    private int m_OpenAttemptsCounter;

    /// <summary>In the order of their tabs.</summary>
    public required IReadOnlyList<DebugMenuPage> Pages { private get; init; }

    /// <summary>While the game takes letters, the menu's key is one of them.</summary>
    public required Func<bool> IsGameTakingLetters { private get; init; }

    public IReadOnlyList<DebugMenuTab> Tabs => m_Tabs;
    public bool IsOpened => m_Content.Active;

    public static bool DebugMenuEnabled() => DebugMenuRemoteConfig.Instance.IsLocalDebugDevice();

    /// <summary>Gives a page its tab, unless it declines or its class has one already. Returns the page that the menu holds.</summary>
    public DebugMenuPage? CreatePage(DebugMenuPage page)
    {
        if (page is not ExternalPage && m_Tabs.Find(tab => tab.Page.GetType() == page.GetType()) is { } known) return known.Page;
        if (!page.ShouldCreatePage()) return null;

        var index = m_Tabs.Count;
        m_Tabs.Add(TabsRootSceneObject.AddChild(new DebugMenuTab(page) { OnClick = () => OnTabSelected(index) }));
        return PagesRootSceneObject.AddChild(page.Inactive());
    }

    public ExternalPage? CreateExternalPage(string pageTitle) =>
        (ExternalPage?)CreatePage(new ExternalPage { PageTitle = pageTitle, PageEnabled = true });

    public void OnTabSelected(int tabIndex)
    {
        m_Tabs[m_CurrentSelectedPageIndex].Select(false);
        m_Tabs[tabIndex].Select(true);
        m_CurrentSelectedPageIndex = tabIndex;
        CloseTabs();
        m_Title.Text = m_Tabs[tabIndex].Page.GetPageTitle();
    }

    /// <summary>Keeps the selection if its tab is available. Returns the tab's index, or -1 if none is.</summary>
    public int SelectFirstAvailableTab()
    {
        var keepsSelection = m_Tabs.ElementAtOrDefault(m_CurrentSelectedPageIndex) is { SceneObject.Active: true };
        var index = keepsSelection ? m_CurrentSelectedPageIndex : m_Tabs.FindIndex(tab => tab.SceneObject.Active);
        if (index >= 0) OnTabSelected(index);
        return index;
    }

    public void SetAvailableTabs(bool onlyForProduction)
    {
        foreach (var tab in m_Tabs) tab.SceneObject.Active = !onlyForProduction || tab.Page.IsAvailableInProduction();
    }

    public void OpenMenu() => Open(onlyForProduction: false);

    public void OpenMenuWithProductionSecurity()
    {
        DebugMenuRemoteConfig.Instance.UpdateConfigs();
        if (!DebugMenuEnabled() && m_OpenAttemptsCounter < ProductionBuildAttemptsCount)
        {
            m_OpenAttemptsCounter++;
            return;
        }

        DebugMenuRemoteConfig.IsDisabledByHand = false;
        Open(onlyForProduction: !DebugMenuEnabled());
    }

    public void CloseMenu() => m_Content.Active = false;

    public void SwitchTabs() => m_TabsContent.Active = !m_TabsContent.Active;

    public void CloseTabs() => m_TabsContent.Active = false;

    protected override void OnSingletonCreated()
    {
        SceneObject.KeepAcrossScenes();
        foreach (var page in Pages) CreatePage(page);
    }

    protected override void OnFrame()
    {
        var input = Stage.Input;
        if (input.Keys.Count == 0) return;

        // The back key must not reach the game below, nor be taken from a panel that lies above.
        if (IsOpened && input.CanClick(m_CloseButton) && input.TakePress(Key.Back)) CloseMenu();
        if (!input.Keys.Any(IsToggleKey)) return;

        if (IsOpened) CloseMenu();
        else if (!IsGameTakingLetters() && DebugMenuEnabled()) OpenMenu();
    }

    private static bool IsToggleKey(KeyPress press) =>
        press is { IsChord: false, IsRepeat: false } && char.ToUpperInvariant(press.Character) == ToggleKey;

    private void Open(bool onlyForProduction)
    {
        SetAvailableTabs(onlyForProduction);
        if (SelectFirstAvailableTab() >= 0) m_Content.Active = true;
    }
}
