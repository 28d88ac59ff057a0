namespace Norrix.Framework.Engagement.InstalledApps;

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
