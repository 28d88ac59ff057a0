/*
 * Runs the chosen benchmark parts in a fixed order, prints a table row for each set of timings,
 * and gathers the headline figures in one dictionary that becomes the closing JSON line. The
 * action resolves the parts and owns a scratch folder; Run prepares only what those parts share,
 * namely the published game and the veteran's save, and then calls each part's own measuring
 * class. The peak-memory and cut-sweep subcommands can also be run by themselves.
 */
using System.CommandLine;

namespace Gridlore.Playtest.Bench;

/// <summary>Measures how fast the game is. Its figures mean something only in a Release build on a quiet machine.</summary>
internal sealed class BenchCommand : Command
{
    /// <summary>The closing line's fields, in the order that earlier benchmarks printed them, so that lines can be compared by eye.</summary>
    private static readonly string[] s_JsonOrder =
    [
        "startup_ratio", "veteran_startup_ratio", "frame_p99_ms", "tab_tap_worst_ms", "checkpoint_p99_ms", "checkpoint_worst_ms",
        "idle_draws_per_s", "extra_rss_mb", "game_rss_mb", "launch_worst_frame_ms", "new_week_startup_ratio", "cut_veteran_start_extra_ms",
        "recovery_extra_rss_mb",
    ];

    public BenchCommand() : base("bench", "Measures start-up, frames, saving and memory, prints a table, and ends with one line of JSON.")
    {
        var only = new Option<BenchPart[]>("--only")
        {
            Description = "Measures only these parts, and ends with the JSON of their figures alone.",
            HelpName = "board|menus|checkpoints|starts|memory",
            AllowMultipleArgumentsPerToken = true,
        };
        Add(only);
        Add(new PeakMemoryCommand());
        Add(new CutSweepCommand());
        SetAction(parsed =>
        {
            // No --only, or an empty one, means every part.
            var parts = parsed.GetValue(only) is { Length: > 0 } chosen ? chosen : Enum.GetValues<BenchPart>();
            var scratch = Directory.CreateTempSubdirectory("gridlore-bench-");
            try
            {
                Run(scratch.FullName, [.. parts]);
            }
            finally
            {
                // The folder goes even if a part throws. Run has disposed of the published game by
                // then, which lives inside it.
                scratch.Delete(recursive: true);
            }
        });
    }

    private static void Run(string scratch, HashSet<BenchPart> parts)
    {
        // These two sets must cover each part that uses veteran! or published! below; a part
        // missing here would meet a null. Only the board needs neither, so measuring it alone
        // skips both slow preparations.
        var needsVeteran = parts.Overlaps([BenchPart.Menus, BenchPart.Checkpoints, BenchPart.Starts, BenchPart.Memory]);
        var needsGame = parts.Overlaps([BenchPart.Starts, BenchPart.Memory]);
        if (needsGame) Console.WriteLine("Publishing the game...");
        using var published = needsGame ? new PublishedGame(Path.Combine(scratch, "published")) : null;
        if (needsVeteran) Console.WriteLine("Solving the veteran's puzzles...");
        var veteran = needsVeteran ? new Veteran(Path.Combine(scratch, "veteran")) : null;
        var figures = new Dictionary<string, object>();
        var frames = new List<Timings>();
        Console.WriteLine(Timings.Heading);

        if (parts.Contains(BenchPart.Board))
        {
            var board = OnceCompiled(BoardFrames.Measure);
            Print(board.AtRest, board.Typing, board.Reveals, board.Mosaic);
            // Only the scenes added to this list count towards frame_p99_ms. The board at rest and
            // the reveals are printed but left out.
            frames.AddRange(board.Typing, board.Mosaic);
            figures["idle_draws_per_s"] = Round(board.IdleDrawsPerSecond);
        }

        if (parts.Contains(BenchPart.Menus))
        {
            var menus = OnceCompiled(() => MenuFrames.Measure(veteran!));
            Print(menus.HomeAtRest, menus.HomeScroll, menus.TabTaps, menus.TabSlides, menus.MonthChanges, menus.Road);
            // Tab taps are judged by their worst time instead, and month changes appear only in
            // the table.
            frames.AddRange(menus.TabSlides, menus.HomeAtRest, menus.HomeScroll, menus.Road);
            figures["tab_tap_worst_ms"] = Round(menus.TabTaps.Worst);
        }

        // This is the worst scene's own 99th percentile, not one over all frames pooled: scenes at
        // 6, 9 and 7 ms give 9. Without the board and the menus there is no such figure.
        if (frames.Count > 0) figures["frame_p99_ms"] = Round(frames.Max(scene => scene.P99));

        if (parts.Contains(BenchPart.Checkpoints))
        {
            var checkpoints = Checkpoints.Measure(veteran!);
            Print(checkpoints);
            figures["checkpoint_p99_ms"] = Round(checkpoints.P99);
            figures["checkpoint_worst_ms"] = Round(checkpoints.Worst);
        }

        if (parts.Contains(BenchPart.Starts))
        {
            var starts = StartUps.Measure(published!, scratch, veteran!);
            Print(starts.EmptyScene, starts.NewPlayer, starts.Veteran, starts.NewWeek, starts.CutVeteran);
            // Ratios of medians depend less on the machine than times do: 600 ms against 400 ms
            // for the empty scene gives 1.5. The new player is in turn the base for the veteran
            // and the new week.
            figures["startup_ratio"] = Round(starts.NewPlayer.Median / starts.EmptyScene.Median);
            figures["veteran_startup_ratio"] = Round(starts.Veteran.Median / starts.NewPlayer.Median);
            figures["new_week_startup_ratio"] = Round(starts.NewWeek.Median / starts.NewPlayer.Median);
            figures["cut_veteran_start_extra_ms"] = Round(starts.CutVeteran.Median - starts.Veteran.Median);

            var launches = LaunchFrames.Measure(published!, scratch, veteran!);
            Print(launches.NewPlayer, launches.Veteran, launches.NewWeek);
            figures["launch_worst_frame_ms"] = Round(launches.Worst);
        }

        if (parts.Contains(BenchPart.Memory))
        {
            var memory = PeakMemoryCommand.MeasureMegabytes(scratch, veteran!);
            var game = GameMemory.MeasureMegabytes(published!, veteran!);
            Console.WriteLine($"Peak memory: {memory.EmptyScene} MB for an empty scene, {memory.Tour} MB after all the gallery's tours, " +
                $"{memory.CutVeteran} MB for an empty scene on the recovery of the veteran's save cut at {Veteran.CutShare:0%}, " +
                $"{game.Peak} MB for the published game from the home to the store {game.AtTheEnd}.");
            // The empty scene's peak is subtracted, so these two show what the tours and the
            // recovery add; the game's figure is its whole peak.
            figures["extra_rss_mb"] = memory.Tour - memory.EmptyScene;
            figures["recovery_extra_rss_mb"] = memory.CutVeteran - memory.EmptyScene;
            figures["game_rss_mb"] = game.Peak;
        }

        // The array sets the order and also filters: a figure whose key is not listed there is
        // silently left out. For the board alone the line holds frame_p99_ms and then
        // idle_draws_per_s.
        Console.WriteLine(Json.Write(s_JsonOrder.Where(figures.ContainsKey).ToDictionary(key => key, key => figures[key])));
    }


    /// <summary>Unlike the published game, this tool is compiled as it runs, so each scene is played once for that, in a launch of its own.</summary>
    private static T OnceCompiled<T>(Func<T> measure)
    {
        // The first result is thrown away; only the second run, with its code already compiled, is
        // reported.
        measure();
        return measure();
    }

    private static double Round(double figure) => Math.Round(figure, 2);

    private static void Print(params Timings[] rows)
    {
        foreach (var row in rows) Console.WriteLine(row);
    }
}
