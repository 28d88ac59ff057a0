namespace Norrix.Framework.Engagement.InstalledApps;

/// <summary>The device's other apps, once the framework has started.</summary>
public sealed class DeviceApps : ServiceLocator<IDeviceApps>;

/// <summary>Chooses how to ask after apps on the running platform.</summary>
public static class DeviceAppsFactory
{
    public static IDeviceApps Create() => Application.Platform switch
    {
        PlatformKind.Android => new AndroidApps(),
        PlatformKind.Ios => new IosApps(),
        _ => new DummyDeviceApps(),
    };
}

/// <summary>What can be done with any platform's apps.</summary>
public static class DeviceAppsHelper
{
    public static void OpenInStoreOrRun(this IDeviceApps deviceApps, string appId)
    {
        if (deviceApps.IsInstalled(appId)) deviceApps.Run(appId);
        else deviceApps.OpenInNativeStore(appId);
    }
}
