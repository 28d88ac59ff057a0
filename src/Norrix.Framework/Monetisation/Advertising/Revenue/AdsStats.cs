/*
 * Listens to the event hub and turns its events into stored totals, from which the success ratios
 * are worked out on request. The constructor only loads the counters and waits; Attach subscribes
 * once the hub is ready, so events raised before that are not counted. Counts live in two
 * AdCounters and revenue in an entry of its own, each saved as it changes.
 */
using Norrix.Framework.Services.Hub;

namespace Norrix.Framework.Monetisation.Advertising.Revenue;

/// <summary>Counts across launches how often ads were wanted and how often they opened, and adds up what they earned.</summary>
public sealed class AdsStats
{
    private const string LtvKey = "cumulative_ltv";

    private readonly AdCounters m_Desired = new("desired_impressions_data", "desiredImpressionsData.json");
    private readonly AdCounters m_Impressions = new("impressions_data", "impressionsData.json");

    /// <param name="host">Runs the wait for the event hub.</param>
    public AdsStats(Component host) => host.When(Wait.Until(() => EventManager.Instance is { Status: ModuleStatus.Ready }), Attach);

    /// <summary>All revenue so far, in micros.</summary>
    public long CumulativeLtv { get => DataCache.GetLong(LtvKey); set => DataCache.SaveLong(LtvKey, value); }

    public int GetImpressionsOfAllAds() => m_Impressions.Sum;

    public int GetDesiredImpressionOfAllAds() => m_Desired.Sum;

    public float GetSuccessShowRatioOfAllAds() => Ratio(m_Impressions.Sum, m_Desired.Sum);

    public int GetTotalImpressionsOfAdType(QzAdType kind) => m_Impressions[kind];

    public int GetTotalDesiredImpressionsOfAdType(QzAdType kind) => m_Desired[kind];

    public float GetSuccessShowRatioOfAdType(QzAdType kind) => Ratio(m_Impressions[kind], m_Desired[kind]);

    /// <summary>
    /// Assigns from right to left: the impressions are zeroed and saved first, then the desired
    /// count.
    /// </summary>
    public void ResetShowRatioOfAdType(QzAdType kind) => m_Desired[kind] = m_Impressions[kind] = 0;

    /// <summary>
    /// The cast comes before the division, so 3 shown of 4 desired gives 0.75 and not 0. A zero on
    /// either side gives 0, and nothing caps the result at 1.
    /// </summary>
    private static float Ratio(int shown, int desired) => shown > 0 && desired > 0 ? (float)shown / desired : 0;

    private void Attach()
    {
        var hub = EventManager.Instance;
        // The handlers are never removed, so the hub keeps this object alive, and a second
        // AdsStats would add each payment to the stored total again. Only interstitials and
        // rewarded videos are counted here.
        hub.OnDesiredImpressionInterstitial += () => m_Desired[QzAdType.Interstitial]++;
        hub.OnDesiredImpressionRewardedVideo += () => m_Desired[QzAdType.RewardedVideo]++;
        hub.OnImpressionInterstitial += () => m_Impressions[QzAdType.Interstitial]++;
        hub.OnImpressionRewardedVideo += () => m_Impressions[QzAdType.RewardedVideo]++;
        hub.OnAdPaidEvent += valueMicros => CumulativeLtv += valueMicros;
    }
}
