using Norrix.Framework.Monetisation.Advertising.Clients;
using Norrix.Framework.Monetisation.Advertising.Revenue;

namespace Norrix.Framework.Monetisation.Advertising.Units;

/// <summary>A unit whose ad can be shown only once, so that every load takes a new client.</summary>
/// <remarks>The client's events arrive on any thread.</remarks>
public abstract class FullScreenUnit<TClient> : IAdMediationUnit where TClient : class, IFullScreenAdClient
{
    private const float TimerSeconds = 10;

    private readonly Func<TClient> m_ClientCreator;

    protected FullScreenUnit(Func<TClient> clientCreator)
    {
        m_ClientCreator = clientCreator;
        Timer = new AdTimer(TimerSeconds, OnTimeOut);
    }

    public string AdUnitId => Client?.AdUnitId ?? "";
    public bool IsLoaded => Client?.IsLoaded() == true;

    protected TClient? Client { get; private set; }
    protected bool IsDestroyed { get; private set; }

    /// <summary>Unless a unit has another use for it, it counts down to the next try after a failed load.</summary>
    protected AdTimer Timer { get; }

    /// <summary>What revenue reports call this kind of ad.</summary>
    protected abstract string AdFormat { get; }

    protected abstract int Impressions { get; }

    public virtual void Load()
    {
        if (IsDestroyed) return;

        Timer.Stop();
        Client?.Destroy();
        Client = m_ClientCreator();
        Listen(Client);
        Client.LoadAd();
    }

    public virtual void DestroyAdUnit()
    {
        Timer.DestroyTimer();
        Client?.Destroy();
        (Client, IsDestroyed) = (null, true);
    }

    protected virtual void Listen(TClient client)
    {
        client.OnAdLoaded += OnLoaded;
        client.OnAdFailedToLoad += _ => OnFailedToLoad();
        client.OnAdOpening += () => ThreadManager.RunOnMainThread(ReportOpening);
        client.OnAdClosed += OnClosed;
        client.OnPaidEvent += (valueMicros, currency) => PaidEvents.Report(client, valueMicros, currency, AdFormat, () => Impressions);
    }

    protected virtual void OnLoaded() => Timer.Stop();

    protected virtual void OnFailedToLoad() => Timer.Start();

    protected virtual void OnTimeOut() => Load();

    protected abstract void ReportOpening();

    protected abstract void OnClosed();
}
