namespace Gridlore.Game.Meta.DailyReward;

/// <summary>What the daily chests may hold. The less the player has, the more they give.</summary>
public sealed record DailyRewardTables(
    (IntChances First, IntChances Second) VipOrMoreThanHighCoins,
    (IntChances First, IntChances Second) BetweenLowAndHighCoins,
    (IntChances First, IntChances Second) RestOfCases)
{
    public const int HIGH_AMOUNT_OF_COINS = 450;
    public const int LOW_AMOUNT_OF_COINS = 75;

    /// <summary>A balance of exactly the high amount is neither above nor below it, and so is among the rest.</summary>
    public IntChances For(int balance, bool isVip, bool isFirstChest)
    {
        var (first, second) = isVip || balance > HIGH_AMOUNT_OF_COINS ? VipOrMoreThanHighCoins
            : balance is > LOW_AMOUNT_OF_COINS and < HIGH_AMOUNT_OF_COINS ? BetweenLowAndHighCoins
            : RestOfCases;
        return isFirstChest ? first : second;
    }
}
