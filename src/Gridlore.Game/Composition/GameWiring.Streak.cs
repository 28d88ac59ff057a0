using Gridlore.Game.Meta.Streak;

namespace Gridlore.Game.Composition;

// The six-day streak.
public sealed partial class GameWiring
{
    public DailyStreakTrackerSystem DailyStreak => field ??= new()
    {
        AppTime = AppTime,
        CoinRewardForReachingMaxStreak = Prices.StreakReward,
        CoinRewardForReachingMaxStreakWithAllSolved = Prices.FullStreakReward,
        CurrentCrosswordModelVariable = Variables.CurrentCrossword,
        TodaysMini = Variables.TodaysMini,
        TodaysClassic = Variables.TodaysClassic,
        DateChanged = Events.DayChanged,
        UserData = UserData,
    };
}
