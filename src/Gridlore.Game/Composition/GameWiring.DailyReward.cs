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
        Tables = new(
            VipOrMoreThanHighCoins: BothDailyChests(10, 20, 50),
            BetweenLowAndHighCoins: BothDailyChests(25, 50, 75),
            RestOfCases: BothDailyChests(50, 75, 100)),
    };

    private static (IntChances First, IntChances Second) BothDailyChests(int usual, int lucky, int rare)
    {
        var table = new IntChances((usual, 60), (lucky, 30), (rare, 10));
        return (table, table);
    }
}
