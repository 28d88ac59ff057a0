/*
 * Fills in what the ad view base leaves open for a banner: the default refresh period, the revenue
 * label, the impression count and the reports. The base runs the loading and timing and queues
 * both reports to the main thread.
 */
using Norrix.Framework.Monetisation.Advertising.Clients;
using Norrix.Framework.Services.Hub;
using Norrix.Framework.Services.Reporting;

namespace Norrix.Framework.Monetisation.Advertising.Units;

/// <summary>The footer banner's unit. A period of 0 takes its default.</summary>
public sealed class AdmobBanner(IAdmobBannerClient client, float refreshTimeInSeconds = 0, float tryAgainTimeInSeconds = 0)
    : AdViewUnit<IAdmobBannerClient>(client, OrDefault(refreshTimeInSeconds, DEFAULT_REFRESH_TIME_IN_SECONDS), tryAgainTimeInSeconds), IBannerUnit
{
    /// <summary>
    /// Negative periods and NaN get this too, since OrDefault keeps only values above zero.
    /// </summary>
    public const float DEFAULT_REFRESH_TIME_IN_SECONDS = 20;

    protected override string AdFormat => "banner";
    protected override int Impressions => EventManager.Instance.ImpressionBanner;

    protected override void ReportImpression()
    {
        EventManager.Instance.EmitImpressionBanner();
        Analytics.SendAdAnalytics(AdvertisementType.Banner, AdvertisementEvent.Show);
    }

    protected override void ReportClick() => EventManager.Instance.EmitClickBanner();
}
