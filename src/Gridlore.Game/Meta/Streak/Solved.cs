namespace Gridlore.Game.Meta.Streak;

/// <summary>One day of a streak, and which of its two boards were finished.</summary>
public readonly record struct Solved(CrosswordDate CrosswordDate, bool MiniSolved = false, bool ClassicSolved = false)
{
    public bool HasEither() => MiniSolved || ClassicSolved;

    public bool HasBoth() => MiniSolved && ClassicSolved;
}
