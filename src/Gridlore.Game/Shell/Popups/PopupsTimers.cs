/*
 * Each subscribed popup type gets a timer that gains every frame's time until it passes its
 * target; it is then dropped and announced once, so another pause needs another subscription.
 */
namespace Gridlore.Game.Shell.Popups;

/// <summary>Counts down the pauses that popups take between showings. They do not outlast the launch.</summary>
public sealed class PopupsTimers : Component
{
    private readonly List<PopupTimer> m_PopupTimersList = [];

    public event Action<PopupType>? OnPopupTypeTimerExpired;

    public void SubscribePopup(PopupType type, float seconds) => m_PopupTimersList.Add(new PopupTimer(type, seconds));

    protected override void OnFrame()
    {
        // Backwards, so that removing an entry shifts only those already visited.
        for (var i = m_PopupTimersList.Count - 1; i >= 0; i--)
        {
            var timer = m_PopupTimersList[i];
            timer.CurrentTimer += Stage.Time.Delta;
            if (timer.CurrentTimer <= timer.TargetTimer) continue;

            // Removed before the event, so a listener may subscribe again; that new timer starts
            // counting next frame.
            m_PopupTimersList.RemoveAt(i);
            OnPopupTypeTimerExpired?.Invoke(timer.PopupType);
        }
    }

    private sealed record PopupTimer(PopupType PopupType, float TargetTimer)
    {
        public double CurrentTimer { get; set; }
    }
}
