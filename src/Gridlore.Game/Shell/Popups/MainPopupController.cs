using Gridlore.Game.Meta.Packs;
using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Shell.Popups;

/// <summary>Shows and hides the modal popups. A request is refused, not queued, while one is open; a forced popup goes on top.</summary>
/// <remarks>
/// The popups are drawn in the order in which they were shown, over one overlay that darkens the screen while any is open, so the
/// one that the back key closes is the one in front.
/// </remarks>
public sealed class MainPopupController : SingletonComponent<MainPopupController>
{
    private const float BlackOverlayTargetOpacityValue = 0.6f;
    private const Ease BlackOverlayFadeType = Ease.OutQuad;

    // The one shown last comes last.
    private readonly List<Popup> m_OpenPopups = [];
    private readonly AdVisibilityBan m_PopupOnScreenBan = new("PopupOnScreen");

    /// <summary>Behind every popup, and behind nothing else: the first child of the popups' parent.</summary>
    public Image BlackOverlay { get; } = Ui.Overlay(0).Named("Popup overlay");

    public MainPopupController() => BlackOverlay.Enabled = false;

    public required IReadOnlyDictionary<PopupType, Popup> PopupTypeToPopup { private get; init; }

    public required BoolVariable InGameplay { private get; init; }

    public PopupAnimationData BasePopupAnimationData { get; init; } = PopupAnimationData.Default;
    public PopupType DebugPopupTypeToShow { get; set; }

    /// <summary>The kind last asked for, whether it showed or not.</summary>
    public PopupType PopupTryingToShowRightNow { get; set; }

    public bool IsShowingPopupRightNow => m_OpenPopups.Count > 0;

    public bool IsOpen(Popup popup) => m_OpenPopups.Contains(popup);

    public bool TryShowPopupOfType(PopupType type)
    {
        PopupTryingToShowRightNow = type;
        if (PopupTypeToPopup.GetValueOrDefault(type) is not { CanBeShown: true } popup) return false;
        if (IsShowingPopupRightNow || (popup.IsGameplayPopup && !InGameplay.Value)) return false;

        Show(popup, type);
        return true;
    }

    public void ForceShowPopupOfType(PopupType type)
    {
        PopupTryingToShowRightNow = type;
        if (PopupTypeToPopup.TryGetValue(type, out var popup)) Show(popup, type);
        else Log.Error($"No popup serves {type}.");
    }

    /// <summary>Does nothing for a popup that is not open.</summary>
    public void HidePopup(Popup popup)
    {
        if (!m_OpenPopups.Remove(popup)) return;

        UpdateAdBan();
        if (!IsShowingPopupRightNow) FadeOverlay(to: 0);
        if (popup.IsDestroyed)
        {
            // No slide will end to take the overlay away, and even a clear one keeps the taps from the screen.
            BlackOverlay.Enabled = IsShowingPopupRightNow;
            return;
        }

        popup.OnHide();

        // Its hook may have shown it again.
        if (!IsOpen(popup)) popup.SlideOut(BasePopupAnimationData, onHidden: () => BlackOverlay.Enabled = IsShowingPopupRightNow);
    }

    public bool TryHideLastPopup()
    {
        if (!IsShowingPopupRightNow) return false;

        HidePopup(m_OpenPopups[^1]);
        return true;
    }

    public void ShowPackCompletePopup(IPack pack, Action onMinimize)
    {
        if (PopupTypeToPopup.GetValueOrDefault(PopupType.PACK_COMPLETE) is not PackCompletePopup popup) return;

        // It is the board's only ending, so no other popup may keep it away.
        foreach (var open in m_OpenPopups.ToArray()) HidePopup(open);
        popup.SetMinimizeAction(onMinimize);
        popup.CompletedPack = pack;
        ForceShowPopupOfType(PopupType.PACK_COMPLETE);
    }

    public void ShowDebugVariablePopup() => ForceShowPopupOfType(DebugPopupTypeToShow);

    private void Show(Popup popup, PopupType type)
    {
        m_OpenPopups.Remove(popup);
        m_OpenPopups.Add(popup);
        UpdateAdBan();
        popup.ShownType = type;
        try
        {
            popup.InitializePopup();
        }
        catch
        {
            // A popup that never appears cannot be closed, and would refuse all others for the rest of the launch.
            HidePopup(popup);
            throw;
        }

        if (!IsOpen(popup)) return;

        popup.SceneObject.BringToFront();
        BlackOverlay.Alpha = 0;
        BlackOverlay.Enabled = true;
        FadeOverlay(to: BlackOverlayTargetOpacityValue);
        popup.SlideIn(BasePopupAnimationData);
    }

    private void FadeOverlay(float to)
    {
        BlackOverlay.KillTweens();
        BlackOverlay.FadeTo(to, BasePopupAnimationData.Duration).Eased(BlackOverlayFadeType);
    }

    private void UpdateAdBan()
    {
        if (Ads.UnsafeInstance is not { } ads || Ads.Footer is null) return;

        if (m_OpenPopups.TrueForAll(popup => popup.ShowFooterIfPopupIsShown)) ads.RemoveVisibilityBanOnAds(m_PopupOnScreenBan);
        else ads.AddVisibilityBanOnAds(m_PopupOnScreenBan);
    }
}
