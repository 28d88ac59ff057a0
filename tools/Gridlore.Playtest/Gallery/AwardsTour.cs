/*
 * Pictures the achievements after raising progress events, then relaunches the same game a day
 * later for the daily reward. The waits for texts between the chest pictures keep each one from
 * being taken before its stage is reached.
 */
namespace Gridlore.Playtest.Gallery;

/// <summary>The achievements in each of their states, and the daily reward from the choice to the farewell.</summary>
public sealed class AwardsTour : Tour
{
    protected override void Walk()
    {
        var robot = Start().CloseEverything().Do(MakeProgress).Tap("Achievements");
        Shot("achievements");
        robot.Tap("Collect");
        Shot("collected", afterSeconds: 3);
        robot.ScrollTo("Time Traveler");
        Shot("achievements-timer");
        robot.ScrollTo("Proofreader");
        Shot("achievements-middle");
        robot.Scroll(100);
        Shot("achievements-end");

        robot.Relaunch(after: TimeSpan.FromDays(1)).CloseEverything().ShowPopup(PopupType.DAILY_REWARD);
        Shot("daily-choice", afterSeconds: 8);
        robot.Tap("Chest 3");
        Shot("daily-prize", afterSeconds: 1.8f);
        robot.WaitFor("Come back tomorrow");
        Shot("daily-offer");
        // A second chest leads back to the same text, so the prize is awaited first; otherwise the
        // text from the first chest could end the wait at once.
        robot.Tap("Open Another Chest").WaitFor("You won").WaitFor("Come back tomorrow");
        Shot("daily-farewell");
    }

    /// <summary>
    /// Raises the game's own events rather than playing, passing amounts such as 10 mini puzzles in
    /// one call.
    /// </summary>
    private static void MakeProgress()
    {
        var events = Wiring.AchievementEvents;
        events.MiniCrosswordSolvedForFirstTime.Raise();
        events.SolveAMiniPuzzle.Raise(10);
        events.ClassicCrosswordSolved.Raise(4);
        events.CrosswordSolvedWithThreeStars.Raise(3);
        events.PayForRevealWord.Raise(2);
        Wiring.Events.RewardedVideoWatched.Raise(1);
    }
}
