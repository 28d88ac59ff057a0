/*
 * Runs a rewarded video from Play to its close, for both the kept-ready unit and the fast one. The
 * client's earned event only sets a flag; the close reads it and queues either the reward or the
 * cancellation to the main thread. Subclasses decide when to load and what a failed showing means,
 * and must set Callbacks before they call Play.
 */
using Norrix.Framework.Monetisation.Advertising.Clients;
using Norrix.Framework.Services.Hub;
using Norrix.Framework.Services.Reporting;

namespace Norrix.Framework.Monetisation.Advertising.Units;

/// <summary>Plays a rewarded video and, when it closes, pays or cancels its reward.</summary>
public abstract class RewardedUnit(Func<IAdmobRewardedClient> clientCreator, bool isFast)
    : FullScreenUnit<IAdmobRewardedClient>(clientCreator), IRewardedUnit
{
    private volatile bool m_MustRewardUser;

    public string? MediationAdapterClassName => Client?.GetMediationAdapterClassName();

    protected AdmobRewarded.RewardedAdCallbacks Callbacks { get; set; }
    protected override string AdFormat => "rewarded_video";
    protected override int Impressions => EventManager.Instance.AllRewardedVideoImpressions;

    private AdvertisementType AnalyticsType => isFast ? AdvertisementType.FastRewarded : AdvertisementType.Rewarded;

    public abstract bool Show(AdmobRewarded.RewardedAdCallbacks callbacks);

    protected void Play()
    {
        // Cleared before each showing, so that a reward earned in an earlier one cannot pay for
        // this one.
        m_MustRewardUser = false;
        Client?.Show();
    }

    protected override void Listen(IAdmobRewardedClient client)
    {
        base.Listen(client);
        client.OnUserEarnedReward += () => m_MustRewardUser = true;
        client.OnAdFailedToShow += _ => OnFailedToShow();
    }

    protected abstract void OnFailedToShow();

    protected override void ReportOpening()
    {
        Callbacks.OnAdShown?.Invoke(isFast);
        Analytics.SendAdAnalytics(AnalyticsType, AdvertisementEvent.Show);
        if (isFast) EventManager.Instance.EmitImpressionFastRewardedVideo();
        else EventManager.Instance.EmitImpressionRewardedVideo();
    }

    protected override void OnClosed()
    {
        // Both are taken now: a reward that is reported after the close comes too late.
        var (callbacks, isEarned) = (Callbacks, m_MustRewardUser);
        callbacks.OnAdClosed?.Invoke(isFast);
        // The queued part uses the copied callbacks, so a Show that replaces Callbacks before it
        // runs does not redirect this reward.
        ThreadManager.RunOnMainThread(() =>
        {
            if (isEarned)
            {
                callbacks.OnRewardUser?.Invoke();
                EventManager.Instance.EmitRewardUser();
            }
            else
            {
                callbacks.OnAdCanceled?.Invoke();
                EventManager.Instance.EmitRewardCancelled();
            }

            // A fast unit plays whatever it loads as soon as it arrives, so reloading here would
            // start a second video that nobody asked for.
            if (!isFast) Load();
            Analytics.SendAdAnalytics(AnalyticsType, AdvertisementEvent.Close);
        });
    }
}
