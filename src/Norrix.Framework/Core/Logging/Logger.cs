/*
 * Offers two families of methods that meet in Write, which formats the text and passes it to the
 * engine's log stream. The plain family goes through WriteIfEnabled and is dropped in a build
 * without logs, while the ForceLog family calls Write directly. Harmless relies on the latter to
 * report its failures in every build.
 */
using System.Globalization;
using EngineLog = Norrix.Engine.Hosting.Log;

namespace Norrix.Framework.Core.Logging;

/// <summary>Writes to the engine log. A player's build keeps only exceptions and the <c>ForceLog</c> family.</summary>
/// <remarks>A context names the object that a message is about; the engine log has no place for it.</remarks>
public static class Logger
{
    /// <summary>
    /// One of the three is enough. It is evaluated on each call, so nothing is cached between
    /// launches.
    /// </summary>
    private static bool IsEnabled => Launch.Current.Settings.IsDevelopmentBuild || BuildOptions.LogEnabled || ApplicationInfo.IsEditor;

    /// <summary>An exception in the log switches saving off for the rest of the launch.</summary>
    public static void LogException(Exception exception, INode? context = null) => EngineLog.Exception(exception);

    /// <summary>
    /// The message is passed as an argument and not as the format, so braces in it, as in JSON, are
    /// printed literally. A null message gives an empty text.
    /// </summary>
    public static void Log(object? message, INode? context = null) => WriteIfEnabled(LogKind.Log, "{0}", message);
    /// <summary>
    /// Here the caller's text is the format, so literal braces must be doubled, even when no
    /// arguments are given.
    /// </summary>
    public static void LogFormat(string format, params object?[] args) => WriteIfEnabled(LogKind.Log, format, args);
    public static void LogFormat(INode context, string format, params object?[] args) => LogFormat(format, args);
    public static void LogWarning(object? message, INode? context = null) => WriteIfEnabled(LogKind.Warning, "{0}", message);
    public static void LogWarningFormat(string format, params object?[] args) => WriteIfEnabled(LogKind.Warning, format, args);
    public static void LogWarningFormat(INode context, string format, params object?[] args) => LogWarningFormat(format, args);
    public static void LogError(object? message, INode? context = null) => WriteIfEnabled(LogKind.Error, "{0}", message);
    public static void LogErrorFormat(string format, params object?[] args) => WriteIfEnabled(LogKind.Error, format, args);
    public static void LogErrorFormat(INode context, string format, params object?[] args) => LogErrorFormat(format, args);

    /// <summary>Writes a message in a colour, grey by default, behind its source's name.</summary>
    public static void Log(object? log, Color? color, string context) =>
        LogFormat("[<b>{0}</b>]: <color=#{1}>{2}</color>", context, ColorHelper.Encode32(color ?? new Color(0.5f, 0.5f, 0.5f)), log);

    public static void ForceLog(object? message, INode? context = null) => Write(LogKind.Log, "{0}", message);
    public static void ForceLogFormat(string format, params object?[] args) => Write(LogKind.Log, format, args);
    public static void ForceLogFormat(INode context, string format, params object?[] args) => ForceLogFormat(format, args);
    public static void ForceLogWarning(object? message, INode? context = null) => Write(LogKind.Warning, "{0}", message);
    public static void ForceLogWarningFormat(string format, params object?[] args) => Write(LogKind.Warning, format, args);
    public static void ForceLogWarningFormat(INode context, string format, params object?[] args) => ForceLogWarningFormat(format, args);
    public static void ForceLogError(object? message, INode? context = null) => Write(LogKind.Error, "{0}", message);
    public static void ForceLogErrorFormat(string format, params object?[] args) => Write(LogKind.Error, format, args);
    public static void ForceLogErrorFormat(INode context, string format, params object?[] args) => ForceLogErrorFormat(format, args);

    private static void WriteIfEnabled(LogKind kind, string format, params ReadOnlySpan<object?> args)
    {
        // The check comes before formatting, so a dropped message costs no ToString call on its
        // arguments, and a malformed format throws only where logging is enabled.
        if (IsEnabled) Write(kind, format, args);
    }

    /// <summary>
    /// Numbers and dates follow the current culture: {0:F1} with 1.5 reads "1,5" under a German
    /// one.
    /// </summary>
    private static void Write(LogKind kind, string format, params ReadOnlySpan<object?> args) =>
        EngineLog.Stream.Write(kind, string.Format(CultureInfo.CurrentCulture, format, args));
}
