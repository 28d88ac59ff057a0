/*
 * Runs the desktop game as a child process on a virtual display, and plays the user by calling
 * xdotool for clicks and keys. The constructor starts the game; WaitForWindow must come before
 * Click, since it finds the window and the size by which Click scales its points. Waiting is done
 * by polling, and gives up with a RobotException when the game exits or a minute passes.
 */
using System.Diagnostics;
using System.Globalization;

namespace Gridlore.Playtest.Soak;

/// <summary>The real game in a window on a display of its own, worked with xdotool. It needs Xvfb, and so Linux.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the display exists when Start reads
    /// its name.
    /// </summary>
    private readonly VirtualDisplay m_Display = new(400, 400);
    private readonly Process m_Game;
    private string m_Window = "";
    private Vector2 m_WindowSize;

    public GameProcess(string dataFolder, DateTime now)
    {
        m_Game = Start("dotnet", Program, "--data-dir", dataFolder, "--country", "CA", "--now", now.ToString("s", CultureInfo.InvariantCulture));
    }

    /// <summary>The desktop game that was built along with this tool.</summary>
    private static string Program => Path.Combine(AppContext.BaseDirectory, "Gridlore.Desktop.dll");

    /// <param name="isUrgent">Looks without a pause, to catch something in the act.</param>
    public void WaitFor(Func<bool> condition, string what, bool isUrgent = false)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(isUrgent ? 0 : 50))
        {
            CheckIsRunning();
            if (watch.Elapsed > s_Patience) throw new RobotException($"Waited in vain for {what}.");
        }
    }

    public void WaitForWindow()
    {
        WaitFor(() => (m_Window = Xdotool("search", "--onlyvisible", "--name", "^Gridlore$")) != "", "the window");
        // The last word of the output is the size, such as 400x300, which gives 400 and 300.
        var size = Xdotool("windowfocus", m_Window, "getwindowgeometry", m_Window).Split(' ')[^1].Split('x');
        m_WindowSize = new Vector2(int.Parse(size[0]), int.Parse(size[1]));
    }

    /// <summary>Clicks a point of the phone's screen, which is centred in the window.</summary>
    public void Click(Vector2 point)
    {
        var screen = VirtualScreen.Phone.Size;
        var scale = Math.Min(m_WindowSize.X / screen.X, m_WindowSize.Y / screen.Y);
        // The smaller scale fits the whole screen into the window. Y is negated because points
        // count upwards and pixels downwards: a point 10 above the centre lands 10 * scale pixels
        // higher.
        var pixel = m_WindowSize / 2 + (point - screen / 2) * new Vector2(scale, -scale);
        Xdotool("mousemove", "--window", m_Window, $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "--delay", "0", "1");
    }

    public void Type(char letter) => Xdotool("key", $"{char.ToLowerInvariant(letter)}");

    /// <summary>Sends SIGKILL.</summary>
    public void Kill()
    {
        // A game that ended by itself must be reported, not pass for one that was killed.
        CheckIsRunning();
        m_Game.Kill();
        m_Game.WaitForExit();
    }

    public void Dispose()
    {
        // The game goes before the display it draws on.
        m_Game.Kill();
        m_Display.Dispose();
        m_Game.Dispose();
    }

    private void CheckIsRunning()
    {
        if (m_Game.HasExited) throw new RobotException($"The game ended by itself ({m_Game.ExitCode}). {m_Game.StandardError.ReadToEnd()}");
    }

    private string Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        // Reads until xdotool closes its output, so the call returns only when the tool is done.
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    private Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = m_Display.Name, ["SDL_RENDER_DRIVER"] = "software", ["SDL_AUDIO_DRIVER"] = "dummy", ["TZ"] = "UTC" },
    })!;
}
