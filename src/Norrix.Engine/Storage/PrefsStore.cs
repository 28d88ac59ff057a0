using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Storage;

/// <summary>The key-value store in memory, and the SQLite file behind it.</summary>
internal sealed class PrefsStore : IDisposable
{
    public const string FileName = "prefs.db";

    /// <summary>How long a flush waits for a slow disk. One that another program holds answers at once.</summary>
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(2);

    /// <summary>A launch that ends without quitting still writes what it handed over, unless the file holds the writer up.</summary>
    private static readonly TimeSpan s_PatienceAtClose = TimeSpan.FromSeconds(5);

    /// <summary>Quitting gives up on the file so long before its deadline, which leaves time to log the loss, end the launch and let go of the file.</summary>
    private static readonly TimeSpan s_TimeToClose = TimeSpan.FromMilliseconds(500);

    /// <summary>Closing waits for the writer no later than so long before the deadline, which leaves time to let go of the log and the folder.</summary>
    private static readonly TimeSpan s_TimeToLetGo = TimeSpan.FromMilliseconds(200);

    private readonly Dictionary<string, object> m_Values = [];
    private readonly HashSet<string> m_Changed = [];
    private readonly List<string> m_TakenFromBackup = [];
    private readonly List<string> m_Lost = [];

    /// <summary>The entries whose copy in the file this launch has read soundly or handed to the writer: the backup may take those.</summary>
    private readonly HashSet<string> m_Vouched = [];

    /// <summary>The entries that did not read this launch and were moved out of the way, and have not been written since.</summary>
    private readonly HashSet<string> m_SetAside = [];

    /// <summary>The entries that hold the backup's copy, taken by the recovery of the file: what they say may have changed since.</summary>
    private readonly HashSet<string> m_OlderCopies = [];
    private readonly SqliteConnection m_Connection;
    private readonly string m_Path;
    private PrefsWriter? m_Writer;
    private long m_Deadline = long.MaxValue;
    private int m_LogRewritesTold;
    private bool m_IsBackupRefusalTold;
    private Dictionary<string, object>? m_BackedUp;

    /// <exception cref="IOException">The file cannot be used, or is damaged and cannot be set aside. The folder is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The file, or one that SQLite keeps beside it, cannot be written.</exception>
    public PrefsStore(string folder)
    {
        m_Path = Path.Combine(folder, FileName);
        PrefsRecovery.FinishInterrupted(m_Path);
        try
        {
            if (PrefsRecovery.Hollow(m_Path) is { } hollow) throw new DamagedPrefsException(hollow);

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
        if (RecoveryNotice.Find(m_Path) is not { } notice) return;

        (DamagedFile, RecoveredEntries, RestoredEntries, Damage) = (notice.DamagedFile, notice.Entries, notice.Restored, notice.Damage);
        (BackupRefusal, LostEntries, RefusedBackup) = (notice.BackupRefusal, notice.Lost, notice.RefusedBackup);
        m_OlderCopies.UnionWith((notice.RestoredKeys ?? []).Where(m_Values.ContainsKey));
    }

    /// <summary>Where a file that could not be read was moved to, if the player had yet to be told of it at launch.</summary>
    public string? DamagedFile { get; }

    /// <summary>What was found wrong with the damaged file.</summary>
    public string? Damage { get; }

    /// <summary>How many entries of the damaged file still read soundly, and were carried into the new one.</summary>
    public int RecoveredEntries { get; }

    /// <summary>How many entries that the damaged file lost were taken from the older copy kept beside it.</summary>
    public int RestoredEntries { get; }

    /// <summary>How many entries that the damaged file still listed could be read neither from it nor from the backup.</summary>
    public int LostEntries { get; }

    /// <summary>Why the backup gave nothing, where there was one and it was not used, at the recovery or since; else empty.</summary>
    public string BackupRefusal { get; private set; } = "";

    /// <summary>Where the backup that was not used is kept, if it was set aside; else empty.</summary>
    public string RefusedBackup { get; private set; } = "";

    /// <summary>The keys of the entries that did not read this launch, and that no older copy could be used for.</summary>
    public IReadOnlyList<string> Lost => m_Lost;

    /// <summary>An entry that did not read could not be taken from the backup either, and starts afresh. Main thread.</summary>
    public event Action<string>? EntryLost;

    /// <summary>The keys of the entries that did not read this launch, and were taken from the backup.</summary>
    public IReadOnlyList<string> TakenFromBackup => m_TakenFromBackup;

    /// <summary>An entry that did not read was taken from the backup. Main thread.</summary>
    public event Action<string>? EntryTakenFromBackup;

    /// <summary>Puts the backup's value of an entry that did not read in its place, if the backup holds one that <paramref name="reads"/>.</summary>
    /// <remarks>
    /// Where it does not, the file has lost what it held; the next backup still keeps whatever the last one held of the entry, until
    /// the launch writes it again (<see cref="PrefsBackup.Make"/>). The backup is read once, at the first entry that needs it.
    /// </remarks>
    /// <param name="reads">Whether the backup's value reads, as the entry's should have.</param>
    /// <returns>Whether the entry was taken from the backup.</returns>
    public bool TakeFromBackup(string key, Func<object, bool> reads)
    {
        m_BackedUp ??= ReadBackup();
        if (m_BackedUp.TryGetValue(key, out var value) && reads(value))
        {
            Set(key, value);
            m_TakenFromBackup.Add(key);
            EntryTakenFromBackup?.Invoke(key);
            return true;
        }

        m_Lost.Add(key);
        EntryLost?.Invoke(key);
        return false;
    }

    /// <summary>The entry read soundly, so the backup may take its copy in the file.</summary>
    public void Vouch(string key) => m_Vouched.Add(key);

    /// <summary>Whether the entry holds the backup's copy, taken by the recovery of the damaged file, and has not been written since.</summary>
    public bool IsOlderCopy(string key) => m_OlderCopies.Contains(key);

    /// <summary>Moves an entry that did not read to another key, in place of what that key held; the backup keeps its older copy of it.</summary>
    public void SetAside(string key, string newKey)
    {
        if (Get(key) is not { } value) return;

        Set(newKey, value);
        Delete(key);
        m_SetAside.Add(key);
    }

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
        Changed(key);
    }

    public void Delete(string key)
    {
        if (m_Values.Remove(key)) Changed(key);
    }

    /// <summary>Hands what changed to the writer, and waits until it is on disk, unless the file cannot take it just now.</summary>
    /// <remarks>
    /// On a file that takes writes, the wait lasts as long as the commit, a few milliseconds, so that a kill right after a purchase
    /// keeps it. While another program holds the file, or after any other failure, the answer comes at once: the writer keeps what it
    /// was handed and tries again on its own, and writes it as soon as the file allows.
    /// </remarks>
    /// <returns>Whether everything is on disk.</returns>
    public bool Flush()
    {
        if (HandOver() is not { } number) return false;

        var state = m_Writer!.WaitFor(number, Left(s_Patience));
        Notice(state);
        return state.Written >= number;
    }

    /// <summary>Hands what changed to the writer, and goes on at once: the frame does not wait for the disk.</summary>
    public void FlushInBackground() => HandOver();

    /// <summary>Has the writer fold its write-ahead log into the file at a quiet moment, without waiting for it; the first fold makes
    /// the launch's backup, of what the launch can vouch for so far.</summary>
    public void FoldInBackground() => m_Writer?.Fold(m_Writer.IsBackedUp ? null : new BackupBasis(new HashSet<string>(m_Vouched), new HashSet<string>(m_SetAside)));

    /// <summary>From now on no wait of the store lasts past this moment, a <see cref="Stopwatch"/> timestamp, by which the launch ends.</summary>
    public void EndBy(long deadline) => m_Deadline = Math.Min(m_Deadline, deadline);

    /// <summary>Hands what changed to the writer and waits for it, while the writer tries again as often as the file refuses it.</summary>
    /// <remarks>
    /// The launch ends after this, so waiting is the last chance; but a file that stays locked must not hold the window for longer than
    /// the quit may take. So the wait ends a moment before the deadline that <see cref="EndBy"/> set, and the loss is logged before the
    /// end comes, since a closed console may not let the process go further.
    /// </remarks>
    /// <returns>Whether everything is on disk.</returns>
    public bool FlushBeforeQuit()
    {
        if (HandOver() is not { } number) return false;

        var patience = m_Deadline == long.MaxValue ? s_PatienceAtClose : Left(Timeout.InfiniteTimeSpan) - s_TimeToClose;
        var state = m_Writer!.WaitUntilWritten(number, patience);
        Notice(state);
        if (state.Written >= number) return true;

        Log.Error($"{FileName} could not be written before quitting: the latest progress is lost. {state.Reason}".TrimEnd());
        return false;
    }

    /// <summary>Logs the start and the end of a run of failed flushes, once each, and what the writer found wrong with the files. Main
    /// thread; the host calls it every frame.</summary>
    public void Watch()
    {
        if (m_Writer is not { } writer) return;

        Notice(writer.State);
        if (writer.BackupRefusal is { Length: > 0 } refusal && !m_IsBackupRefusalTold)
        {
            m_IsBackupRefusalTold = true;
            Log.Warning($"{refusal} The new backup was made from {FileName} alone.");
        }

        if (writer.LogRewrites == m_LogRewritesTold) return;

        m_LogRewritesTold = writer.LogRewrites;
        Log.Error($"{FileName}-wal was damaged while the game ran; what it held was written again.");
    }

    public void Dispose()
    {
        if (m_Writer is null) m_Connection.Dispose();
        else m_Writer.Close(m_Deadline == long.MaxValue ? s_PatienceAtClose : Left(Timeout.InfiniteTimeSpan) - s_TimeToLetGo);
    }

    /// <summary>So much of a wait as ends by the deadline, if there is one.</summary>
    private TimeSpan Left(TimeSpan patience)
    {
        if (m_Deadline == long.MaxValue) return patience;

        var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), m_Deadline);
        return patience == Timeout.InfiniteTimeSpan || left < patience ? left : patience;
    }

    /// <returns>The number of the flush that holds every change, or null when there are changes that may not be written.</returns>
    private long? HandOver()
    {
        if (m_Changed.Count > 0 && IsFrozen) return null;

        m_Writer ??= new PrefsWriter(m_Connection);
        var writer = m_Writer;
        if (m_Changed.Count == 0 && !writer.State.IsFailing) return writer.LastNumber;

        // Values are ints, floats and strings, none of which can change, so the writer may keep them as they are now.
        var entries = new KeyValuePair<string, object?>[m_Changed.Count];
        var index = 0;
        foreach (var key in m_Changed) entries[index++] = new(key, Get(key));

        // What is handed over is in the file by the time of the next fold, and the launch vouches for it.
        m_Vouched.UnionWith(m_Changed);
        m_Changed.Clear();
        return writer.HandOver(entries);
    }

    /// <summary>A key that the launch writes holds its own value from then on, not an older copy, nor one set aside.</summary>
    private void Changed(string key)
    {
        m_Changed.Add(key);
        m_OlderCopies.Remove(key);
        m_SetAside.Remove(key);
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

    private static object ReadValue(SqliteDataReader row) => row.GetValue(1) is byte[]? row.GetString(1) : ValueOf(row.GetValue(1));

    /// <summary>A value as the store keeps it, from one as SQLite gives it.</summary>
    private static object ValueOf(object stored) => stored switch
    {
        long number => (int)number,
        double number => (float)number,
        DBNull => float.NaN,
        byte[] bytes => Encoding.UTF8.GetString(bytes),
        _ => stored,
    };

    /// <summary>The backup's entries, if it is there and holds what it held when it was made; if it is there and does not, the log says so.</summary>
    private Dictionary<string, object> ReadBackup()
    {
        using var backup = PrefsBackup.OpenVerified(m_Path, out var refusal, out var refused);
        if (backup is null)
        {
            if (refusal.Length == 0) return [];

            Log.Error(refusal);
            (BackupRefusal, RefusedBackup) = (refusal, refused);
            return [];
        }

        return backup.Entries().ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value));
    }
}
