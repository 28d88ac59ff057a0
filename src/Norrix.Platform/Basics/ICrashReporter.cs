namespace Norrix.Platform.Basics;

/// <summary>Collects what the makers need to understand a failure.</summary>
public interface ICrashReporter
{
    void SetCollectionEnabled(bool enabled);

    void Log(string breadcrumb);

    /// <summary>Reports a failure that the application survives.</summary>
    void LogException(Exception exception);
}
