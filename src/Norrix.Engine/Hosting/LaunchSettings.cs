using System.Globalization;

namespace Norrix.Engine.Hosting;

/// <summary>What is fixed for the whole of a launch.</summary>
public sealed record LaunchSettings
{
    public AppIdentity App { get; init; } = AppIdentity.Unnamed;
    public PlatformKind Platform { get; init; } = PlatformKind.Android;
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public string DeviceModel { get; init; } = "Norrix Virtual Device";
    public string OperatingSystem { get; init; } = "Android 14";
    public VirtualScreen Screen { get; init; } = VirtualScreen.Phone;

    /// <summary>The device's clock and time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>Makes chance repeatable; without one, every launch differs.</summary>
    public int? Seed { get; init; }

    /// <summary>The folder of the player's files.</summary>
    public required string DataFolder { get; init; }

    public bool IsDevelopmentBuild { get; init; }
}
