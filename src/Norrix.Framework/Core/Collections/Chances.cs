namespace Norrix.Framework.Core.Collections;

/// <summary>A table of rewards, each with its chance in percent.</summary>
public abstract class Chances<T>(IReadOnlyList<(T Reward, int Percent)> table)
{
    private const int WholeChance = 100;

    public IEnumerable<T> Rewards => table.Select(row => row.Reward);

    /// <summary>
    /// Each draw of 0 to 99 falls to the first row whose running sum passes it. So rows past the 100 mark are never chosen, and
    /// a table that sums to less fails only the draws that fall past its last row.
    /// </summary>
    public T GetRewardBasedOnChances()
    {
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
