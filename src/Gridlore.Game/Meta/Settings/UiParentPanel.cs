/*
 * Runs the settings screen as a history of pages, where the top one is current and gives the
 * title. PushMenu activates a page and slides it in; PopMenu slides the top one out and either
 * uncovers the page below or, when none is left, closes the panel. The slides end later through
 * callbacks, so these check the history again, because it may have changed in the meantime.
 */
using Norrix.Framework.Monetisation.Advertising;
using static Gridlore.Game.Shell.Widgets.WindowSlideAnimationHelper;

namespace Gridlore.Game.Meta.Settings;

/// <summary>The settings screen: a stack of pages under one title and one back button.</summary>
public sealed partial class UiParentPanel : View
{
    private readonly Stack<UiMenu> m_History = new();

    public event Action? Closed;

    public required Func<UiMenu> FirstMenu { private get; init; }
    public required PopupAnimationData AnimationData { private get; init; }

    public bool IsOpen => m_Canvas.Enabled;

    public void Open()
    {
        if (!IsOpen) FadeFrame(0, 1);
        m_Canvas.Enabled = m_Controls.Interactable = true;
        if (m_History.Count == 0) PushMenu(FirstMenu());
    }

    /// <summary>Closes at once, without a word to the pages.</summary>
    public void Close()
    {
        Ads.UnsafeInstance?.RemoveSettingsBanOnAds();
        m_Canvas.Enabled = false;
        m_History.Clear();
        Closed?.Invoke();
    }

    public void PushMenu(UiMenu menu)
    {
        // The push has to come before menu.Open, which by default calls the panel's Open: that
        // finds a history that is no longer empty and does not push the first page on top.
        m_History.Push(menu);
        menu.SceneObject.Active = true;

        // It may still be sliding out, and the end of that would hide it again.
        menu.KillTweens();
        menu.Open();
        if (menu.AppearVertical) MoveCanvasVerticallyIn(UIMoveWindowVerticallyType.BOTTOM_TO_TOP, menu, AnimationData, Arrive);
        else UiAnimation.AnimateHorizontalPanel(menu, appear: true, side: 1, Arrive);
        UpdateTitle();

        void Arrive()
        {
            // A page that has left the history by the end of its slide is not told that it opened.
            if (m_History.Contains(menu)) menu.OnOpen();
        }
    }

    public void PopMenu()
    {
        if (!m_History.TryPop(out var menu)) return;

        menu.OnClose();
        if (m_History.Count > 0)
        {
            UpdateTitle();
            UiAnimation.AnimateHorizontalPanel(menu, appear: false, side: -1, () => OnFinishClosing(menu));
            return;
        }

        // The last page is leaving, so clicks are blocked until Open allows them again.
        m_Controls.Interactable = false;
        FadeFrame(1, 0);
        MoveCanvasVerticallyOut(UIMoveWindowVerticallyType.TOP_TO_BOTTOM, menu, AnimationData, () => OnFinishClosing(menu));
    }

    public void OnClickBack() => PopMenu();

    public UiMenu? GetCurrentMenu() => m_History.TryPeek(out var menu) ? menu : null;

    /// <summary>Forgets the top page, which stays where it is.</summary>
    public void RemoveLastMenuFromHistory() => m_History.TryPop(out _);

    public void HideMenu(UiMenu menu) => menu.SceneObject.X = menu.SceneObject.Width;

    public void UpdateTitle() => m_Title.Text = GetCurrentMenu()?.Title ?? m_Title.Text;

    public void OnFinishClosing(UiMenu menu)
    {
        // The count is read when the slide ends: a page pushed meanwhile keeps the panel open, and
        // only the old page is hidden.
        if (m_History.Count == 0)
        {
            Close();
            return;
        }

        menu.OnFinishClosing();
        UpdateTitle();
    }

    private void FadeFrame(float from, float to)
    {
        m_Frame.KillTweens();
        m_Frame.Alpha = from;
        m_Frame.FadeTo(to, AnimationData.Duration).Eased(AnimationData.FadeEase);
    }
}
