using System.Diagnostics;

namespace Gridlore.Playtest;

/// <summary>Somewhere for the real game to open its window: an Xvfb of our own, if this is a Linux machine without a display.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process? m_Server;
    private readonly string? m_Name;

    public VirtualDisplay()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY")) return;

        // The server picks a free number, and prints it once it is ready.
        m_Server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x1200x24 -nolisten tcp -noreset") { RedirectStandardOutput = true })!;
        m_Name = $":{m_Server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    /// <summary>Starts a program on this display.</summary>
    public Process Start(ProcessStartInfo program)
    {
        if (m_Name is not null) program.Environment["DISPLAY"] = m_Name;
        return Process.Start(program)!;
    }

    public void Dispose()
    {
        m_Server?.Kill();
        m_Server?.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
