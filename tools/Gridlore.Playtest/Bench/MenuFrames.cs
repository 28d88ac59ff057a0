/*
 * Times one robot, on its own copy of the veteran's save, as it goes through the menus in a fixed
 * order. Its state carries over from step to step, and the road comes last, since the forced
 * difficulty and the new journey would stay for whatever followed. What the robot does between the
 * timer's calls is not counted.
 */
using Gridlore.Game.Meta.Journey.Map;
using Gridlore.Game.Meta.Navigation;

namespace Gridlore.Playtest.Bench;

/// <summary>The frames of a veteran's menus: the home, the tabs, the calendar's months and the journey's longest road.</summary>
internal sealed record MenuFrames(Timings HomeAtRest, Timings HomeScroll, Timings TabTaps, Timings TabSlides, Timings MonthChanges, Timings Road)
{
    private const int Second = FrameTimer.PerSecond;
    private const int Taps = 24;
    private const int HardestTier = 2;

    public static MenuFrames Measure(Veteran veteran)
    {
        using var robot = veteran.Start();
        using var timer = new FrameTimer(robot);
        var game = robot.Wiring;
        var atRest = timer.Time("home at rest", 8 * Second);
        var scroll = timer.TimeScroll("home, scrolled", game.Home.Scroll, 4 * Second);
        var (taps, slides) = TimeTabs(robot, timer, game.MainMenu);
        var months = TimeMonths(robot, timer);

        (game.PlayerLevel.DebugForceSetDifficulty, game.PlayerLevel.DifficultyToReturn) = (true, HardestTier);
        robot.Tap("Home").Do(game.JourneyController.CreateNewJourneyData).OpenJourney().SkipToStop(25);
        return new MenuFrames(
            atRest, scroll, taps, slides, months, timer.TimeScroll("50-stop road, scrolled", game.JourneyView.JourneyScrollRect, 7 * Second));
    }

    private static (Timings Taps, Timings Slides) TimeTabs(Robot robot, FrameTimer timer, MainMenuView menu)
    {
        var (taps, slides) = (new Timings("frame of a tab's tap"), new Timings("tab slides"));
        for (var tap = 0; tap < Taps; tap++)
        {
            // Wraps around: with four tabs, tab 3 is followed by (3 + 1) % 4 = 0.
            var next = ((int)MainMenuScrollSystem.CurrentTab + 1) % menu.Tabs.Count;
            timer.TimeTap(taps, menu.Tabs[next].Button);
            // Each tap gives one frame to taps and the next 60 / 2 = 30 to slides, so 24 taps make
            // rows of 24 and 720.
            timer.Time(slides, Second / 2);
            if ((int)MainMenuScrollSystem.CurrentTab != next) throw new RobotException($"The tap on tab {next} was lost.");
            robot.CloseEverything();
        }

        return (taps, slides);
    }

    private static Timings TimeMonths(Robot robot, FrameTimer timer)
    {
        var months = new Timings("change of month");
        // Found once and tapped 24 times, so this button has to outlive a change of month.
        var previous = robot.Tap("Calendar").CloseEverything().Controls.First(button => button.SceneObject.Name == "Previous month");
        for (var tap = 0; tap < Taps; tap++)
        {
            timer.TimeTap(months, previous);
            robot.Wait(0.25f);
        }

        return months;
    }
}
