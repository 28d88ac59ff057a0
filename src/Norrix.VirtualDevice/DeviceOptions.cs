using System.Globalization;

namespace Norrix.VirtualDevice;

/// <summary>What an entry point or a test says about the device. It holds over device.json.</summary>
public sealed record DeviceOptions
{
    public string? Country { get; init; }

    /// <summary>The computer's region, for when nothing else names a country.</summary>
    public string? SystemRegion { get; init; }

    public int ApiLevel { get; init; } = 34;

    /// <summary>How each stand-in behaves, by its name: one of <see cref="Modes"/>, or a mode of its own.</summary>
    public Dictionary<string, string> Modes { get; init; } = [];

    /// <summary>Call it before the launch starts, which puts the code under the invariant culture.</summary>
    public static string ReadSystemRegion() => RegionInfo.CurrentRegion.TwoLetterISORegionName;
}
