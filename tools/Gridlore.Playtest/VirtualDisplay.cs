using System.Diagnostics;

namespace Gridlore.Playtest;

/// <summary>An Xvfb of our own, for the real game to open its window on. Linux only.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process m_Server;

    public VirtualDisplay(int width, int height)
    {
        // The server picks a free number, and prints it once it is ready.
        m_Server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = $":{m_Server.StandardOutput.ReadLine() ?? throw new RobotException($"Xvfb did not start. {m_Server.StandardError.ReadToEnd()}")}";
    }

    /// <summary>What to set DISPLAY to.</summary>
    public string Name { get; }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Process.Start("sh", ["-c", $"kill {m_Server.Id}"]).Dispose();
        m_Server.WaitForExit();
        m_Server.Dispose();
    }
}
