namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>Where the application runs.</summary>
public static class ApplicationInfo
{
    /// <summary>False on every device.</summary>
    public static bool IsEditor => Application.Platform == PlatformKind.Editor;
}
