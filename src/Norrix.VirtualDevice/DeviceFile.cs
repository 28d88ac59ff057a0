using System.Globalization;

namespace Norrix.VirtualDevice;

/// <summary>The player's optional device.json.</summary>
public sealed class DeviceFile
{
    public const string Name = "device.json";

    private const string InvariantRegionCode = "IV";

    private static readonly string[] s_CommonModes = [VirtualDevice.Modes.Normal, VirtualDevice.Modes.Slow, VirtualDevice.Modes.Failing, VirtualDevice.Modes.Offline];

    public string? Country { get; set; }
    public List<string> InstalledApps { get; set; } = [];
    public string? CloudFolder { get; set; }

    /// <summary>While it is empty, the device's clock plays the world-time service.</summary>
    public string? WorldTimeHost { get; set; }

    /// <summary>What the screen's notch and corners cover; nothing without it.</summary>
    public SafeAreaInsets? SafeArea { get; set; }

    /// <summary>The mode of each stand-in, by its name, as in <c>{"network": "offline"}</c>.</summary>
    public Dictionary<string, string> Modes { get; set; } = [];

    /// <summary>A line for each setting that the device cannot take, which is left out: a player who mistyped one learns why.</summary>
    internal IEnumerable<string> Doubts(IReadOnlyDictionary<string, string[]> modesOfTheirOwn)
    {
        if (Country is not null && !IsCountry(Country)) yield return $"{Name}: \"{Country}\" is not a country's two-letter code, and is ignored.";

        foreach (var (standIn, mode) in Modes)
        {
            if (!modesOfTheirOwn.TryGetValue(standIn, out var own))
                yield return $"{Name}: there is no stand-in \"{standIn}\"; the stand-ins are {string.Join(", ", modesOfTheirOwn.Keys)}.";
            else if (!((string[])[.. s_CommonModes, .. own]).Contains(mode, StringComparer.OrdinalIgnoreCase))
                yield return $"{Name}: \"{standIn}\" has no mode \"{mode}\", and works as normal; its modes are {string.Join(", ", [.. s_CommonModes, .. own])}.";
        }
    }

    internal static DeviceFile Read(string folder) =>
        SafeRead.SmallFile<DeviceFile>(Path.Combine(folder, Name), file => file is { InstalledApps: not null, Modes: not null }).Or(new DeviceFile());

    /// <summary>Two letters that name a region of the world, in either case. The invariant culture's region is none.</summary>
    private static bool IsCountry(string code)
    {
        if (code.Trim() is not [var first, var second] || !char.IsAsciiLetter(first) || !char.IsAsciiLetter(second)) return false;
        if (code.Trim().Equals(InvariantRegionCode, StringComparison.OrdinalIgnoreCase)) return false;

        try
        {
            return new RegionInfo(code.Trim()).TwoLetterISORegionName.Equals(code.Trim(), StringComparison.OrdinalIgnoreCase);
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
