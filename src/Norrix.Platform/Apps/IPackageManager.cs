namespace Norrix.Platform.Apps;

/// <summary>Knows the other apps on the device, and starts them.</summary>
public interface IPackageManager
{
    /// <summary>Null for an app that is not installed, or that a user cannot start.</summary>
    LaunchIntent? FindLaunchIntent(string packageId);

    /// <summary>Starts an app through a proxy activity, which ends itself once the app has answered. Returns whether it started.</summary>
    bool StartThroughProxy(LaunchIntent intent);
}

/// <summary>A request to start an app.</summary>
public sealed record LaunchIntent(string PackageId, string? Category = null);
