/*
 * Fills the calendar with solved and started puzzles, then pictures its months, the lack of coins,
 * VIP use and the replay question. A second game shows the tutorial.
 */
namespace Gridlore.Playtest.Gallery;

/// <summary>The calendar with every kind of day, its tutorial, its VIP forms and its popups.</summary>
public sealed class CalendarTour : Tour
{
    protected override void Walk()
    {
        var robot = Start().CloseEverything().Do(Play).Tap("Calendar");
        Shot("month");
        robot.Tap("Mini calendar");
        Shot("minis-locked");
        robot.Tap("Classic calendar");
        // Four steps back from December reach August, which Play has solved whole.
        for (var i = 0; i < 4; i++) robot.Tap("Previous month");
        Shot("month-won");

        robot.Tap("Next month").SetCoins(0).Tap("Day 10");
        Shot("no-coins");
        robot.Tap("Close").Do(Wiring.StoreManager.BuyVipMonthly).Tap("Buy").CloseEverything();
        Shot("vip");
        // Opens and leaves five days as a VIP, so that day 6 brings up the unlock popup.
        for (var day = 1; day <= 5; day++) robot.Tap($"Day {day}").Wait().Do(Wiring.Events.LeaveGame.Raise).Wait();
        Shot("vip-used-up");
        robot.Tap("Day 6");
        Shot("unlock");
        robot.Tap("Continue").StartBoard().ShowPopup(PopupType.CONFIRM_REPLAY_BOARD_FIRST_TIME);
        Shot("replay");

        // Cleared before the calendar is opened, so that the tutorial counts as not done.
        Start().CloseEverything().Do(() => Wiring.TutorialData.Data.HasDoneCalendarTutorial = false).Tap("Calendar");
        Shot("tutorial");
    }

    private static void Play()
    {
        var december = Wiring.Database.GetMonthlyPackFor(2026, 12)!.GridloreInPack;
        int[] solvedDays = [3, 4, 10, 17, 18, 22, 23];
        foreach (var puzzle in solvedDays.Select(day => december[day - 1]).Concat(Wiring.Database.GetMonthlyPackFor(2026, 8)!.GridloreInPack))
        {
            // Stars run from 1 to 3 by day: day 3 gives 1 + 15 % 3 = 1 star and 311 seconds, day 4
            // gives 1 + 20 % 3 = 3 stars and 348 seconds.
            puzzle.SaveAsSolved(stars: 1 + puzzle.DateOfCrossword.Day * 5 % 3, seconds: 200 + 37 * puzzle.DateOfCrossword.Day);
        }

        december[11].Prefill(0.5f);
        december[20].Prefill(0.2f);
    }
}
