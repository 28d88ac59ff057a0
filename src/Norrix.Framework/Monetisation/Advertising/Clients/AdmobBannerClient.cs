/*
 * Loads the footer banner, plainly the first time and with a bid's extras in the request after
 * that. In the editor, or without an Amazon id, every load is plain.
 */
using Norrix.Platform.Advertising;

namespace Norrix.Framework.Monetisation.Advertising.Clients;

/// <summary>The footer banner's client. From its second load on, it asks for a bid first.</summary>
public sealed class AdmobBannerClient(string adUnitId, string? amazonBannerId)
    : AdmobViewClient(adUnitId, Sdk.CreateBanner(adUnitId)), IAdmobBannerClient
{
    private readonly (int Width, int Height) m_BidSize = Native.IsPhone ? (320, 50) : (728, 90);
    private IBidRequest? m_LastBidRequest;
    private bool m_ShouldSkipAmazonRequest = true;

    public override void LoadAd()
    {
        if (m_ShouldSkipAmazonRequest || ApplicationInfo.IsEditor || string.IsNullOrEmpty(amazonBannerId))
        {
            base.LoadAd();
            m_ShouldSkipAmazonRequest = false;
            return;
        }

        // The previous request is released before its successor replaces it, so the field holds
        // one at a time.
        m_LastBidRequest?.Release();
        var request = m_LastBidRequest = BiddingKit.CreateBannerRequest(m_BidSize.Width, m_BidSize.Height, amazonBannerId);
        request.DisableAutoRefresh();
        // The callback uses the local request, as the field may point to a newer one when the bid
        // arrives.
        LoadAfterBid(request, bid => new AdRequest(request.ExtrasFor(bid)));
    }

    public override void SetPosition(int x, int y) => Ad.MoveTo(x, y);
}
