using Norrix.Framework.Core.LogChannel;

namespace Norrix.Framework.Core.Logging;

/// <summary>Which channels of the log are switched on.</summary>
public sealed class LogSystemConfiguration
{
    public const string LOG_CONFIG_DIRECTORY = "Log";
    public const string LOG_CONFIG_FILENAME = "LogSystemConfiguration";

    private List<LogChannelConfiguration> m_LogChannelConfigurations = [];

    public LogSystemConfiguration() => SynchronizeChannelConfigurations();

    public bool LoggingEnabled { get; set; } = true;

    public List<LogChannelConfiguration> GetChannelConfigurations() => m_LogChannelConfigurations;

    public bool IsChannelEnabled<T>() where T : LogChannelBase => Find(typeof(T).Name)?.Enabled ?? true;

    /// <summary>Leaves exactly one entry for each channel that exists, keeping the switches that were set.</summary>
    public void SynchronizeChannelConfigurations() => m_LogChannelConfigurations =
    [
        .. typeof(LogChannelBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(LogChannelBase)))
            .Select(channel => Find(channel.Name) ?? new LogChannelConfiguration(channel.Name)),
    ];

    private LogChannelConfiguration? Find(string channel) => m_LogChannelConfigurations.Find(entry => entry.LogChannel == channel);

    /// <summary>The switch of one channel.</summary>
    public sealed record LogChannelConfiguration(string LogChannel)
    {
        public bool Enabled { get; set; } = true;
    }
}
