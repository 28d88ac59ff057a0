namespace Gridlore.Desktop;

/// <summary>What a launch measures for the benchmark, printing its figures once it has quit.</summary>
internal enum LaunchTrial
{
    /// <summary>How long each frame of the first seconds after the first one held the window up.</summary>
    Frames,

    /// <summary>The most memory that the process held on a fixed walk: the home, a board, the calendar, the journey and the store.</summary>
    Tour,
}
