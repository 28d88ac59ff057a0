using Gridlore.Game.Composition;

namespace Gridlore.Playtest.Bench;

/// <summary>The files of a player who has solved the mini and the classic, on the real board, on each of the last 1,000 days.</summary>
internal sealed class Veteran
{
    private const int SolvedPuzzles = 2000;
    private const int Days = SolvedPuzzles / 2;
    private const int Unfinished = 8;

    /// <summary>How much of the save a cut leaves: past the table's leaves, before the pages above them.</summary>
    public const double CutShare = 0.75;

    /// <summary>The morning after the veteran last played: a Saturday, when the week's journey is made.</summary>
    public static readonly DateTime Now = new(2026, 12, 26, 10, 0, 0);

    /// <summary>The morning after the veteran played on <see cref="Now"/>: a day like most, whose week already has its journey.</summary>
    public static readonly DateTime OrdinaryDay = Now.AddDays(1);

    private static readonly TimeSpan s_Second = TimeSpan.FromSeconds(1);

    /// <summary>A launch makes its backup at its first fold, a minute in.</summary>
    private static readonly TimeSpan s_UntilBackup = TimeSpan.FromSeconds(65);

    private readonly string m_Folder;
    private readonly string m_OrdinaryDayFolder;
    private int m_Copies;

    public Veteran(string folder)
    {
        m_Folder = folder;
        using var robot = Robot.Start(new RobotOptions { DataFolder = folder, Now = Now.AddDays(-Days) }).CloseEverything();
        var game = robot.Wiring;
        for (var daysAgo = Days; daysAgo > 0; daysAgo--)
        {
            robot.Now = Now.AddDays(-daysAgo);
            robot.Idle(2 * s_Second);
            Solve(robot, game, game.Variables.TodaysMini.Value!);
            Solve(robot, game, game.Variables.TodaysClassic.Value!);
        }

        // Enough boards left unfinished that the home has to be scrolled.
        for (var daysAgo = Days + 1; daysAgo <= Days + Unfinished; daysAgo++)
        {
            Open(robot, game, game.Database.GetClassicCrosswordModelByDate(game.AppTime.CurrentDate.AddDays(-daysAgo))!, shareFilled: 0.5f);
            Leave(robot, game);
        }

        var solved = robot.Relaunch().Wiring.Variables.CompletedCrosswordIds.Value.Count;
        robot.Quit();
        if (solved != SolvedPuzzles) throw new RobotException($"The veteran has solved {solved} puzzles, not {SolvedPuzzles}.");

        m_OrdinaryDayFolder = Copy();
        using var today = Robot.Start(new RobotOptions { DataFolder = m_OrdinaryDayFolder, Now = Now }).CloseEverything();
        Solve(today, today.Wiring, today.Wiring.Variables.TodaysMini.Value!);
        Solve(today, today.Wiring, today.Wiring.Variables.TodaysClassic.Value!);
        today.Quit();
    }

    /// <summary>A new folder with the veteran's files, so that one measurement leaves nothing to the next.</summary>
    public string Copy() => Copy(m_Folder);

    /// <summary>A new folder with the veteran's files of <see cref="OrdinaryDay"/>.</summary>
    public string CopyOfOrdinaryDay() => Copy(m_OrdinaryDayFolder);

    /// <summary>A new folder with the veteran's files of <see cref="OrdinaryDay"/>, the save cut short at <see cref="CutShare"/> of its length.</summary>
    public string CopyOfOrdinaryDayCut()
    {
        var folder = CopyOfOrdinaryDay();
        var save = Path.Combine(folder, "prefs.db");
        using var file = new FileStream(save, FileMode.Open, FileAccess.Write);
        file.SetLength((long)(file.Length * CutShare));
        return folder;
    }

    /// <summary>A new folder with the veteran's files after more days of play, in a launch that made its backup before the first of them.</summary>
    /// <remarks>So the backup is older than every day played here: the wallet, the solved boards and their records are newer in the file.</remarks>
    public string CopyPlayedOn(int days)
    {
        var folder = Copy();
        using var robot = Robot.Start(new RobotOptions { DataFolder = folder, Now = Now }).CloseEverything();
        var backup = File.ReadAllBytes(Path.Combine(folder, "prefs.db.backup"));
        robot.Idle(s_UntilBackup).WaitInRealTime(() => !File.ReadAllBytes(Path.Combine(folder, "prefs.db.backup")).AsSpan().SequenceEqual(backup));
        for (var day = 1; day <= days; day++)
        {
            robot.Now = Now.AddDays(day);
            robot.Idle(2 * s_Second);
            Solve(robot, robot.Wiring, robot.Wiring.Variables.TodaysMini.Value!);
            Solve(robot, robot.Wiring, robot.Wiring.Variables.TodaysClassic.Value!);
        }

        robot.Quit();
        return folder;
    }

    /// <summary>A new folder with the files that a launch leaves when it is killed just after the mini of <see cref="OrdinaryDay"/>
    /// was solved: that day is in the write-ahead log, beside the file.</summary>
    public string CopyKilledAfterAMini()
    {
        var folder = CopyOfOrdinaryDay();
        using var robot = Robot.Start(new RobotOptions { DataFolder = folder, Now = OrdinaryDay }).CloseEverything();
        Solve(robot, robot.Wiring, robot.Wiring.Variables.TodaysMini.Value!);
        robot.Do(() => Prefs.Flush());

        // Ending a launch closes the store, which folds the log into the file; a killed process has no time for that.
        var left = Directory.EnumerateFiles(folder, "prefs.db*").ToDictionary(file => file, File.ReadAllBytes);
        robot.Kill();
        foreach (var (file, bytes) in left) File.WriteAllBytes(file, bytes);
        return folder;
    }

    public Robot Start() => Robot.Start(new RobotOptions { DataFolder = Copy(), Now = Now, SettlesHeap = true }).CloseEverything();

    private string Copy(string folder)
    {
        var copy = $"{m_Folder}-{++m_Copies}";
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    private static void Solve(Robot robot, GameWiring game, CrosswordModel puzzle)
    {
        Open(robot, game, puzzle, shareFilled: 0);
        robot.Do(game.RevealWord.Debug_RevealAllWordsInCrosswordAndSolve).Idle(5 * s_Second);
        Leave(robot, game);
    }

    private static void Open(Robot robot, GameWiring game, CrosswordModel puzzle, float shareFilled) =>
        robot.Do(() => game.CommonFunctionalities.GoToGameForCalendarCrossword(puzzle.Prefill(shareFilled))).Idle(s_Second);

    private static void Leave(Robot robot, GameWiring game) => robot.Do(game.Events.LeaveGame.Raise).Idle(s_Second);
}
