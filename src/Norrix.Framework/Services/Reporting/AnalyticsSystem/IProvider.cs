namespace Norrix.Framework.Services.Reporting.AnalyticsSystem;

/// <summary>Passes events and user properties on to one analytics service.</summary>
public interface IProvider : IModuleStatus
{
    int EventsSentCount { get; }

    void Initialize(string userId, AnalyticsConfig config);
    void SetUserProperty(string id, string value);
    void SendEvent(string group, string name, Parameter[]? parameters);
}
