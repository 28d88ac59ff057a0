using Norrix.Framework.Services.Consent;
using Norrix.Platform.Advertising;

namespace Norrix.Framework.Monetisation.Advertising.Clients;

/// <summary>Puts one ad object of the SDK behind a client, and passes its events on until it is destroyed.</summary>
public abstract class AdmobClient<TAd> : IAdClient where TAd : INetworkAd
{
    private volatile bool m_IsDestroyed;

    protected AdmobClient(string adUnitId, TAd ad)
    {
        (AdUnitId, Ad) = (adUnitId, ad);
        ad.Loaded += () => Forward(OnAdLoaded);
        ad.FailedToLoad += error => Forward(() => OnAdFailedToLoad?.Invoke(error));
        ad.Opening += () => Forward(OnAdOpening);
        ad.Paid += (valueMicros, currency) => Forward(() => OnPaidEvent?.Invoke(valueMicros, currency));
    }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action<long, string>? OnPaidEvent;

    public string AdUnitId { get; }

    protected static IMobileAds Sdk => Launch.Current.Service<IMobileAds>();
    protected static IBiddingKit BiddingKit => Launch.Current.Service<IBiddingKit>();
    protected TAd Ad { get; }

    public virtual void LoadAd() => Ad.Load(AdRequest.Plain);

    public void Show() => Ad.Show();

    public string? GetMediationAdapterClassName() => Ad.AdapterClassName;

    public void Destroy()
    {
        m_IsDestroyed = true;
        Ad.Destroy();
    }

    protected void Forward(Action? action)
    {
        if (!m_IsDestroyed) action?.Invoke();
    }

    /// <summary>Asks for a bid under the player's US privacy string, and loads the ad once it is answered.</summary>
    protected void LoadAfterBid(IBidRequest request, Func<string?, AdRequest> requestFor)
    {
        request.SetCustomTarget("us_privacy", ConsentManager.HasConsent ? "1YNN" : "1YYN");
        request.Send(bid => ThreadManager.RunOnMainThread(() => Forward(() => Ad.Load(requestFor(bid)))));
    }
}
