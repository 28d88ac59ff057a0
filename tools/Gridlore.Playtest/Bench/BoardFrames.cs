using Gridlore.Game.Composition;

namespace Gridlore.Playtest.Bench;

/// <summary>The frames of the largest board: typed on, under flying letters, through its mosaic, and at rest.</summary>
internal static class BoardFrames
{
    private const int LargestBoard = 15;
    private const int FramesPerSecond = 60;
    private const int IdleSeconds = 10;

    /// <summary>Plays twice, so that what is measured has been compiled.</summary>
    public static FrameTimes[] Measure()
    {
        Play();
        return Play();
    }

    public static double IdleDrawsPerSecond()
    {
        using var robot = StartOnLargestBoard();
        var draws = 0;
        for (var frame = 0; frame < IdleSeconds * FramesPerSecond; frame++)
        {
            robot.Host.Render(scale: 0.1f).Dispose();
            robot.Host.Step();
            if (robot.Host.NeedsDrawing) draws++;
        }

        return (double)draws / IdleSeconds;
    }

    private static Robot StartOnLargestBoard() =>
        Robot.Start().CloseEverything().OpenBoard(puzzles => puzzles.AllGridloreInGame.First(puzzle => puzzle.CrossWordXDimension == LargestBoard));

    private static FrameTimes[] Play()
    {
        using var robot = StartOnLargestBoard();
        var wiring = robot.Host.Launch.Service<GameWiring>();

        // Wrong letters, so that the board fills up without being solved; with See Wrong paid, no popup remarks on it.
        robot.Puzzle.HasBoughtRevealWrongForThisCrossword = true;
        var typing = new FrameTimes("typing").Record(robot, frame =>
        {
            robot.Host.Input.Send(KeyPress.Of(frame % 2 == 0 ? 'Q' : 'Z'));
            return frame < 10 * FramesPerSecond;
        });

        var reveals = new FrameTimes("reveals").Record(robot, frame =>
        {
            if (frame % FramesPerSecond == 0) wiring.RevealLetters.RevealLettersLogicRun(isFromStartboard: false, wasGivenFree: true);
            if (frame % (2 * FramesPerSecond) == 0) wiring.RevealWord.RunRevealWordPowerup();
            return frame < 5 * FramesPerSecond;
        });

        robot.Wait(3).CloseEverything().Do(wiring.RevealWord.Debug_RevealAllWordsInCrosswordAndSolve);
        return [typing, reveals, new FrameTimes("mosaic").Record(robot, frame => frame < 3 * FramesPerSecond)];
    }
}
