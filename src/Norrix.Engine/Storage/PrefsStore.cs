using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Storage;

/// <summary>The key-value store in memory, and the SQLite file behind it.</summary>
internal sealed class PrefsStore : IDisposable
{
    public const string FileName = "prefs.db";

    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan s_PatienceWhileLocked = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan s_PatienceAtQuit = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan s_PauseBeforeRetry = TimeSpan.FromMilliseconds(200);

    /// <summary>A launch that ends without quitting still writes what it handed over, unless the file holds the writer up.</summary>
    private static readonly TimeSpan s_PatienceAtClose = TimeSpan.FromSeconds(5);

    private readonly Dictionary<string, object> m_Values = [];
    private readonly HashSet<string> m_Changed = [];
    private readonly SqliteConnection m_Connection;
    private readonly string m_Path;
    private PrefsWriter? m_Writer;

    /// <exception cref="IOException">The file cannot be used, or is damaged and cannot be set aside. The folder is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The file, or one that SQLite keeps beside it, cannot be written.</exception>
    public PrefsStore(string folder)
    {
        m_Path = Path.Combine(folder, FileName);
        PrefsRecovery.FinishInterrupted(m_Path);
        try
        {
            m_Connection = Load(m_Path);
        }
        catch (DamagedPrefsException damage)
        {
            var recovery = PrefsRecovery.Recover(m_Path, damage.Message);
            try
            {
                m_Connection = Load(m_Path);
            }
            catch
            {
                PrefsRecovery.Undo(m_Path, recovery.DamagedFile);
                throw;
            }
        }

        // A recovery whose launch was killed before the player saw its notice is told of again.
        if (RecoveryNotice.Find(m_Path) is { } notice) (DamagedFile, RecoveredEntries, Damage) = notice;
    }

    /// <summary>Where a file that could not be read was moved to, if the player had yet to be told of it at launch.</summary>
    public string? DamagedFile { get; }

    /// <summary>What was found wrong with the damaged file.</summary>
    public string? Damage { get; }

    /// <summary>How many entries of the damaged file still read soundly, and were carried into the new one.</summary>
    public int RecoveredEntries { get; }

    /// <summary>The player has seen that the file was damaged, so later launches no longer tell of it.</summary>
    public void MarkDamageSeen() => SafeWrite.Delete(RecoveryNotice.FileFor(m_Path));

    /// <summary>Whether flushes leave the file alone.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>Why the last flush did not reach the disk, as the main thread last heard from the writer.</summary>
    public PrefsTrouble Trouble { get; private set; }

    public IEnumerable<string> Keys => m_Values.Keys;

    public object? Get(string key) => m_Values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (value.Equals(Get(key))) return;

        m_Values[key] = value;
        m_Changed.Add(key);
    }

    public void Delete(string key)
    {
        if (m_Values.Remove(key)) m_Changed.Add(key);
    }

    /// <summary>Hands what changed to the writer, and waits until it is on disk.</summary>
    /// <remarks>
    /// The wait allows for a lock that another program holds for a moment, which the writer waits out for up to a second.
    /// Once a lock has made a flush fail, though, the wait is kept too short to feel: the player has been told, and the next
    /// flush tries again. Other failures, such as a full disk, answer at once.
    /// </remarks>
    /// <returns>Whether everything is on disk.</returns>
    public bool Flush()
    {
        if (HandOver() is not { } number) return false;

        var writer = m_Writer!;
        var state = writer.WaitFor(number, writer.State.Trouble == PrefsTrouble.FileInUse ? s_PatienceWhileLocked : s_Patience);
        Notice(state);
        return state.Written >= number;
    }

    /// <summary>Hands what changed to the writer, and goes on at once: the frame does not wait for the disk.</summary>
    public void FlushInBackground() => HandOver();

    /// <summary>Hands what changed to the writer and waits for it, trying again while the file refuses writes, for a few seconds at most.</summary>
    /// <remarks>The launch ends after this, so waiting is the last chance; but a file that stays locked must not hold the window forever.</remarks>
    /// <returns>Whether everything is on disk.</returns>
    public bool FlushBeforeQuit()
    {
        var watch = Stopwatch.StartNew();
        while (HandOver() is { } number)
        {
            var state = m_Writer!.WaitFor(number, s_PatienceAtQuit - watch.Elapsed);
            Notice(state);
            if (state.Written >= number) return true;
            if (watch.Elapsed + s_PauseBeforeRetry >= s_PatienceAtQuit)
            {
                Log.Error($"{FileName} could not be written before quitting: the latest progress is lost. {state.Reason}");
                return false;
            }

            Thread.Sleep(s_PauseBeforeRetry);
        }

        return false;
    }

    /// <summary>Logs the start and the end of a run of failed flushes, once each. Main thread; the host calls it every frame.</summary>
    public void Watch()
    {
        if (m_Writer is { } writer) Notice(writer.State);
    }

    public void Dispose()
    {
        if (m_Writer is null) m_Connection.Dispose();
        else m_Writer.Close(s_PatienceAtClose);
    }

    /// <returns>The number of the flush that holds every change, or null when there are changes that may not be written.</returns>
    private long? HandOver()
    {
        if (m_Changed.Count > 0 && IsFrozen) return null;

        var writer = m_Writer ??= new PrefsWriter(m_Connection);
        if (m_Changed.Count == 0 && !writer.State.IsFailing) return writer.LastNumber;

        // Values are ints, floats and strings, none of which can change, so the writer may keep them as they are now.
        var entries = new KeyValuePair<string, object?>[m_Changed.Count];
        var index = 0;
        foreach (var key in m_Changed) entries[index++] = new(key, Get(key));
        m_Changed.Clear();
        return writer.HandOver(entries);
    }

    private void Notice(WriterState state)
    {
        if (state.Trouble == Trouble) return;

        if (Trouble == PrefsTrouble.None) Log.Error($"Could not write {FileName}; later flushes try again. {state.Reason}");
        else if (state.Trouble == PrefsTrouble.None) Log.Info($"{FileName} is written again.");
        Trouble = state.Trouble;
    }

    private SqliteConnection Load(string path)
    {
        try
        {
            return PrefsFile.Open(path, row => m_Values[row.GetString(0)] = ReadValue(row));
        }
        catch
        {
            m_Values.Clear();
            throw;
        }
    }

    private static object ReadValue(SqliteDataReader row) => row.GetValue(1) switch
    {
        long number => (int)number,
        double number => (float)number,
        DBNull => float.NaN,
        string text => text,
        _ => row.GetString(1),
    };
}
