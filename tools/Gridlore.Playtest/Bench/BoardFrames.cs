/*
 * Plays one robot through the largest board's scenes on a single launch and times each with the
 * same FrameTimer. The scenes build on one another, so their order matters: the idle ones need an
 * untouched board, and the mosaic needs a solved one.
 */
namespace Gridlore.Playtest.Bench;

/// <summary>The frames of the largest board: at rest, typed on, under flying letters, and through its mosaic.</summary>
internal sealed record BoardFrames(double IdleDrawsPerSecond, Timings AtRest, Timings Typing, Timings Reveals, Timings Mosaic)
{
    private const int Second = FrameTimer.PerSecond;

    public static BoardFrames Measure()
    {
        using var robot = Robot.Start(new RobotOptions { SettlesHeap = true }).CloseEverything().OpenLargestBoard();
        using var timer = new FrameTimer(robot);
        var game = robot.Wiring;
        var idleDraws = timer.DrawsPerSecond(seconds: 10);
        var atRest = timer.Time("board at rest", 4 * Second);
        var typing = timer.Time("typing, 15 x 15", 10 * Second, frame => robot.Host.Input.Send(KeyPress.Of(frame % 2 == 0 ? 'Q' : 'Z')));
        var reveals = timer.Time("reveals", 5 * Second, frame =>
        {
            if (frame % Second == 0) game.RevealLetters.RevealLettersLogicRun(isFromStartboard: false, wasGivenFree: true);
            if (frame % (2 * Second) == 0) game.RevealWord.RunRevealWordPowerup();
        });

        // Leftover letters and popups are cleared before the board is solved, so that they do not
        // weigh on the mosaic, which is timed straight afterwards.
        robot.Wait(3).CloseEverything().Do(game.RevealWord.Debug_RevealAllWordsInCrosswordAndSolve);
        return new BoardFrames(idleDraws, atRest, typing, reveals, timer.Time("mosaic", 3 * Second));
    }
}
