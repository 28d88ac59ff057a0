/*
 * Loads and reports on one interstitial. The first load is plain; later ones go through
 * LoadAfterBid, unless the game runs in the editor or has no Amazon id.
 */
using Norrix.Platform.Advertising;

namespace Norrix.Framework.Monetisation.Advertising.Clients;

/// <summary>An interstitial's client. From its second load on, it asks for a bid first.</summary>
public sealed class AdmobInterstitialClient : AdmobClient<IFullScreenAd>, IAdmobInterstitialClient
{
    private readonly string? m_AmazonInterstitialId;
    private bool m_ShouldSkipAmazonRequest = true;

    public AdmobInterstitialClient(string adUnitId, string? amazonInterstitialId) : base(adUnitId, Sdk.CreateInterstitial(adUnitId))
    {
        m_AmazonInterstitialId = amazonInterstitialId;
        // Closing is wired here because AdmobClient forwards only the events that all ads share;
        // Forward keeps it silent after Destroy.
        Ad.Closed += () => Forward(OnAdClosed);
    }

    public event Action? OnAdClosed;

    public bool IsLoaded() => Ad.IsLoaded;

    public override void LoadAd()
    {
        if (m_ShouldSkipAmazonRequest || ApplicationInfo.IsEditor || string.IsNullOrEmpty(m_AmazonInterstitialId))
        {
            base.LoadAd();
            m_ShouldSkipAmazonRequest = false;
            return;
        }

        var request = BiddingKit.CreateInterstitialRequest(m_AmazonInterstitialId);
        // Without a bid the ad is still loaded, with a plain request.
        LoadAfterBid(request, bid => bid is null ? AdRequest.Plain : new AdRequest(request.ExtrasFor(bid)));
    }
}
