using Norrix.Framework.Monetisation.Advertising.Clients;
using Norrix.Framework.Services.Hub;
using Norrix.Platform.Services;

namespace Norrix.Framework.Monetisation.Advertising.Revenue;

/// <summary>Reports what an ad earned.</summary>
public static class PaidEvents
{
    /// <summary>Goes straight to the app services, past the game's analytics and its muting.</summary>
    public static void SendLtvEvents(
        long valueMicros, string currency, string adType, string adUnit, string? mediationAdapterClassName, int countType) =>
        Harmless.Try("Failed to report ad revenue", () => Launch.Current.Service<IAnalyticsService>().LogEvent("ad_revenue",
        [
            new("valuemicros", valueMicros),
            new("currency", currency),
            new("adunitid", adUnit),
            new("network", mediationAdapterClassName ?? ""),
            new("type", adType),
            new("count", EventManager.Instance.SumOfAdsImpressions),
            new("count_type", countType),
            new("version", Application.Version),
        ]));

    /// <summary>From any thread. The impressions are read on the main thread, after any that is still queued has been counted.</summary>
    internal static void Report(IAdClient client, long valueMicros, string currency, string adType, Func<int> impressions) =>
        ThreadManager.RunOnMainThread(() =>
        {
            SendLtvEvents(valueMicros, currency, adType, client.AdUnitId, client.GetMediationAdapterClassName(), impressions());
            EventManager.Instance.EmitAdPaidEvent(valueMicros);
        });
}
