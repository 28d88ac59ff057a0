/*
 * Every message goes through ShowNotificationWithText, which fills the label and runs one sequence
 * over the banner's fade group.
 */
namespace Gridlore.Game.Shell.Widgets;

/// <summary>Shows a short message on a dark banner. One that comes while another shows is dropped.</summary>
public sealed partial class BlackNotificationSystem : SingletonComponent<BlackNotificationSystem>
{
    /// <summary>
    /// A duration in seconds, despite the name: a larger value fades more slowly.
    /// </summary>
    public float FadeSpeed { get; init; } = 0.2f;
    public float KeepNotificationOnTime { get; init; } = 1;
    public bool IsNotificationShowing { get; private set; }

    public void ShowAdFailedToLoadText() => ShowNotificationWithText("Could not load ad");

    public void ShowDummyTestText() => ShowNotificationWithText("New video in 01:01:01");

    public void ShowNotificationWithText(string text)
    {
        // Nothing is queued: with the defaults, a message turns others away for 0.2 + 1 + 0.2 =
        // 1.4 seconds.
        if (IsNotificationShowing) return;

        m_NotificationText.Text = text;
        IsNotificationShowing = true;
        Tween.Sequence(this)
            .Append(m_WholeNotificationFadeGroup.FadeTo(1, FadeSpeed))
            .Pause(KeepNotificationOnTime)
            .Append(m_WholeNotificationFadeGroup.FadeTo(0, FadeSpeed))
            .Then(() => IsNotificationShowing = false);
    }
}
