namespace Gridlore.Playtest.Bench;

/// <summary>The checkpoints of a veteran who types on the largest board, each with its flush to disk.</summary>
internal static class Checkpoints
{
    /// <summary>Enough for the store to fold its write-ahead log into the file on the way.</summary>
    private const int Count = 500;

    public static Timings Measure(Veteran veteran)
    {
        using var robot = veteran.Start().OpenLargestBoard();
        var timings = new Timings("checkpoint, veteran");
        for (var i = 0; i < Count; i++)
        {
            robot.Type(i % 2 == 0 ? "QZX" : "JVK").Wait();
            timings.Time(robot.Host.Checkpoint);
        }

        return timings;
    }
}
