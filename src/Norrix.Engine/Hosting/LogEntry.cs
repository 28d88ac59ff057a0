namespace Norrix.Engine.Hosting;

/// <summary>How grave a log entry is.</summary>
public enum LogKind { Error, Assert, Warning, Log, Exception }

/// <summary>One message of the engine log.</summary>
public sealed record LogEntry(DateTime Time, LogKind Kind, string Text, string StackTrace = "");
