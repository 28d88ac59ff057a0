using System.Globalization;
using System.Text;

namespace Norrix.Engine.Hosting;

/// <summary>Writes a launch's log to a file, a line per entry. Any thread may write.</summary>
/// <remarks>What the file held before stays until <see cref="Clear"/>, so that a launch which is refused leaves it alone.</remarks>
internal sealed class LogFile(string path) : IDisposable
{
    private readonly FileStream m_File = new(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    private readonly Lock m_Lock = new();

    /// <summary>Empties the file of what an earlier launch wrote.</summary>
    public void Clear()
    {
        lock (m_Lock) m_File.SetLength(0);
    }

    public void Write(LogEntry entry)
    {
        var text = $"{entry.Text}\n{entry.StackTrace}".TrimEnd().ReplaceLineEndings(" | ");
        var line = string.Create(CultureInfo.InvariantCulture, $"{entry.Time:yyyy-MM-dd HH:mm:ss.fff} {entry.Kind} {text}\n");
        lock (m_Lock)
        {
            try
            {
                if (m_File.CanWrite) m_File.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (IOException)
            {
                // A full disk must not stop the game, and there is nowhere left to report it.
            }
        }
    }

    public void Dispose()
    {
        lock (m_Lock) m_File.Dispose();
    }
}
