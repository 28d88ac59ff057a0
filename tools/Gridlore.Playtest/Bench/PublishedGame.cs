using System.Diagnostics;

namespace Gridlore.Playtest.Bench;

/// <summary>The game as a player gets it, compiled ahead of time, launched in a real window (under Xvfb if there is no display).</summary>
internal sealed class PublishedGame : IDisposable
{
    private readonly string m_Program;
    private readonly VirtualDisplay? m_Display;

    public PublishedGame(string folder)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Gridlore.slnx")))
            root = root.Parent ?? throw new RobotException("The benchmark needs the game's sources.");

        Dotnet.Run("publish", Path.Combine(root.FullName, "src", "Gridlore.Desktop"), "-c", "Release", "-o", folder, "--disable-build-servers");
        m_Program = Path.Combine(folder, OperatingSystem.IsWindows() ? "Gridlore.Desktop.exe" : "Gridlore.Desktop");
        m_Display = LacksDisplay ? new VirtualDisplay(1600, 1200) : null;
    }

    private static bool LacksDisplay =>
        OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Starts a launch on a data folder at a time, with a trial's option, and returns the launch's output as it goes.</summary>
    public Process Start(string dataFolder, DateTime now, params string[] trial)
    {
        string[] arguments = [.. trial, "--data-dir", dataFolder, "--country", "CA", "--now", $"{now:s}"];
        var program = new ProcessStartInfo(m_Program, arguments) { RedirectStandardOutput = true };
        if (m_Display is not null) program.Environment["DISPLAY"] = m_Display.Name;
        return Process.Start(program)!;
    }

    /// <summary>Runs a launch to its end, and returns the last line that it printed.</summary>
    public string Run(string dataFolder, DateTime now, params string[] trial)
    {
        using var process = Start(dataFolder, now, trial);
        var output = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        process.WaitForExit();
        return process.ExitCode == 0 ? Checked(dataFolder, output) : throw new RobotException($"The published game failed: {output}");
    }

    /// <summary>Returns what the launch printed, unless its log holds an exception or an assertion.</summary>
    public static string Checked(string dataFolder, string? output)
    {
        var exception = File.ReadLines(Path.Combine(dataFolder, "game.log"))
            .FirstOrDefault(line => line.Split(' ') is [_, _, nameof(LogKind.Exception) or nameof(LogKind.Assert), ..]);
        return output is not null && exception is null ? output : throw new RobotException($"The published game failed to run. {exception}");
    }

    public void Dispose() => m_Display?.Dispose();
}
