/*
 * Groups the bidding kit's ids as one immutable value, and picks the tablet or phone banner slot
 * at each read.
 */
namespace Norrix.Framework.Monetisation.Advertising.Mediation;

/// <summary>The bidding kit's application key and slots.</summary>
public readonly record struct AmazonIds(
    string AmazonId,
    string AmazonBannerIDPhone,
    string AmazonBannerIDTablet,
    string AmazonInterstitialID,
    string AmazonIosContentUrl)
{
    public string AmazonBannerIdBasedOnDevice => Native.IsTablet ? AmazonBannerIDTablet : AmazonBannerIDPhone;
}
