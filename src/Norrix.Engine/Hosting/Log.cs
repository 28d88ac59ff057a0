namespace Norrix.Engine.Hosting;

/// <summary>Writes to the running launch's engine log, from any thread.</summary>
public static class Log
{
    public static LogStream Stream => Launch.Current.Log;

    public static void Info(string text) => Stream.Write(LogKind.Log, text);
    public static void Warning(string text) => Stream.Write(LogKind.Warning, text);
    public static void Error(string text) => Stream.Write(LogKind.Error, text);
    public static void Assert(string text, string? stackTrace = null) => Stream.Write(LogKind.Assert, text, stackTrace ?? "");

    public static void Exception(Exception exception) =>
        Stream.Write(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    /// <summary>Runs application code for the engine: a failure is logged, and the frame goes on.</summary>
    public static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
