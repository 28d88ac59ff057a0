using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Gridlore.PuzzleTools.Importing;

/// <summary>Runs a script with whichever Python the machine has.</summary>
public static class PythonScript
{
    private static readonly string[] Interpreters = ["python", "python3"];

    /// <summary>Returns the process, with all that it printed, for the caller to wait for and close.</summary>
    /// <exception cref="FileNotFoundException">There is no interpreter.</exception>
    public static Process Launch(string scriptPath, string argument, out string output, out string errors)
    {
        var process = Interpreters.Select(interpreter => TryStart(interpreter, scriptPath, argument)).FirstOrDefault(started => started != null)
            ?? throw new FileNotFoundException("Reading a .puz file needs Python, and neither python nor python3 could be started.");
        try
        {
            // Both at once: a script that fills the pipe nobody is reading would wait for ever.
            var readingErrors = Task.Run(process.StandardError.ReadToEnd);
            output = process.StandardOutput.ReadToEnd().Replace("\r", "");
            errors = readingErrors.GetAwaiter().GetResult().Replace("\r", "");
            return process;
        }
        catch
        {
            process.Dispose();
            throw;
        }
    }

    private static Process? TryStart(string interpreter, params string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(interpreter, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                StandardOutputEncoding = Encoding.UTF8,
                StandardErrorEncoding = Encoding.UTF8,
            });
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
