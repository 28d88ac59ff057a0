using Gridlore.Game.Composition;

namespace Gridlore.Playtest.Gallery;

/// <summary>The calendar with every kind of day, its tutorial, its VIP forms and its popups.</summary>
public sealed class CalendarTour : Tour
{
    private static GameWiring Game => Launch.Current.Service<GameWiring>();

    protected override void Walk()
    {
        var robot = Start().CloseEverything().Do(Play).Tap("Calendar");
        Shot("month");
        robot.Tap("Mini calendar");
        Shot("minis-locked");
        robot.Tap("Classic calendar");
        for (var i = 0; i < 4; i++) robot.Tap("Previous month");
        Shot("month-won");

        robot.Tap("Next month").Do(() => Game.Coins.ChangeBalanceBy(-Game.Coins.CoinsBalance)).Tap("Day 10");
        Shot("no-coins");
        robot.Tap("Close").Do(Game.StoreManager.BuyVipMonthly).Tap("Buy").CloseEverything();
        Shot("vip");
        for (var day = 1; day <= 5; day++) robot.Tap($"Day {day}").Wait().Do(Game.Events.LeaveGame.Raise).Wait();
        Shot("vip-used-up");
        robot.Tap("Day 6");
        Shot("unlock");
        robot.Tap("Continue").StartBoard().Do(() => Game.PopupManager.ForceShowPopupOfType(PopupType.CONFIRM_REPLAY_BOARD_FIRST_TIME));
        Shot("replay");

        Start().CloseEverything().Do(() => Game.TutorialData.Data.HasDoneCalendarTutorial = false).Tap("Calendar");
        Shot("tutorial");
    }

    private static void Play()
    {
        var december = Game.Database.GetMonthlyPackFor(2026, 12)!.GridloreInPack;
        int[] solvedDays = [3, 4, 10, 17, 18, 22, 23];
        foreach (var puzzle in solvedDays.Select(day => december[day - 1]).Concat(Game.Database.GetMonthlyPackFor(2026, 8)!.GridloreInPack))
        {
            puzzle.SaveAsSolved(stars: 1 + puzzle.DateOfCrossword.Day * 5 % 3, seconds: 200 + 37 * puzzle.DateOfCrossword.Day);
        }

        december[11].Prefill(0.5f);
        december[20].Prefill(0.2f);
    }
}
