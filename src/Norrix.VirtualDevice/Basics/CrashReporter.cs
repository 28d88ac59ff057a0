using Norrix.Platform.Basics;

namespace Norrix.VirtualDevice.Basics;

/// <summary>Keeps breadcrumbs and non-fatal reports in the journal.</summary>
public sealed class CrashReporter(VirtualPhone phone) : StandIn(phone, "crash-reporter"), ICrashReporter
{
    public IEnumerable<string> Breadcrumbs => Phone.Journal.Of(Name, "breadcrumb").Select(entry => (string)entry.Details!);

    /// <summary>Each as its type's name, a colon and its message.</summary>
    public IEnumerable<string> Reports => Phone.Journal.Of(Name, "non-fatal").Select(entry => (string)entry.Details!);

    public void SetCollectionEnabled(bool enabled) => Record("collection", enabled);

    public void Log(string breadcrumb) => Record("breadcrumb", breadcrumb);

    public void LogException(Exception exception) => Record("non-fatal", $"{exception.GetType().Name}: {exception.Message}");
}
