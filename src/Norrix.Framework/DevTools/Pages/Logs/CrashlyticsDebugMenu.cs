/*
 * Builds a page of buttons that send the crash reporter a numbered log line, an exception object
 * or an exception left uncaught in the button's own handler.
 */
namespace Norrix.Framework.DevTools.Pages.Logs;

/// <summary>Gives the crash reporter something to report. The last two buttons throw on purpose.</summary>
public sealed class CrashlyticsDebugMenu : DebugMenuPage
{
    private int m_LogNumber;

    public override string GetPageTitle() => "Crashlytics";

    protected override void CreateBaseUi()
    {
        AddText("Add Logs");
        // The number is used before it grows, so the first press logs 0 and the next logs 1.
        AddButton("Log Zq Version", () => CrashReports.Log($"Test Log {m_LogNumber++}{Application.Version}"));
        AddText("Handled Internally");
        AddButton("Divide by Zero Error", () => { });
        AddText("Throw Exceptions");
        AddButton("Custom Exception", () => CrashReports.LogException(new TestException($"Test Custom Exception: {Application.Version}")));
        // Index 10 is past the end of four elements, so the read throws; the discard makes the
        // bare read a valid statement.
        AddButton("Array Out Of Bounds", () => _ = (new int[4])[10]);
        AddButton("Throw New Exception", () => throw new InvalidOperationException("Test Crash"));
    }

    /// <summary>Reported, but never thrown.</summary>
    public sealed class TestException(string message) : Exception(message);
}
