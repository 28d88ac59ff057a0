/*
 * Reads the list of muted groups once the remote configuration is ready, and tells for an event's
 * group whether it is on that list.
 */
using Norrix.Framework.Services.Configuration;

namespace Norrix.Framework.Services.Reporting.AnalyticsSystem;

/// <summary>Says which groups of events the remote configuration has muted.</summary>
public sealed class RemoteConfig
{
    private const string ConfigKey = "analytics_config";

    private readonly IRemoteConfigSystem m_RemoteConfig;
    private Data? m_Data;

    public RemoteConfig(IRemoteConfigSystem remoteConfig)
    {
        m_RemoteConfig = remoteConfig;
        remoteConfig.WhenReady(UpdateOnConfig);
    }

    public void UpdateOnConfig() => m_Data = m_RemoteConfig.Read<Data>(ConfigKey);

    /// <summary>
    /// Before the first read, or when the list is null, no group is muted. The match is exact, so
    /// "Game" does not mute "game".
    /// </summary>
    public bool IsGroupIgnored(string groupName) => m_Data?.IgnoreGroups?.Contains(groupName) ?? false;

    /// <summary>The remote value.</summary>
    public sealed class Data
    {
        public List<string>? IgnoreGroups = [];
    }
}
