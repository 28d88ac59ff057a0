/*
 * Fills the banner, rectangle, interstitial and rewarded client roles at once, so that ad units
 * can be built and driven without native code behind them. It keeps only the ad unit id, which
 * AdUnitId returns; loading, showing, moving and destroying change nothing, and IsLoaded stays
 * false whatever was called before.
 */
namespace Norrix.Framework.Monetisation.Advertising.Clients;

/// <summary>The client of every kind of ad on iOS, whose native side this build lacks: it never loads and never reports.</summary>
public sealed class IosAdmobClient(string adUnitId) : IAdmobBannerClient, IAdmobMrecClient, IAdmobInterstitialClient, IAdmobRewardedClient
{
    /// <summary>
    /// The empty accessors drop the handler, so the client holds no reference to a subscriber.
    /// </summary>
    public event Action? OnAdLoaded { add { } remove { } }
    public event Action<string>? OnAdFailedToLoad { add { } remove { } }
    public event Action<string>? OnAdFailedToShow { add { } remove { } }
    public event Action? OnAdOpening { add { } remove { } }
    public event Action? OnAdClosed { add { } remove { } }
    public event Action? OnUserEarnedReward { add { } remove { } }
    public event Action<long, string>? OnPaidEvent { add { } remove { } }

    public string AdUnitId => adUnitId;

    public bool IsLoaded() => false;
    public string GetMediationAdapterClassName() => "";
    public float GetWidthInPixels() => 0;
    public float GetHeightInPixels() => 0;

    public void LoadAd() { }
    public void Show() { }
    public void Show(int x, int y) { }
    public void Hide() { }
    public void PutOnTop() { }
    public void PutOnBottom() { }
    public void SetPosition(int x, int y) { }
    public void Destroy() { }
}
