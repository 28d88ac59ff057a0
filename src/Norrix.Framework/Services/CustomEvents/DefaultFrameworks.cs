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

    public bool SendEvent(string eventName)
    {
        Launch.Current.Service<IAnalyticsService>().LogEvent(eventName);
        m_Facebook?.LogAppEvent(eventName);
        AppsFlyer.SendEvent(eventName);
        return true;
    }
}
