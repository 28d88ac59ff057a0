namespace Gridlore.Playtest.Bench;

/// <summary>A part of the benchmark that can be run alone.</summary>
internal enum BenchPart
{
    /// <summary>The largest board's frames.</summary>
    Board,

    /// <summary>A veteran's home, tabs, calendar and road.</summary>
    Menus,

    /// <summary>A veteran's checkpoints.</summary>
    Checkpoints,

    /// <summary>The published game's start in a window, and the frames of its first seconds.</summary>
    Starts,

    /// <summary>The peak memory of an empty scene, of the gallery's tours, and of the published game on a walk to the store.</summary>
    Memory,
}
