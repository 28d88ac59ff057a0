/*
 * Filters analytics calls through one gate, Collect, which checks for the failing mode first and
 * then for consent to collect.
 */
using Norrix.Platform.Services;

namespace Norrix.VirtualDevice.Services;

/// <summary>Event analytics that go no further than the journal, and only while collection is switched on.</summary>
public sealed class AnalyticsService(VirtualPhone phone) : StandIn(phone, StandInName), IAnalyticsService
{
    public const string StandInName = "analytics";

    public bool IsCollecting { get; private set; }

    public void SetCollectionEnabled(bool enabled)
    {
        // Compared before the assignment, so the journal gets changes and not repeats. This switch
        // works in the failing mode too.
        if (enabled != IsCollecting) Record("collection", new { enabled });
        IsCollecting = enabled;
    }

    public void SetUserId(string id) => Collect("user", new { id });
    public void SetUserProperty(string name, string value) => Collect("property", new { name, value });
    public void SetSessionTimeout(TimeSpan timeout) => Collect("session timeout", new { timeout });

    /// <summary>
    /// Of parameters that share a key the first is kept; without DistinctBy, ToDictionary would
    /// throw on the second.
    /// </summary>
    public void LogEvent(string name, params IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Collect("event", new { name, parameters = parameters.DistinctBy(parameter => parameter.Key).ToDictionary() });

    private void Collect(string what, object details)
    {
        // Thrown even while collection is off, so a caller meets the failure whatever the consent.
        if (IsFailing) throw new InvalidOperationException("The analytics service was set to fail.");
        if (IsCollecting) Record(what, details);
    }
}
