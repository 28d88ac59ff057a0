/*
 * Drives one reusable ad view client through loading, showing, hiding and refreshing. Its two
 * timers meet in Load: either one running out calls it, it stops both, and the outcome starts the
 * next count, the refresh timer after a success while visible, the retry timer after a failure.
 * Subclasses supply the revenue label, the impression count and the reports, which are queued to
 * the main thread. Destroying the unit clears Client, after which loading, showing and positioning
 * find null and do nothing.
 */
using Norrix.Framework.Monetisation.Advertising.Clients;
using Norrix.Framework.Monetisation.Advertising.Revenue;

namespace Norrix.Framework.Monetisation.Advertising.Units;

/// <summary>Keeps an ad view filled: refreshes it while it shows, and tries again after a failed load.</summary>
public abstract class AdViewUnit<TClient> : IAdViewUnit where TClient : class, IAdViewClient
{
    public const float DEFAULT_TRY_AGAIN_TIME_IN_SECONDS = 10;

    private readonly AdTimer m_RefreshTimer;
    private readonly AdTimer m_TryAgainTimer;
    private volatile bool m_IsLoaded;

    protected AdViewUnit(TClient client, float refreshTimeInSeconds, float tryAgainTimeInSeconds)
    {
        Client = client;
        client.OnAdLoaded += OnLoaded;
        client.OnAdFailedToLoad += OnFailedToLoad;
        client.OnPaidEvent += OnPaid;
        client.OnAdOpening += OnOpening;
        m_RefreshTimer = new AdTimer(refreshTimeInSeconds, Load);
        m_TryAgainTimer = new AdTimer(OrDefault(tryAgainTimeInSeconds, DEFAULT_TRY_AGAIN_TIME_IN_SECONDS), Load);
        // Load stops both timers, so the refresh timer has to start after it; started earlier, its
        // first run would be cancelled.
        Load();
        client.Hide();
        m_RefreshTimer.Start();
    }

    public string AdUnitId => Client?.AdUnitId ?? "";
    public bool IsLoaded => m_IsLoaded;
    public bool CurrentlyVisible { get; private set; }
    public string? LatestAdResponseInfo => Client?.GetMediationAdapterClassName();
    public Vector2 AdSizeInPixels => Client is null ? Vector2.Zero : new(Client.GetWidthInPixels(), Client.GetHeightInPixels());
    public Vector2 AdSizeInDp => new(Native.ConvertPixelsToDP(AdSizeInPixels.X), Native.ConvertPixelsToDP(AdSizeInPixels.Y));

    /// <summary>Null once the unit is destroyed.</summary>
    protected TClient? Client { get; private set; }

    /// <summary>What revenue reports call this kind of ad.</summary>
    protected abstract string AdFormat { get; }

    protected abstract int Impressions { get; }

    public void Load()
    {
        Client?.LoadAd();
        m_RefreshTimer.Stop();
        m_TryAgainTimer.Stop();
    }

    public void SetPositionToTop() => Client?.PutOnTop();

    public void SetPositionToBottom() => Client?.PutOnBottom();

    public bool SetVisibility(bool setToVisible)
    {
        // Pauses even when the view is already hidden, because the constructor leaves the refresh
        // timer counting before the first show.
        if (!setToVisible) PauseTimers();
        if (Client is null || setToVisible == CurrentlyVisible) return false;

        CurrentlyVisible = setToVisible;
        if (!setToVisible)
        {
            Client.Hide();
            return true;
        }

        Client.Show();
        ThreadManager.RunOnMainThread(ReportImpression);
        // Pause takes hold only on a timer that is counting, so an idle one returns false here and
        // starts from zero.
        if (!m_RefreshTimer.ResumeIfPaused()) m_RefreshTimer.Start();
        if (!m_TryAgainTimer.ResumeIfPaused()) m_TryAgainTimer.Start();
        return true;
    }

    public void PauseTimers()
    {
        m_RefreshTimer.Pause();
        m_TryAgainTimer.Pause();
    }

    public void ResumeTimers()
    {
        m_RefreshTimer.ResumeIfPaused();
        m_TryAgainTimer.ResumeIfPaused();
    }

    public void DestroyAdUnit()
    {
        if (Client is not { } client) return;

        m_RefreshTimer.DestroyTimer();
        m_TryAgainTimer.DestroyTimer();
        // The handlers come off before Hide and Destroy, so an event that either call raises no
        // longer reaches this unit.
        client.OnAdLoaded -= OnLoaded;
        client.OnAdFailedToLoad -= OnFailedToLoad;
        client.OnPaidEvent -= OnPaid;
        client.OnAdOpening -= OnOpening;
        client.Hide();
        client.Destroy();
        (Client, m_IsLoaded, CurrentlyVisible) = (null, false, false);
    }

    /// <summary>
    /// Zero, negatives and NaN all fail the comparison and give the fallback: 0 with a fallback of
    /// 10 gives 10, while 3 stays 3.
    /// </summary>
    protected static float OrDefault(float seconds, float fallback) => seconds > 0 ? seconds : fallback;

    protected abstract void ReportImpression();

    protected abstract void ReportClick();

    private void OnLoaded()
    {
        m_TryAgainTimer.Stop();
        // A hidden view does not restart its refresh here; SetVisibility does that when the view
        // next shows.
        if (CurrentlyVisible) m_RefreshTimer.Start();
        m_IsLoaded = true;
    }

    private void OnFailedToLoad(string error)
    {
        m_IsLoaded = false;
        m_TryAgainTimer.Start();
    }

    private void OnOpening() => ThreadManager.RunOnMainThread(ReportClick);

    private void OnPaid(long valueMicros, string currency)
    {
        if (Client is { } client) PaidEvents.Report(client, valueMicros, currency, AdFormat, () => Impressions);
    }
}
