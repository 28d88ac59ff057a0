using Norrix.Platform.Basics;

namespace Norrix.Framework.Core.Logging;

/// <summary>Leaves breadcrumbs and non-fatal reports with the device's crash reporter.</summary>
public static class CrashReports
{
    private static ICrashReporter Reporter => Launch.Current.Service<ICrashReporter>();

    public static void Log(string breadcrumb) => Reporter.Log(breadcrumb);

    /// <summary>Goes to the reporter only, so it does not switch saving off.</summary>
    public static void LogException(Exception exception) => Reporter.LogException(exception);
}
