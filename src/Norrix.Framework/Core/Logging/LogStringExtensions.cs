/*
 * Lets a string be logged with the channel as type argument, as in text.LogInfo of RemoteConfig.
 * LogSystem drops it if the channel is off, and nothing is written before its Initialize has added
 * listeners.
 */
using Norrix.Framework.Core.LogChannel;

namespace Norrix.Framework.Core.Logging;

/// <summary>Writes a text to a channel of the log.</summary>
public static class LogStringExtensions
{
    extension(string input)
    {
        public void LogInfo<T>(INode? context = null) where T : LogChannelBase => LogSystem.Instance.LogMessage<T>(LogLevel.Info, input, context);
        public void LogWarning<T>(INode? context = null) where T : LogChannelBase =>
            LogSystem.Instance.LogMessage<T>(LogLevel.Warning, input, context);
        public void LogError<T>(INode? context = null) where T : LogChannelBase => LogSystem.Instance.LogMessage<T>(LogLevel.Error, input, context);
    }
}
