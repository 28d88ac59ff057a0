/*
 * Runs the full-screen store of other apps as a window with two states, where IsOpened makes a
 * repeated open or close do nothing. Opening bans ads from view, starts the animation, raises
 * OnOpen and reports the show; closing lifts the ban, animates, raises OnClose and reports a visit
 * that ended without a tap. Taps reach the panel through the initializer's event, subscribed once
 * the singleton is created.
 */
using Norrix.Framework.Monetisation.Advertising;

namespace Norrix.Framework.Engagement.CrossPromotion.MiniStore;

/// <summary>The maker's other apps over the whole screen, with no ad beside them. Its object must stay active.</summary>
public sealed partial class UiMiniStoreIconsPanel : SingletonComponent<UiMiniStoreIconsPanel>, IAppIconsPanel
{
    private readonly AdVisibilityBan m_AdVisibilityBan = new("CP mini store is open");
    private ICrossPromoLocationDefiner m_OpenedFrom = new EmptyCrossPromoLocationDefiner();
    private bool m_IconClicked;

    public event Action? OnOpen;

    public event Action? OnClose;

    public bool UseExpandMethod { private get; init; }

    public bool IsOpened { get; private set; }

    public void OpenPanel() => Open(null, isIgnoreTimeScale: true);

    public void ClosePanel() => Close(isIgnoreTimeScale: true);

    public void Open(ICrossPromoLocationDefiner? crossPromoLocation, bool isIgnoreTimeScale)
    {
        if (IsOpened) return;
        IsOpened = true;
        Ads.UnsafeInstance?.AddVisibilityBanOnAds(m_AdVisibilityBan);
        m_Animations.Open(isIgnoreTimeScale);
        OnOpen?.Invoke();
        // Kept until the panel closes, so that the report of a visit without action names the same
        // location as the report of the show.
        m_OpenedFrom = crossPromoLocation ?? new EmptyCrossPromoLocationDefiner();
        CrossPromoAnalyticsHelper.DispatchStoreShow(m_OpenedFrom);
        // Reset for each visit; otherwise a tap in an earlier one would suppress the no-action
        // report of this one.
        m_IconClicked = false;
    }

    public void Close(bool isIgnoreTimeScale)
    {
        if (!IsOpened) return;
        IsOpened = false;
        Ads.UnsafeInstance?.RemoveVisibilityBanOnAds(m_AdVisibilityBan);
        m_Animations.Close(isIgnoreTimeScale);
        OnClose?.Invoke();
        if (!m_IconClicked) CrossPromoAnalyticsHelper.DispatchStoreShowNoAction(m_OpenedFrom);
    }

    public void OnIconClicked(UiMiniStoreAppIconButton button) => m_IconClicked = true;

    protected override void OnSingletonCreated()
    {
        m_PanelInitializer.OnIconClicked += OnIconClicked;
        m_Animations.CloseImmediately();
    }

    protected override void OnFrame()
    {
        if (IsOpened && Stage.Input.TakePress(Key.Back)) ClosePanel();
    }
}
