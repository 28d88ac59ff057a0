/*
 * Pictures the streak popups by rewriting the streak's list before each one, so no days need to be
 * played. The local Show does both, and a following Shot takes the picture.
 */
using Gridlore.Game.Meta.Streak;

namespace Gridlore.Playtest.Gallery;

/// <summary>The streak's popup at its start, on its way, and at its end with the reward.</summary>
public sealed class StreakTour : Tour
{
    protected override void Walk()
    {
        var robot = Start().CloseEverything();

        Show(PopupType.DAILY_STREAK_FIRST_TIME_OF_DAY, days: 1, isTodayWhole: false);
        Shot("started");
        robot.CloseEverything();
        Show(PopupType.CURRENT_STREAK_INFO, days: 3, isTodayWhole: true);
        Shot("current");
        robot.Tap("How do streaks work?");
        Shot("info");

        robot.CloseEverything();
        Show(PopupType.DAILY_STREAK_COMPLETE, DailyStreakTrackerSystem.MAX_STREAK, isTodayWhole: false);
        Shot("complete");
        robot.Tap("CLAIM REWARD");
        Shot("claimed", afterSeconds: 3);

        robot.Tap("Close");
        // Differs from the earlier full streak only in today being whole, which brings the perfect
        // form.
        Show(PopupType.DAILY_STREAK_COMPLETE, DailyStreakTrackerSystem.MAX_STREAK, isTodayWhole: true);
        Shot("perfect");
        robot.Tap("CLAIM REWARD");
        Shot("perfect-claimed", afterSeconds: 3);

        // Solves both of today's puzzles, so that the popup has nothing left to ask for today.
        robot.Tap("Continue").Do(() =>
        {
            Wiring.Variables.TodaysClassic.Value!.SaveAsSolved();
            Wiring.Variables.TodaysMini.Value!.SaveAsSolved();
        });
        Show(PopupType.CURRENT_STREAK_INFO, days: 2, isTodayWhole: true);
        Shot("done-for-today");

        // Replaces the streak with consecutive days ending today: 3 days give the offsets -2, -1
        // and 0. Earlier days are always whole, and isTodayWhole decides only for today.
        void Show(PopupType type, int days, bool isTodayWhole) => robot.Do(() =>
        {
            var streak = Wiring.DailyStreak.CurrentStreakInfo.Streak;
            streak.Clear();
            streak.AddRange(Enumerable.Range(1 - days, days)
                .Select(day => new Solved(Wiring.AppTime.CurrentDate.AddDays(day), true, day < 0 || isTodayWhole)));
            Wiring.PopupManager.ForceShowPopupOfType(type);
        });
    }
}
