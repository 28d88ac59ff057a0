using System.CommandLine;

namespace Gridlore.Playtest.Bench;

/// <summary>Measures how fast the game is. Its figures mean something only in a Release build on a quiet machine.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measures frames, prints a table, and ends with one line of JSON.") => SetAction(_ => Run());

    private static void Run()
    {
        FrameTimes[] scenes = [.. BoardFrames.Measure(), .. MenuFrames.Measure(), JourneyFrames.Measure()];
        Console.WriteLine($"{"scene",-12}{"frames",8}{"p50 ms",9}{"p99 ms",9}");
        foreach (var scene in scenes) Console.WriteLine($"{scene.Name,-12}{scene.Count,8}{scene.Percentile(50),9:0.00}{scene.Percentile(99),9:0.00}");

        Console.WriteLine(Json.Write(new
        {
            frame_p99_ms = Math.Round(scenes.Max(scene => scene.Percentile(99)), 2),
            idle_draws_per_s = BoardFrames.IdleDrawsPerSecond(),
        }));
    }
}
