using Gridlore.Game.Composition;

namespace Gridlore.Playtest.Gallery;

/// <summary>The home on the first day, for a regular, with today's boards done, and past the calendar's end.</summary>
public sealed class HomeTour : Tour
{
    private static GameWiring Game => Launch.Current.Service<GameWiring>();

    protected override void Walk()
    {
        var player = Start(new RobotOptions { Modes = { ["notifications"] = "failing" } }).CloseEverything();
        Shot("first-day");

        player.Do(() => Game.UserData.HasUnlockedJourney = true);
        for (var day = 0; day < 2; day++)
        {
            player.Do(() => FinishToday(withClassic: day == 0)).Relaunch(TimeSpan.FromDays(1));
        }

        player.Do(() =>
        {
            Game.JourneyData.CurrentJourneyData.JourneyStopsCompleted = 8;
            Game.Variables.TodaysClassic.Value!.Prefill(0.4f);
            for (var daysAgo = 10; daysAgo < 15; daysAgo++) LeaveStarted(Game.AppTime.CurrentDate.AddDays(-daysAgo), daysAgo / 20f);
            Game.Home.UpdateHomeView();
        }).CloseEverything();
        Shot("regular");

        player.Do(() =>
        {
            FinishToday(withClassic: true);
            Game.Home.UpdateHomeView();
            Game.Events.FullyEnterHome.Raise();
        });
        Shot("celebrating", afterSeconds: 0.3f);
        player.CloseEverything();
        Shot("all-done");

        Start(new RobotOptions { Now = Constants.DateUntilWeHavePuzzles.AddDays(5).CrosswordDateToDateTime() }).CloseEverything().Tap("Classic");
        Shot("calendar-ran-out");
    }

    private static void FinishToday(bool withClassic)
    {
        Finish(Game.Variables.TodaysMini.Value!);
        if (withClassic) Finish(Game.Variables.TodaysClassic.Value!);
    }

    private static void Finish(CrosswordModel puzzle)
    {
        Game.Variables.CurrentCrossword.Value = puzzle.Prefill(1);
        Game.DailyStreak.PingCrosswordSolved();
    }

    private static void LeaveStarted(CrosswordDate date, float share)
    {
        Game.Variables.IsCalendarCrossword.Value = true;
        Game.UserData.UnlockDate(date);
        Game.LatestSolvedTracking.TryAddCrosswordModelToLatest(Game.Database.GetClassicCrosswordModelByDate(date)!.Prefill(share));
    }
}
