using System.Diagnostics;

namespace Gridlore.Playtest.Bench;

/// <summary>The time from starting the published game's process to its first frame in a real window.</summary>
internal sealed record StartUps(Timings EmptyScene, Timings NewPlayer, Timings Veteran)
{
    private const int Rounds = 15;

    private static bool LacksDisplay =>
        OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Takes the three in turn, so that whatever else the machine does falls on all alike.</summary>
    public static StartUps Measure(string scratch, Veteran veteran)
    {
        var game = Publish(Path.Combine(scratch, "published"));
        using var display = LacksDisplay ? new VirtualDisplay(1600, 1200) : null;
        var times = new StartUps(new("start, empty scene"), new("start, new player"), new("start, veteran"));

        // This one only brings the files into the system's cache.
        Time("game", Path.Combine(scratch, "first"));
        for (var round = 0; round < Rounds; round++)
        {
            times.EmptyScene.Add(Time("empty", Path.Combine(scratch, $"empty-{round}")));
            times.NewPlayer.Add(Time("game", Path.Combine(scratch, $"new-{round}")));
            times.Veteran.Add(Time("game", veteran.Copy()));
        }

        return times;

        TimeSpan Time(string scene, string dataFolder)
        {
            string[] arguments = [game, "--time-start", scene, "--data-dir", dataFolder, "--country", "CA", "--now", $"{Bench.Veteran.Now:s}"];
            var program = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
            if (display is not null) program.Environment["DISPLAY"] = display.Name;

            var start = Stopwatch.GetTimestamp();
            using var process = Process.Start(program)!;
            var shown = process.StandardOutput.ReadLine();
            var time = Stopwatch.GetElapsedTime(start);
            process.WaitForExit();
            var exception = File.ReadLines(Path.Combine(dataFolder, "game.log"))
                .FirstOrDefault(line => line.Split(' ') is [_, _, nameof(LogKind.Exception) or nameof(LogKind.Assert), ..]);
            return shown is not null && exception is null ? time : throw new RobotException($"The published game did not start. {exception}");
        }
    }

    private static string Publish(string folder)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Gridlore.slnx")))
            root = root.Parent ?? throw new RobotException("The benchmark needs the game's sources.");

        Dotnet.Run("publish", Path.Combine(root.FullName, "src", "Gridlore.Desktop"), "-c", "Release", "-o", folder, "--disable-build-servers");
        return Path.Combine(folder, "Gridlore.Desktop.dll");
    }
}
