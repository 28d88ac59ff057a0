namespace Norrix.VirtualDevice;

/// <summary>The player's optional device.json.</summary>
public sealed class DeviceFile
{
    public const string Name = "device.json";

    public string? Country { get; set; }
    public List<string> InstalledApps { get; set; } = [];
    public string? CloudFolder { get; set; }

    /// <summary>While it is empty, the device's clock plays the world-time service.</summary>
    public string? WorldTimeHost { get; set; }

    /// <summary>What the screen's notch and corners cover; nothing without it.</summary>
    public SafeAreaInsets? SafeArea { get; set; }

    /// <summary>The mode of each stand-in, by its name, as in <c>{"network": "offline"}</c>.</summary>
    public Dictionary<string, string> Modes { get; set; } = [];

    internal static DeviceFile Read(string folder) =>
        SafeRead.File<DeviceFile>(Path.Combine(folder, Name), file => file is { InstalledApps: not null, Modes: not null }).Or(new DeviceFile());
}
