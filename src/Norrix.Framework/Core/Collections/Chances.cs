namespace Norrix.Framework.Core.Collections;

/// <summary>A table of rewards, each with its chance in percent.</summary>
public abstract class Chances<T>(IReadOnlyList<(T Reward, int Percent)> table)
{
    public IEnumerable<T> Rewards => table.Select(row => row.Reward);

    public T GetRewardBasedOnChances()
    {
        var draw = Dice.Between(0, 100);
        foreach (var (reward, percent) in table)
        {
            draw -= percent;
            if (draw < 0) return reward;
        }

        throw new InvalidOperationException("Should not happen");
    }
}

/// <summary>A table of amounts, each with its chance in percent.</summary>
public sealed class IntChances(params IReadOnlyList<(int Reward, int Percent)> table) : Chances<int>(table);
