namespace Norrix.Framework.Core.Collections;

/// <summary>A table of rewards, each with its chance in percent.</summary>
public abstract class Chances<T>(IReadOnlyList<(T Reward, int Percent)> table)
{
    private const int WholeChance = 100;

    public IEnumerable<T> Rewards => table.Select(row => row.Reward);

    /// <summary>A table whose percentages miss a whole fails every draw, not only the unlucky ones, so that it is noticed at once.</summary>
    public T GetRewardBasedOnChances()
    {
        if (table.Sum(row => row.Percent) != WholeChance) throw new InvalidOperationException("Should not happen");

        var draw = Dice.Between(0, WholeChance);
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
