namespace Gridlore.Playtest.Bench;

/// <summary>What the robot does in more than one measurement.</summary>
internal static class BenchMoves
{
    private const int LargestSide = 15;

    /// <summary>Opens an unplayed 15 x 15 with See Wrong paid for, so that it can fill up with wrong letters and no popup remarks on it.</summary>
    public static Robot OpenLargestBoard(this Robot robot)
    {
        robot.OpenBoard(puzzles => puzzles.AllGridloreInGame.First(
            puzzle => puzzle.CrossWordXDimension == LargestSide && !puzzle.Restore(CrosswordType.DEFAULT).IsFinished));
        robot.Puzzle.HasBoughtRevealWrongForThisCrossword = true;
        return robot;
    }

    /// <summary>Times a scroll view's way from its start to its end.</summary>
    public static Timings TimeScroll(this FrameTimer timer, string name, ScrollView view, int frames) =>
        view.Range > 0 ? timer.Time(name, frames, frame => view.Fraction = (float)frame / frames)
            : throw new RobotException($"{name}: there is nothing to scroll.");
}
