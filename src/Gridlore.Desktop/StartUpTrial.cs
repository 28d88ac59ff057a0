namespace Gridlore.Desktop;

/// <summary>What a launch shows when the benchmark only times it: it prints a line once its first frame is in the window, and ends.</summary>
internal enum StartUpTrial { Game, Empty }
