/*
 * Turns the attribution SDK's conversion data into one analytics event, on the first launch only.
 * If the manager exists the event goes out at once. Otherwise it waits in Current.CachedEvents
 * until SendCachedEvents sends it and empties the list.
 */
using Norrix.Framework.Services.Attribution;
using Norrix.Framework.Services.Reporting.AnalyticsSystem;

namespace Norrix.Framework.Services.Reporting;

// Where the install came from. It is told only once, so it is the one event that waits for the manager.
public static partial class Analytics
{
    /// <summary>An event that came before the manager.</summary>
    public readonly record struct AppsFlyerEventData(string Group, string EventId, Parameter[] Parameters);

    public static void AppsFlyerCampaignEvent(string conversionData)
    {
        try
        {
            // JSON that reads as null is made to throw, so it ends in the same crash report as
            // malformed text and does not reach the caller.
            var data = Json.ReadFields<AppsFlyerConversionData>(conversionData) ?? throw new FormatException("The data is empty.");
            if (!data.is_first_launch) return;

            Log.Info("First launch");
            var attribution = new AppsFlyerEventData("appsflyer", "qz_attribution", SourceOf(data));
            if (ManagerExists) Send(attribution.Group, attribution.EventId, attribution.Parameters);
            else Current.CachedEvents.Add(attribution);
        }
        catch (Exception exception)
        {
            CrashReports.LogException(new Exception($"Appsflyer conversion data error {exception.Message}"));
        }
    }

    private static Parameter[] SourceOf(AppsFlyerConversionData data)
    {
        // A non-organic install needs a media source to match. A status that fits neither case
        // gives no parameters, yet the event is still sent.
        Parameter[] candidates = data switch
        {
            { af_status: "Non-organic", media_source.Length: > 0 } =>
            [
                new("media_source", data.media_source), new("campaign", data.campaign), new("adset", data.adset_id),
                new("site_id", data.af_siteid), new("keywords", data.af_keywords),
            ],
            { af_status: "Organic" } => [new("media_source", "Organic"), new("keywords", data.af_keywords)],
            _ => [],
        };
        // Fields without a value are left out and not reported as empty text.
        return [.. candidates.Where(parameter => !string.IsNullOrEmpty(parameter.StringValue))];
    }

    private static void SendCachedEvents()
    {
        if (Current.CachedEvents.Count == 0) return;

        CrashReports.Log("Anltcs sending cached events");
        foreach (var (group, name, parameters) in Current.CachedEvents) Send(group, name, parameters);
        // Cleared only after the loop, so that each waiting event is sent once and a second call
        // finds nothing.
        Current.CachedEvents.Clear();
    }
}
