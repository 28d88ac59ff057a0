/*
 * Opens and closes the strip, with IsOpen making a repeated call do nothing. Filling it is left to
 * the initializer, whose state and event are passed through. Once the apps are known, the
 * initializer calls CloseImmediately before it binds them to the buttons.
 */
using Norrix.Framework.Engagement.CrossPromotion.MiniStore;

namespace Norrix.Framework.Engagement.CrossPromotion.MoreGames;

/// <summary>A strip of the maker's other apps. Its object must stay active, since it fills itself in the background.</summary>
public sealed partial class UiMoreGamesIconsPanel : SingletonComponent<UiMoreGamesIconsPanel>, IAppIconsPanel
{
    public event Action? OnOpen;

    public event Action? OnClose;

    /// <summary>
    /// Build assigns the initializer, so subscribing before then fails on null.
    /// </summary>
    public event Action? OnInitialize
    {
        add => m_Initializer.OnInitialize += value;
        remove => m_Initializer.OnInitialize -= value;
    }

    public required ClickOperationType DefaultOperationType { private get; init; }

    public bool IconsWithShadow { private get; init; }

    public bool IsOpen { get; private set; }

    public bool IsInitialized => m_Initializer.IsInitialized;

    private static bool IsCoveredByMiniStore => UiMiniStoreIconsPanel.HasInstance && UiMiniStoreIconsPanel.Instance.IsOpened;

    public void OpenPanel() => Open(isIgnoreTimeScale: true);

    public void ClosePanel() => Close(isIgnoreTimeScale: true);

    public void Open(bool isIgnoreTimeScale)
    {
        if (IsOpen) return;
        IsOpen = true;
        m_Animations.Open(isIgnoreTimeScale);
        OnOpen?.Invoke();
    }

    public void Close(bool isIgnoreTimeScale)
    {
        if (!IsOpen) return;
        IsOpen = false;
        m_Animations.Close(isIgnoreTimeScale);
        OnClose?.Invoke();
    }

    public void CloseImmediately()
    {
        // Closing the regular way first resets IsOpen and raises OnClose if the strip was open;
        // the next call then cuts the animation short.
        ClosePanel();
        m_Animations.CloseImmediately();
    }

    protected override void OnSingletonCreated() => CloseImmediately();

    protected override void OnFrame()
    {
        // TakePress comes last, so a closed or covered strip leaves the Back press to others, such
        // as the mini store above it.
        if (IsOpen && !IsCoveredByMiniStore && Stage.Input.TakePress(Key.Back)) ClosePanel();
    }
}
