/*
 * Pictures the home as one player's history grows, then in two more games whose clocks lie beyond
 * either end of the calendar. Progress is written straight into the game's data by the helpers
 * below, so the home must be told to refresh before it is pictured.
 */
namespace Gridlore.Playtest.Gallery;

/// <summary>The home on the first day, for a regular, with today's boards done, and past the calendar's end or before its start.</summary>
public sealed class HomeTour : Tour
{
    protected override void Walk()
    {
        var player = Start(new RobotOptions { Modes = { ["notifications"] = "failing" } }).CloseEverything();
        Shot("first-day");

        player.Do(() => Wiring.UserData.HasUnlockedJourney = true);
        // Finishes both boards on the first day and only the mini on the second, moving on a day
        // after each.
        for (var day = 0; day < 2; day++)
        {
            player.Do(() => FinishToday(withClassic: day == 0)).Relaunch(TimeSpan.FromDays(1));
        }

        player.Do(() =>
        {
            Wiring.JourneyData.CurrentJourneyData.JourneyStopsCompleted = 8;
            Wiring.Variables.TodaysClassic.Value!.Prefill(0.4f);
            // Leaves five classics started, from 10 days ago at 0.5 filled to 14 days ago at 0.7.
            for (var daysAgo = 10; daysAgo < 15; daysAgo++) LeaveStarted(Wiring.AppTime.CurrentDate.AddDays(-daysAgo), daysAgo / 20f);
            Wiring.Home.UpdateHomeView();
        }).CloseEverything();
        Shot("regular");

        player.Do(() =>
        {
            FinishToday(withClassic: true);
            Wiring.Home.UpdateHomeView();
            // Raised by hand, since the player is already at home and does not enter it again.
            Wiring.Events.FullyEnterHome.Raise();
        });
        Shot("celebrating", afterSeconds: 0.3f);
        player.CloseEverything();
        Shot("all-done");

        Start(new RobotOptions { Now = Constants.DateUntilWeHavePuzzles.AddDays(5).CrosswordDateToDateTime() }).CloseEverything().Tap("Classic");
        Shot("calendar-ran-out");

        var before = Start(new RobotOptions());
        // The span is negative, so this relaunch takes the clock back to 10 o'clock on 1 January
        // 2020.
        before.Relaunch(new DateTime(2020, 1, 1, 10, 0, 0) - before.Now).CloseEverything().Tap("Classic");
        Shot("calendar-not-begun");
    }

    private static void FinishToday(bool withClassic)
    {
        Finish(Wiring.Variables.TodaysMini.Value!);
        if (withClassic) Finish(Wiring.Variables.TodaysClassic.Value!);
    }

    /// <summary>
    /// The puzzle is filled and made the current one before the streak is told that a crossword was
    /// solved.
    /// </summary>
    private static void Finish(CrosswordModel puzzle)
    {
        Wiring.Variables.CurrentCrossword.Value = puzzle.Prefill(1);
        Wiring.DailyStreak.PingCrosswordSolved();
    }

    /// <summary>
    /// Marks the puzzle as a calendar one and unlocks its date before adding it, partly filled, to
    /// the latest puzzles.
    /// </summary>
    private static void LeaveStarted(CrosswordDate date, float share)
    {
        Wiring.Variables.IsCalendarCrossword.Value = true;
        Wiring.UserData.UnlockDate(date);
        Wiring.LatestSolvedTracking.TryAddCrosswordModelToLatest(Wiring.Database.GetClassicCrosswordModelByDate(date)!.Prefill(share));
    }
}
