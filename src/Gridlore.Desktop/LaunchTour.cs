using System.Diagnostics;
using Gridlore.Game.Composition;
using Gridlore.Game.Meta.Navigation;
using Gridlore.Game.Shell.Popups;

namespace Gridlore.Desktop;

/// <summary>With --time-launch tour: walks from the home to today's board, the calendar, the journey and the store, then quits.</summary>
/// <remarks>Each step does what the button to that screen does, so that the walk is the same on any machine.</remarks>
internal sealed class LaunchTour(Host host) : View
{
    private const double StepSeconds = 2;
    private const double BackSeconds = 0.25;

    private Step[] m_Steps = null!;
    private long m_Start;
    private int m_Taken;
    private double m_LastBack;

    /// <summary>Why the walk stopped short, if it did.</summary>
    public string? Failure { get; private set; }

    protected override SceneObject Build() => new(nameof(LaunchTour));

    protected override void OnStart()
    {
        var game = Launch.Current.Service<GameWiring>();
        m_Steps =
        [
            new("the home", () => { }, () => MainMenuScrollSystem.CurrentTab == UITab.HOME),
            new("today's board", () => game.CommonFunctionalities.GoToGameForCalendarCrossword(game.Variables.TodaysClassic.Value!),
                () => game.Variables.InGameplay.Value, LeavesPopups: true),
            new("the home again", game.Events.LeaveGame.Raise, () => !game.Variables.InGameplay.Value),
            new("the calendar", () => game.Navigation.MoveToTab(UITab.CALENDAR), () => MainMenuScrollSystem.CurrentTab == UITab.CALENDAR),
            new("the journey", game.Events.GoToJourney.Raise, () => MainMenuScrollSystem.CurrentTab == UITab.JOURNEY),
            new("the store", game.Events.GoToStore.Raise, () => MainMenuScrollSystem.IsOnStore),
        ];
        m_Start = Stopwatch.GetTimestamp();
    }

    protected override void OnFrame()
    {
        var seconds = Stopwatch.GetElapsedTime(m_Start).TotalSeconds;
        if (!m_Steps[Math.Max(m_Taken - 1, 0)].LeavesPopups && IsSomethingOpen && seconds - m_LastBack >= BackSeconds)
        {
            // Whatever greets the player on the way is closed, as a player would close it.
            host.Input.Send(new KeyPress(Key.Back));
            m_LastBack = seconds;
        }

        if (seconds < (m_Taken + 1) * StepSeconds) return;

        if (m_Taken > 0 && !m_Steps[m_Taken - 1].IsThere()) Failure = $"The tour did not reach {m_Steps[m_Taken - 1].Place}.";
        if (Failure is not null || m_Taken == m_Steps.Length)
        {
            host.RequestQuit();
            return;
        }

        m_Steps[m_Taken++].Go();
    }

    private bool IsSomethingOpen => host.Device.Input.HasModal || MainPopupController.Instance.IsShowingPopupRightNow;

    /// <param name="LeavesPopups">For a board, whose popup offers boosters before play: the back key would leave the board.</param>
    private sealed record Step(string Place, Action Go, Func<bool> IsThere, bool LeavesPopups = false);
}
