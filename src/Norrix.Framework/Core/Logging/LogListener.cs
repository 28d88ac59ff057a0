using Norrix.Framework.Core.LogChannel;

namespace Norrix.Framework.Core.Logging;

/// <summary>Takes the messages of the log's channels.</summary>
public abstract class LogListener
{
    public abstract void LogMessage<T>(LogLevel lvl, string msg, INode? context = null) where T : LogChannelBase;
}
