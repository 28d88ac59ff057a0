/*
 * Runs dotnet to its end and returns its standard output, or throws with that output when the exit
 * code is not zero.
 */
using System.Diagnostics;

namespace Gridlore.Playtest.Bench;

/// <summary>Runs the dotnet command.</summary>
internal static class Dotnet
{
    /// <summary>Returns what it printed.</summary>
    public static string Run(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read before the wait: a child blocked on a full pipe would never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new RobotException($"dotnet {string.Join(' ', arguments)} failed:\n{output}");
    }
}
