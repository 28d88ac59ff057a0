namespace Gridlore.Game.Puzzles.Player;

/// <summary>The days on which boards were finished, with the length of the run counted from them, as they are kept aside together.</summary>
public sealed record RunOfDays(List<CrosswordDate> Days, int Length);
