namespace Gridlore.Game.Meta.DailyReward;

/// <summary>What the day's first and second chest may hold. The less the player has, the more they give.</summary>
public sealed class DailyRewardTables
{
    public const int HIGH_AMOUNT_OF_COINS = 450;
    public const int LOW_AMOUNT_OF_COINS = 75;

    public required IntChances Reward1ChancesIfAppSubscriptionOrMoreThanHighCoins { private get; init; }
    public required IntChances Reward2ChancesIfAppSubscriptionOrMoreThanHighCoins { private get; init; }
    public required IntChances Reward1ChancesIfBetweenLowAndHighCoins { private get; init; }
    public required IntChances Reward2ChancesIfBetweenLowAndHighCoins { private get; init; }
    public required IntChances Reward1RestOfCases { private get; init; }
    public required IntChances Reward2RestOfCases { private get; init; }

    /// <summary>A balance of exactly the high amount is neither above nor below it, and so is among the rest.</summary>
    public IntChances For(int balance, bool isVip, bool isFirstChest)
    {
        if (isVip || balance > HIGH_AMOUNT_OF_COINS)
        {
            return isFirstChest ? Reward1ChancesIfAppSubscriptionOrMoreThanHighCoins : Reward2ChancesIfAppSubscriptionOrMoreThanHighCoins;
        }

        if (balance is > LOW_AMOUNT_OF_COINS and < HIGH_AMOUNT_OF_COINS)
        {
            return isFirstChest ? Reward1ChancesIfBetweenLowAndHighCoins : Reward2ChancesIfBetweenLowAndHighCoins;
        }

        return isFirstChest ? Reward1RestOfCases : Reward2RestOfCases;
    }
}
