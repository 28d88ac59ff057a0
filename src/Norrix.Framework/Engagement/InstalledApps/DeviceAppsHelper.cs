namespace Norrix.Framework.Engagement.InstalledApps;

/// <summary>What can be done with any platform's apps.</summary>
public static class DeviceAppsHelper
{
    public static void OpenInStoreOrRun(this IDeviceApps deviceApps, string appId)
    {
        if (deviceApps.IsInstalled(appId)) deviceApps.Run(appId);
        else deviceApps.OpenInNativeStore(appId);
    }
}
