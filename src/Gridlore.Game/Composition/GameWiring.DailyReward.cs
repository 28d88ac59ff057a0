/*
 * Sets the coin tables of the daily chests and the odds that the journey's chests share. The
 * tables shrink as the player's means grow: with weights of 60, 30 and 10, which add up to 100,
 * ChestOf(10, 20, 50) averages 17 coins and ChestOf(50, 75, 100) averages 62.5.
 */
using Gridlore.Game.Meta.DailyReward;

namespace Gridlore.Game.Composition;

// The daily chests.
public sealed partial class GameWiring
{
    public DailyRewardPopup DailyRewardPopup => field ??= new()
    {
        AppTime = AppTime,
        VipSystem = VipSystem,
        Coins = Coins,
        Tables = new()
        {
            Reward1ChancesIfAppSubscriptionOrMoreThanHighCoins = ChestOf(10, 20, 50),
            Reward2ChancesIfAppSubscriptionOrMoreThanHighCoins = ChestOf(10, 20, 50),
            Reward1ChancesIfBetweenLowAndHighCoins = ChestOf(25, 50, 75),
            Reward2ChancesIfBetweenLowAndHighCoins = ChestOf(25, 50, 75),
            Reward1RestOfCases = ChestOf(50, 75, 100),
            Reward2RestOfCases = ChestOf(50, 75, 100),
        },
    };

    /// <summary>The odds of every chest, the journey's too.</summary>
    private static IntChances ChestOf(int usual, int lucky, int rare) => new((usual, 60), (lucky, 30), (rare, 10));
}
