namespace Gridlore.Game.Shell.Widgets;

/// <summary>Counts down to midnight on a label, after the label's first icon. It stands in a scene in place of that label.</summary>
public sealed class TimeUntilTomorrowTextUpdater(AppTime appTime, Label textToUpdate) : View
{
    private TimeSpan? m_Shown;

    protected override SceneObject Build() => textToUpdate;

    protected override void OnFrame()
    {
        if (m_Shown == appTime.TimeUntilTomorrow) return;

        m_Shown = appTime.TimeUntilTomorrow;
        textToUpdate.Text = Inline.Countdown(appTime.TimeUntilTomorrow);
    }
}
