namespace Norrix.Framework.Core.LogChannel;

/// <summary>Marks a channel of the log. Channels appear only as type arguments, and are known by their class's name.</summary>
public abstract class LogChannelBase;

/// <summary>The channel for whatever has none of its own.</summary>
public sealed class Default : LogChannelBase;

/// <summary>The channel of the remote configuration.</summary>
public sealed class RemoteConfig : LogChannelBase;
