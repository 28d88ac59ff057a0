using Norrix.Framework.Services.Attribution;
using Norrix.Framework.Services.Social;
using Norrix.Platform.Services;

namespace Norrix.Framework.Services.CustomEvents;

/// <summary>Sends a custom event to analytics, to the social SDK and to attribution. Testing consent is the caller's task.</summary>
public sealed class DefaultFrameworks : Component, ICustomEventLibFrameworks, IModuleStatus
{
    private static readonly LaunchLocal<DefaultFrameworks?> s_Instance = new();

    private FacebookManager? m_Facebook;

    public static DefaultFrameworks? Instance => s_Instance.Value;

    public ModuleStatus Status => m_Facebook?.Status ?? ModuleStatus.WaitingInitialization;
    public bool AreFrameworksReady => Status == ModuleStatus.Ready;

    public static DefaultFrameworks CreateInstance() =>
        s_Instance.Value ??= ServiceObject.Create("CustomEventLib - DefaultFrameworks", new DefaultFrameworks());

    public void Initialize(FacebookManager? facebook)
    {
        m_Facebook = facebook;
        CrashReports.Log("Dtf init");
    }

    /// <summary>Each service gets the event on its own, so one that fails keeps it from no other.</summary>
    /// <returns>Whether every service took it.</returns>
    public bool SendEvent(string eventName)
    {
        bool[] taken =
        [
            Send(eventName, "analytics", () => Launch.Current.Service<IAnalyticsService>().LogEvent(eventName)),
            Send(eventName, "the social SDK", () => m_Facebook?.LogAppEvent(eventName)),
            Send(eventName, "attribution", () => AppsFlyer.SendEvent(eventName)),
        ];
        return taken.All(isTaken => isTaken);
    }

    private static bool Send(string eventName, string service, Action send) =>
        Harmless.Try($"Failed to send the custom event \"{eventName}\" to {service}", send);
}
