using Gridlore.Game.Composition;

namespace Gridlore.Playtest;

/// <summary>The device that a robot plays on, and what is on it before the first launch.</summary>
public sealed record RobotOptions
{
    public VirtualScreen Screen { get; init; } = VirtualScreen.Phone;

    /// <summary>The wall-clock time of the first launch; by default, 2026-12-26 10:00.</summary>
    public DateTime? Now { get; init; }

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public int Seed { get; init; } = 1;

    /// <summary>By default, one where no terms have to be accepted. Null leaves the choice to the device.</summary>
    public string? Country { get; init; } = "CA";

    /// <summary>The stand-ins that are slow, failing or offline from the start, by name.</summary>
    public Dictionary<string, string> Modes { get; init; } = [];

    /// <summary>Whether the tutorials are still to come. Otherwise they count as done, whatever is saved.</summary>
    public bool IsNewPlayer { get; init; }

    public bool IsDeveloper { get; init; }

    /// <summary>
    /// Whether the heap is settled once the game has started, as the game's window does after its first frame, so that frames are
    /// measured as a player has them. It stops every thread of the process twice, so tests that run side by side leave it off.
    /// </summary>
    public bool SettlesHeap { get; init; }

    /// <summary>Without one, the robot plays in a temporary folder and removes it afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Texts to put into the data folder, by file name, such as device.json or remote-config.json.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>Runs before the game's first start only: the place to store an earlier player's records in <see cref="Prefs"/>.</summary>
    public Action? Saved { get; init; }

    /// <summary>Runs in every launch, once the device is there and before the game starts: the place to set the stand-ins up.</summary>
    public Action? Prepare { get; init; }

    /// <summary>What is launched: the whole game, unless a test shows a scene of its own.</summary>
    public Action App { get; init; } = GridloreApp.Start;
}
