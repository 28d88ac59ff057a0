/*
 * Hands events to FacebookManager, whose queue passes them to the SDK later. Status is read
 * straight from that manager, so whoever waits for this provider waits for the SDK's own start.
 * Initialize has to come before SendEvent, because it makes the manager load its stored queue in
 * place of the current one.
 */
using Norrix.Framework.Services.Social;

namespace Norrix.Framework.Services.Reporting.AnalyticsSystem;

/// <summary>Queues events for the social SDK, which takes no user properties.</summary>
public sealed class FacebookProvider(FacebookManager facebook) : IProvider
{
    private AnalyticsConfig m_Config = new();

    public ModuleStatus Status => facebook.Status;
    public int EventsSentCount { get; private set; }

    public void Initialize(string userId, AnalyticsConfig config)
    {
        m_Config = config;
        facebook.Initialize();
    }

    public void SetUserProperty(string id, string value) { }

    public void SendEvent(string group, string name, Parameter[]? parameters)
    {
        if (!m_Config.UseFacebookProvider) return;

        facebook.LogAppEvent(name, parameters is { Length: > 0 } ? ToMap(parameters) : null);
        EventsSentCount++;
    }

    private static Dictionary<string, object> ToMap(Parameter[] parameters)
    {
        var map = new Dictionary<string, object>(parameters.Length);
        foreach (var parameter in parameters)
        {
            if (parameter.Value is null)
                Report($"FacebookProvider: Can't convert parameter {parameter.Id}No additional info Analytics.FacebookProvider.ConvertToPair");
            // The first value of an id wins: a=1 then a=2 leaves a=1 and reports the second. A
            // null value becomes the placeholder text, and the event still goes out.
            if (map.TryAdd(parameter.Id, parameter.Value ?? "PARCE_FAIL")) continue;

            Report($"FacebookProvider: Already contains parameter {parameter.Id}No additional info, Analytics.FacebookProvider.SendEvent");
        }

        return map;
    }

    private static void Report(string fault) => CrashReports.LogException(new Exception(fault));
}
