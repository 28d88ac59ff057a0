using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Hosting;

/// <summary>One launch's hold on the data folder: its lock, the key-value store and game.log.</summary>
/// <remarks>A launch that is refused leaves the folder as it found it, so that the last log and the saved game are still there.</remarks>
internal sealed class PlayerFiles : IDisposable
{
    private const string LockName = ".lock";
    private const string LogName = "game.log";

    private readonly FileStream m_Lock;

    public PlayerFiles(string folder)
    {
        var made = new List<string>();
        try
        {
            Directory.CreateDirectory(folder);
            m_Lock = TakeLock(folder, made);

            // The last launch's log is cleared only once the store has opened, since the launch may yet be refused.
            Log = OpenLog(folder, made);
            Prefs = new PrefsStore(folder);
            Log.Clear();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SqliteException)
        {
            Prefs?.Dispose();
            Log?.Dispose();
            m_Lock?.Dispose();
            foreach (var path in made) File.Delete(path);
            throw new LaunchException($"Cannot write to the data folder {folder}: {exception.Message}", exception);
        }
    }

    public PrefsStore Prefs { get; }
    public LogFile Log { get; }

    public void Dispose()
    {
        Prefs.Dispose();
        Log.Dispose();
        m_Lock.Dispose();
    }

    // The system lets go of the lock when the process dies, so the file that stays behind means nothing.
    private static FileStream TakeLock(string folder, List<string> made)
    {
        var path = Path.Combine(folder, LockName);
        var isNew = !File.Exists(path);
        try
        {
            var held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            if (isNew) made.Add(path);
            return held;
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new LaunchException($"Another copy is already running on the data folder {folder}.", exception);
        }
    }

    private static LogFile OpenLog(string folder, List<string> made)
    {
        var path = Path.Combine(folder, LogName);
        var isNew = !File.Exists(path);
        var log = new LogFile(path);
        if (isNew) made.Add(path);
        return log;
    }

    private static bool IsHeldByAnother(IOException exception)
    {
        const int OnLinux = 11, OnMac = 35, OnWindows = unchecked((int)0x80070020);
        return exception.HResult is OnLinux or OnMac or OnWindows;
    }
}
