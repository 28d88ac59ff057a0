/*
 * Keeps which of the two modes is chosen and tells the calendar through one event per mode. Choose
 * handles a click, while SetHoverToMini holds everything that depends on the mode or on VIP
 * status, so that a VIP change can run it again without raising an event.
 */
using Gridlore.Game.Meta.Vip;

namespace Gridlore.Game.Meta.Calendar;

/// <summary>The switch between the classics and the minis, and the cover that keeps past minis for VIPs.</summary>
public sealed partial class CalendarClassicMiniButtonView : View
{
    private const float HoverMoveDuration = 0.2f;

    private bool m_IsMini;

    public required GridloreGameEvent OpenClassicCalendarTabEvent { private get; init; }
    public required GridloreGameEvent OpenMiniCalendarTabEvent { private get; init; }
    public required VIPSystem VipSystem { private get; init; }
    public required BoolGameEvent OnVipChanged { private get; init; }

    protected override void OnStart()
    {
        SetHoverToMini(false);
        OnVipChanged.Listen(_ => SetHoverToMini(m_IsMini));
    }

    private void Choose(bool mini)
    {
        Audio.Instance.PlayToggleClip();
        SetHoverToMini(mini);
        // Clicks stay locked until the slide ends, so a second slide cannot start halfway through
        // the first.
        m_Buttons.Interactable = false;
        (mini ? OpenMiniCalendarTabEvent : OpenClassicCalendarTabEvent).Raise();
        m_Hover.SlideXTo(mini ? m_Hover.SceneObject.Width : 0, HoverMoveDuration).Eased(Ease.OutCubic).Then(() => m_Buttons.Interactable = true);
    }

    private void SetHoverToMini(bool mini)
    {
        m_IsMini = mini;
        // Only the minis are covered, and only for players who are not VIPs.
        DisabledContainer.Active = mini && !VipSystem.IsOn;
        m_Classic.SetColor(mini ? Palette.Muted : Palette.Blue);
        m_Mini.SetColor(mini ? Palette.Blue : Palette.Muted);
    }
}
