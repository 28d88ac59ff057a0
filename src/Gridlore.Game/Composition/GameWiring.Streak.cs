/*
 * Builds the streak tracker, the popup that shows the streak and the popup that explains it.
 * Tracker and streak popup share the variables for today's mini and today's classic, so both judge
 * a solved board against the same two puzzles.
 */
using Gridlore.Game.Meta.Prompts;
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

    /// <summary>
    /// Home.Today is read at once, so Home must not need this popup while it is being made itself.
    /// </summary>
    private DailyStreakPopup DailyStreakPopup => field ??= new()
    {
        DailyStreakTrackerSystem = DailyStreak,
        AppTime = AppTime,
        OnFinishACrossword = Events.CrosswordFinished,
        CurrentCrosswordModel = Variables.CurrentCrossword,
        TodaysMiniCrossword = Variables.TodaysMini,
        TodaysClassicCrossword = Variables.TodaysClassic,
        TodaysBoards = Home.Today,
        UserCoins = Coins,
    };

    /// <summary>
    /// The amounts are put into the text once, when the popup is first read: 100 and 250 coins with
    /// the present prices. The six days are plain words and follow no variable.
    /// </summary>
    private InfoPopup StreakInfoPopup => field ??= new(
        new(Icon.Fire, Palette.Orange, "Play every day", "Solve today's classic or today's mini, and the day joins your streak."),
        new(Art.ChestClosed, Palette.Gold, "Six days in a row",
            $"Keep it up for six days to win {Prices.StreakReward.Value} coins. Claim them before that day ends."),
        new(Art.Chest(2, open: true), Palette.Violet, "The double streak",
            $"Solve both puzzles on all six days, and the prize grows to {Prices.FullStreakReward.Value} coins."),
        new(Icon.CalendarRefresh, Palette.Blue, "Don't miss a day",
            "A day without a solved puzzle starts the streak anew. Replays and older puzzles don't count."));
}
