namespace Norrix.Framework.Engagement.InstalledApps;

/// <summary>The device's other apps, once the framework has started.</summary>
public sealed class DeviceApps : ServiceLocator<IDeviceApps>;
