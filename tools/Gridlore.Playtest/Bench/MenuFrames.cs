using Gridlore.Game.Composition;
using Gridlore.Game.Meta.Navigation;

namespace Gridlore.Playtest.Bench;

/// <summary>The frames of the main menu for a player of long standing: at rest on the home, and sliding between the tabs.</summary>
internal static class MenuFrames
{
    private const int SolvedPuzzles = 2000;
    private const int FramesPerMove = 30;
    private const int Moves = 16;

    private static GameWiring Game => Launch.Current.Service<GameWiring>();

    /// <summary>Plays twice, so that what is measured has been compiled.</summary>
    public static FrameTimes[] Measure()
    {
        using var robot = Robot.Start().Do(SolveThePast).Relaunch().CloseEverything();
        Play(robot);
        return Play(robot);
    }

    private static void SolveThePast()
    {
        var today = Game.AppTime.CurrentDate;
        var past = Game.Database.AllGridloreInGame.Where(puzzle => !puzzle.DateOfCrossword.IsNull && puzzle.DateOfCrossword.IsBeforeDate(today));
        foreach (var puzzle in past.OrderBy(puzzle => puzzle.DateOfCrossword.DaysUntil(today)).Take(SolvedPuzzles))
        {
            Game.UserData.UnlockDate(puzzle.Prefill(1).DateOfCrossword);
            Game.Variables.CompletedCrosswordIds.Value.Add(puzzle.CrosswordID);
        }

        Game.UserData.HasUnlockedJourney = true;
    }

    private static FrameTimes[] Play(Robot robot)
    {
        var home = new FrameTimes("home").Record(robot, frame => frame < Moves * FramesPerMove);
        var tabs = new FrameTimes("tab slides").Record(robot, frame =>
        {
            Game.PopupManager.TryHideLastPopup();
            var next = Game.MainMenu.Tabs[((int)MainMenuScrollSystem.CurrentTab + 1) % Game.MainMenu.Tabs.Count];

            // The click is only queued here, so that redrawing the tab counts towards its frame.
            if (frame % FramesPerMove == 0 && frame < Moves * FramesPerMove) Tween.After(0, next.Button.Button.Click);
            return frame < Moves * FramesPerMove;
        });
        return [home, tabs];
    }
}
