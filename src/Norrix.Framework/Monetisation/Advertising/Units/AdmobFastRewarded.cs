using Norrix.Framework.Monetisation.Advertising.Clients;
using Norrix.Framework.Services.Hub;

namespace Norrix.Framework.Monetisation.Advertising.Units;

/// <summary>Fetches one video on demand and plays it the moment it arrives, or gives up when its timer runs out.</summary>
public sealed class AdmobFastRewarded(Func<IAdmobRewardedClient> clientCreator) : RewardedUnit(clientCreator, isFast: true)
{
    private bool m_HasFailed;

    /// <summary>The loaded video could not be shown, so the next request loads anew.</summary>
    public bool HasExpired { get; private set; }

    public override bool Show(AdmobRewarded.RewardedAdCallbacks callbacks)
    {
        if (IsDestroyed) return false;

        (Callbacks, m_HasFailed) = (callbacks, false);
        if (HasExpired || !IsLoaded) Load();
        else Play();
        return true;
    }

    public override void Load()
    {
        if (IsDestroyed) return;

        HasExpired = false;
        Callbacks.OnFastAdRequested?.Invoke();
        base.Load();
        Timer.Start();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        ThreadManager.RunOnMainThread(() =>
        {
            if (m_HasFailed) return;

            EventManager.Instance.EmitRewardedVideoReady();
            Play();
        });
    }

    protected override void OnFailedToLoad() => ThreadManager.RunOnMainThread(Fail);

    protected override void OnFailedToShow()
    {
        HasExpired = true;
        ThreadManager.RunOnMainThread(Fail);
    }

    protected override void OnTimeOut() => Fail();

    /// <summary>Reports only the first failure of a request: callers charge or refund on it.</summary>
    private void Fail()
    {
        if (m_HasFailed) return;

        m_HasFailed = true;
        Timer.Stop();
        Callbacks.OnFastAdFailed?.Invoke();
    }
}
