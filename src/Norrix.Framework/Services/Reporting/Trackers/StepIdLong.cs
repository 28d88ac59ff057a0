using Norrix.Framework.Services.Reporting.AnalyticsSystem;

namespace Norrix.Framework.Services.Reporting.Trackers;

/// <summary>An event that is sent only at certain milestones of a count, with the count in its name.</summary>
public sealed class StepIdLong(string category, string idTemplate, params long[] possibleValues)
{
    public string? Get(long value) => possibleValues.Contains(value) ? string.Format(idTemplate, value) : null;

    public bool TrySend(Manager manager, long value)
    {
        if (Get(value) is not { } name) return false;

        manager.SendEvent(category, name);
        return true;
    }
}
