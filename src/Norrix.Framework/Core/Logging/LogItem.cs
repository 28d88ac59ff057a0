/*
 * Turns engine log entries into items for display, from mapping the engine's kind to formatting
 * the text, with or without colour markup.
 */
namespace Norrix.Framework.Core.Logging;

/// <summary>The kinds of message that the log page tells apart.</summary>
public enum ZqLogType { Info, Warning, Error, Exception }

/// <summary>Converts the engine's kinds of log entry.</summary>
public static class LogTypeExtension
{
    /// <summary>
    /// Failed asserts count as errors, so they get a stack trace and the failure colour. Kinds not
    /// named here become Info.
    /// </summary>
    public static ZqLogType FromEngineLogType(this LogKind kind) => kind switch
    {
        LogKind.Error or LogKind.Assert => ZqLogType.Error,
        LogKind.Warning => ZqLogType.Warning,
        LogKind.Exception => ZqLogType.Exception,
        _ => ZqLogType.Info,
    };
}

/// <summary>One captured message of the engine log.</summary>
public sealed record LogItem(ZqLogType LogType, string? Message, string? Stacktrace)
{
    /// <summary>
    /// Taken once, when the item is created, so it shows the time of capture. It also takes part in
    /// record equality: equal messages captured at different times differ.
    /// </summary>
    public DateTime DateTime { get; } = Clock.Now;
    public bool IsFailure => LogType is ZqLogType.Error or ZqLogType.Exception;

    public override string ToString() => FormatMessage(null);

    public string ToColoredString() => FormatMessage(IsFailure ? "orange" : LogType == ZqLogType.Warning ? "yellow" : "green");

    public string FormatMessage(string? color)
    {
        var heading = $"[{DateTime:T}] {LogType.ToString().ToUpperInvariant()}";
        var text = color.IsNullOrEmpty() ? $"{heading}\n{Message}" : $"<b>{heading}\n<size=+5><color=\"{color}\">{Message}</color></b></size>";
        return $"{text}\n{GetStackTraceString()}\n";
    }

    /// <summary>
    /// Only errors and exceptions show their trace; for other kinds it stays in Stacktrace but is
    /// left out of the text.
    /// </summary>
    public string GetStackTraceString() => IsFailure ? $"\n{Stacktrace}\n" : "";
}
