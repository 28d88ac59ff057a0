using Gridlore.Game.Composition;

namespace Gridlore.Playtest.Bench;

/// <summary>The files of a player who has solved 2,000 puzzles of the calendar, each of them on the board.</summary>
internal sealed class Veteran
{
    private const int SolvedPuzzles = 2000;

    /// <summary>The morning after the veteran last played.</summary>
    public static readonly DateTime Now = new(2026, 12, 26, 10, 0, 0);

    private readonly string m_Folder;
    private int m_Copies;

    public Veteran(string folder)
    {
        m_Folder = folder;
        using var robot = Robot.Start(new RobotOptions { DataFolder = folder, Now = Now.Date.AddDays(-1) }).CloseEverything();
        var game = robot.Host.Launch.Service<GameWiring>();
        var today = game.AppTime.CurrentDate;
        var past = game.Database.AllGridloreInGame.Where(puzzle => !puzzle.DateOfCrossword.IsNull && puzzle.DateOfCrossword.IsBeforeDate(today));
        foreach (var puzzle in past.OrderBy(puzzle => puzzle.DateOfCrossword.DaysUntil(today)).Take(SolvedPuzzles).Reverse()) Solve(robot, game, puzzle);

        var solved = robot.Relaunch().Host.Launch.Service<GameWiring>().Variables.CompletedCrosswordIds.Value.Count;
        robot.Quit();
        if (solved != SolvedPuzzles) throw new RobotException($"The veteran has solved {solved} puzzles, not {SolvedPuzzles}.");
    }

    /// <summary>A new folder with the veteran's files, so that one measurement leaves nothing to the next.</summary>
    public string Copy()
    {
        var copy = $"{m_Folder}-{++m_Copies}";
        foreach (var file in Directory.EnumerateFiles(m_Folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(m_Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    public Robot Start() => Robot.Start(new RobotOptions { DataFolder = Copy(), Now = Now }).CloseEverything();

    private static void Solve(Robot robot, GameWiring game, CrosswordModel puzzle)
    {
        var second = TimeSpan.FromSeconds(1);
        robot.Do(() => game.CommonFunctionalities.GoToGameForCalendarCrossword(puzzle.Prefill(0))).Idle(second);
        robot.Do(game.RevealWord.Debug_RevealAllWordsInCrosswordAndSolve).Idle(5 * second).Do(game.Events.LeaveGame.Raise).Idle(second);
    }
}
