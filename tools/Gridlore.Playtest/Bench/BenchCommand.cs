using System.CommandLine;

namespace Gridlore.Playtest.Bench;

/// <summary>Measures how fast the game is. Its figures mean something only in a Release build on a quiet machine.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measures start-up, frames, saving and memory, prints a table, and ends with one line of JSON.")
    {
        Add(new PeakMemoryCommand());
        SetAction(_ =>
        {
            var scratch = Directory.CreateTempSubdirectory("gridlore-bench-");
            try
            {
                Run(scratch.FullName);
            }
            finally
            {
                scratch.Delete(recursive: true);
            }
        });
    }

    private static void Run(string scratch)
    {
        Console.WriteLine("Solving the veteran's puzzles...");
        var veteran = new Veteran(Path.Combine(scratch, "veteran"));
        Console.WriteLine(Timings.Heading);

        var board = OnceCompiled(BoardFrames.Measure);
        Print(board.AtRest, board.Typing, board.Reveals, board.Mosaic);
        var menus = OnceCompiled(() => MenuFrames.Measure(veteran));
        Print(menus.HomeAtRest, menus.HomeScroll, menus.TabTaps, menus.TabSlides, menus.MonthChanges, menus.Road);
        var checkpoints = Checkpoints.Measure(veteran);
        Print(checkpoints);
        var starts = StartUps.Measure(scratch, veteran);
        Print(starts.EmptyScene, starts.NewPlayer, starts.Veteran);
        var memory = PeakMemoryCommand.MeasureMegabytes(scratch);
        Console.WriteLine($"Peak memory: {memory.EmptyScene} MB for an empty scene, {memory.Tour} MB after all the gallery's tours.");

        Timings[] frames = [board.Typing, board.Mosaic, menus.TabSlides, menus.HomeAtRest, menus.HomeScroll, menus.Road];
        Console.WriteLine(Json.Write(new
        {
            startup_ratio = Math.Round(starts.NewPlayer.Median / starts.EmptyScene.Median, 2),
            veteran_startup_ratio = Math.Round(starts.Veteran.Median / starts.NewPlayer.Median, 2),
            frame_p99_ms = Math.Round(frames.Max(scene => scene.P99), 2),
            checkpoint_p99_ms = Math.Round(checkpoints.P99, 2),
            idle_draws_per_s = Math.Round(board.IdleDrawsPerSecond, 2),
            extra_rss_mb = memory.Tour - memory.EmptyScene,
        }));
    }

    /// <summary>Unlike the published game, this tool is compiled as it runs, so each scene is played once for that, in a launch of its own.</summary>
    private static T OnceCompiled<T>(Func<T> measure)
    {
        measure();
        return measure();
    }

    private static void Print(params Timings[] rows)
    {
        foreach (var row in rows) Console.WriteLine(row);
    }
}
