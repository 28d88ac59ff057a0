/*
 * Sends events straight to the IAnalyticsService of the current launch. Initialize hooks up
 * consent, sets the user id and session timeout, and takes Status from Initializing to Ready or
 * Error within the one call. The config given there decides whether events and properties pass.
 */
using Norrix.Framework.Services.Consent;
using Norrix.Platform.Services;

namespace Norrix.Framework.Services.Reporting.AnalyticsSystem;

/// <summary>Passes events and user properties to the analytics of the app services.</summary>
public sealed class FirebaseProvider : IProvider
{
    private AnalyticsConfig m_Config = new();

    public ModuleStatus Status { get; private set; }
    public int EventsSentCount { get; private set; }

    private static IAnalyticsService Sdk => Launch.Current.Service<IAnalyticsService>();

    public void Initialize(string userId, AnalyticsConfig config)
    {
        m_Config = config;
        Status = ModuleStatus.Initializing;
        try
        {
            ConsentManager.Follow(Sdk.SetCollectionEnabled);
            Sdk.SetUserProperty(IAnalyticsService.SignUpMethodProperty, "Google");
            Sdk.SetUserId(userId);
            Sdk.SetSessionTimeout(Config.SessionTimeoutDuration);
            Status = ModuleStatus.Ready;
        }
        catch
        {
            // The rethrow lets the Manager's Harmless.Try see the failure, and the Error set here
            // is what later puts this provider in NotInitializedProviders.
            Status = ModuleStatus.Error;
            throw;
        }
    }

    public void SetUserProperty(string id, string value)
    {
        if (m_Config.UseFirebaseProvider) Sdk.SetUserProperty(id, value);
    }

    public void SendEvent(string group, string name, Parameter[]? parameters)
    {
        if (!m_Config.UseFirebaseProvider) return;

        // A parameter without a value throws here, before anything is logged or counted, so this
        // provider loses the whole event.
        Sdk.LogEvent(name, Array.ConvertAll(parameters ?? [], ConvertToPair));
        EventsSentCount++;
    }

    private static KeyValuePair<string, object> ConvertToPair(Parameter parameter) =>
        new(parameter.Id, parameter.Value ?? throw new ArgumentException($"Can't convert param {parameter.Id}"));
}
