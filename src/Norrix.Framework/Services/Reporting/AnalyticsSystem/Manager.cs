/*
 * Fans events and user properties out to the registered providers. The constructor registers them,
 * calls Initialize on each and leaves FinishInitializingAsync to wait for the slow ones; that
 * method then fills NotInitializedProviders and sets Inited. SendEvent does not look at Inited, so
 * events also go to providers that are still starting. Each provider call has its own
 * Harmless.Try, so one that throws does not keep the event from the next.
 */
using System.Collections.ObjectModel;
using Norrix.Framework.Services.Consent;

namespace Norrix.Framework.Services.Reporting.AnalyticsSystem;

/// <summary>Starts the providers and hands each of them every event that is neither muted nor without consent.</summary>
public sealed class Manager : IModuleStatus
{
    private readonly RemoteConfig m_RemoteConfig;
    private readonly List<IProvider> m_Providers = [];

    public Manager(string userId, AnalyticsConfig config, RemoteConfig remoteConfig, params IEnumerable<IProvider> providers)
    {
        (UserId, Config, m_RemoteConfig) = (userId, config, remoteConfig);
        foreach (var provider in providers) RegisterProvider(provider);
        InitializeProviders();
    }

    public string UserId { get; private set; }
    public AnalyticsConfig Config { get; }
    public bool Inited { get; private set; }
    public List<IProvider> NotInitializedProviders { get; } = [];

    public ModuleStatus Status
    {
        get
        {
            // Failures come first, but the list is filled only when the wait ends. With one
            // provider in Error and another Initializing, the answer is Initializing until then
            // and Error afterwards.
            if (NotInitializedProviders.Count > 0) return ModuleStatus.Error;

            var starting = m_Providers.Find(provider => provider.Status is ModuleStatus.Initializing or ModuleStatus.WaitingInitialization);
            return starting?.Status ?? (Inited ? ModuleStatus.Ready : ModuleStatus.WaitingInitialization);
        }
    }

    public void RegisterProvider(IProvider provider)
    {
        if (!m_Providers.Contains(provider)) m_Providers.Add(provider);
    }

    public ReadOnlyCollection<IProvider> GetProviders() => m_Providers.AsReadOnly();

    /// <summary>Providers that have started keep the old id.</summary>
    public void ChangeUserId(string userId) => UserId = userId;

    public void InitializeProviders()
    {
        // Keeps only the providers whose Initialize did not throw, so one that failed with its
        // Status left at Initializing cannot hold up the wait for ever.
        var started = m_Providers.FindAll(provider => Harmless.Try("Failed to initialize provider", () => provider.Initialize(UserId, Config)));
        _ = FinishInitializingAsync(started);
    }

    public void SendEvent(string group, string eventId, params Parameter[]? parameters)
    {
        // An event stopped here is gone: nothing is queued for when consent or the configuration
        // changes.
        if (m_RemoteConfig.IsGroupIgnored(group) || !ConsentManager.HasConsent) return;

        var name = eventId.ToLowerInvariant();
        foreach (var provider in m_Providers) Harmless.Try("Failed to send event to provider", () => provider.SendEvent(group, name, parameters));
    }

    public void SetUserProperty(string propertyId, string value)
    {
        var id = propertyId.ToLowerInvariant();
        foreach (var provider in m_Providers) Harmless.Try("Failed to set user property", () => provider.SetUserProperty(id, value));
    }

    private async Task FinishInitializingAsync(List<IProvider> started)
    {
        await Pause.While(() => started.Exists(provider => provider.Status == ModuleStatus.Initializing));
        NotInitializedProviders.AddRange(m_Providers.Where(provider => provider.Status == ModuleStatus.Error));
        Inited = true;
    }
}
