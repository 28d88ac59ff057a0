using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Hosting;

/// <summary>One launch's hold on the data folder: its lock, the key-value store and game.log.</summary>
internal sealed class PlayerFiles : IDisposable
{
    private readonly FileStream m_Lock;

    public PlayerFiles(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            m_Lock = TakeLock(folder);
            Prefs = new PrefsStore(folder);
            Log = new LogFile(Path.Combine(folder, "game.log"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SqliteException)
        {
            Prefs?.Dispose();
            m_Lock?.Dispose();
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
    private static FileStream TakeLock(string folder)
    {
        var path = Path.Combine(folder, ".lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new LaunchException($"Another copy is already running on the data folder {folder}.", exception);
        }
    }

    private static bool IsHeldByAnother(IOException exception)
    {
        const int OnLinux = 11, OnMac = 35, OnWindows = unchecked((int)0x80070020);
        return exception.HResult is OnLinux or OnMac or OnWindows;
    }
}
