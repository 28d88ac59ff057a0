/*
 * Sends events to the Manager when the app is paused or resumed. To name the screen it keeps three
 * fields up to date: the last AppScreen, the last GameEvent, and whether an interstitial is open.
 * OnStart subscribes the handlers that set them and OnDestroyed removes the same four, so the two
 * methods must change together.
 */
using Norrix.Framework.Services.Hub;
using Norrix.Framework.Services.Reporting.AnalyticsSystem;

namespace Norrix.Framework.Services.Reporting.Trackers;

/// <summary>Reports the app going to the background, from which screen, and coming back.</summary>
public sealed class AppFocusTracker(Manager manager) : Component
{
    private const string Group = PlaytimeTracker.GroupAutoTracker;
    private const string EventAppMinimize = "qz_app_minimize";
    private const string EventAppResume = "qz_app_resume";
    private const string EventPause = "evt_sent_background";
    private const string ParamPauseScreen = "screen";
    private const string ValueEndGameInterstitial = "end_game_interstitial";
    private const string ValueStartGameInterstitial = "start_game_interstitial";

    private AppScreen m_Screen;
    /// <summary>
    /// Start is the zero value, so an interstitial opened before any game event counts as one at
    /// the start of a game.
    /// </summary>
    private GameEvent m_GameEvent;
    private bool m_IsInterstitialScreen;

    /// <summary>
    /// An open interstitial hides the screen, and the last game event tells which kind it is: after
    /// Win the name is "end_game_interstitial", after Start "start_game_interstitial". With none
    /// open it is the screen's own tag, such as "home".
    /// </summary>
    private string ScreenName => !m_IsInterstitialScreen ? m_Screen.GetAnalyticsName()
        : IsEndOfGame(m_GameEvent) ? ValueEndGameInterstitial
        : ValueStartGameInterstitial;

    public void InjectDependencies(Manager analyticsManager) => manager = analyticsManager;

    protected override void OnStart()
    {
        // OnShowScreen tells only of later changes, so the screen already showing is read here.
        m_Screen = Analytics.CurrentAppScreen;
        Analytics.OnShowScreen += OnShowScreen;
        Analytics.OnGame += OnGame;
        EventManager.Instance?.OnImpressionInterstitial += OnInterstitialOpened;
        EventManager.Instance?.OnCloseFullScreenBanner += OnInterstitialClosed;
    }

    protected override void OnDestroyed()
    {
        Analytics.OnShowScreen -= OnShowScreen;
        Analytics.OnGame -= OnGame;
        EventManager.Instance?.OnImpressionInterstitial -= OnInterstitialOpened;
        EventManager.Instance?.OnCloseFullScreenBanner -= OnInterstitialClosed;
    }

    protected override void OnPause(bool paused)
    {
        manager.SendEvent(Group, paused ? EventAppMinimize : EventAppResume);
        if (paused) manager.SendEvent(Group, EventPause, new Parameter(ParamPauseScreen, ScreenName));
    }

    /// <summary>A solved board reports its finish and then its win, so any of the three means the game is over.</summary>
    private static bool IsEndOfGame(GameEvent gameEvent) => gameEvent is GameEvent.Finish or GameEvent.Win or GameEvent.Lose;

    private void OnShowScreen(AppScreen screen) => m_Screen = screen;
    private void OnGame(GameEvent gameEvent) => m_GameEvent = gameEvent;
    private void OnInterstitialOpened() => m_IsInterstitialScreen = true;
    private void OnInterstitialClosed() => m_IsInterstitialScreen = false;
}
