using System.Diagnostics;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Norrix.Engine.Storage;

/// <summary>Writes the store's flushes to its file on a thread of its own, in the order they were handed over.</summary>
/// <remarks>
/// The main thread hands over a flush as the keys that changed with their values at that moment, and gets a number back.
/// The writer owns the connection from then on. Flushes that queue while one is written go into the next transaction
/// together, the later value of a key winning, so the file only ever moves from one flush's state to a later one's.
/// A flush that fails, for whatever cause, is kept and written with the next, so nothing that was handed over is dropped.
/// The writer tries a failed flush again on its own after a pause, a short one while another program holds the file, so that what
/// waits is written as soon as the file allows; and a frame that waits for a flush is told at once that the file is held. After a
/// full disk it folds the log in first, since the log's old frames may be what fills it.
/// </remarks>
internal sealed class PrefsWriter : IDisposable
{
    /// <summary>A lock that another program lets go of within this time is waited out silently.</summary>
    private static readonly TimeSpan s_LockTolerated = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan s_PauseWhileLocked = TimeSpan.FromMilliseconds(100);

    /// <summary>A full disk, or a file that refuses writes for another cause, is tried again less often.</summary>
    private static readonly TimeSpan s_PauseAfterFailure = TimeSpan.FromSeconds(1);

    /// <summary>How long the writer waits for a quiet moment to fold the log in, so that a burst of flushes is not held up by it.</summary>
    private static readonly TimeSpan s_Calm = TimeSpan.FromMilliseconds(250);

    /// <summary>Flushes that never pause for so long do not put the fold off for longer than this.</summary>
    private static readonly TimeSpan s_LongestPutOff = TimeSpan.FromSeconds(5);

    private readonly Thread m_Thread;
    private readonly object m_Gate = new();
    private readonly Queue<Flush> m_Queue = [];
    private SqliteConnection m_Connection;
    private Dictionary<string, object?> m_Failed = [];

    /// <summary>What was committed since the log was last folded in whole: all that the log holds, should it need writing again.</summary>
    private Dictionary<string, object?> m_SinceFold = [];
    private long m_LastNumber;
    private long m_LastHandOver;
    private long m_FoldAsked;
    private long m_LockedSince;
    private long m_RetryAt;
    private bool m_IsClosing;
    private volatile bool m_IsBackedUp;
    private BackupBasis? m_Basis;
    private volatile WriterState m_State = WriterState.Fresh;
    private int m_LogRewrites;
    private volatile string m_BackupRefusal = "";

    public PrefsWriter(SqliteConnection connection)
    {
        m_Connection = connection;
        m_Thread = new Thread(Run) { Name = "prefs.db writer", IsBackground = true };
        m_Thread.Start();
    }

    /// <summary>What the last attempt came to. Any thread may read it.</summary>
    public WriterState State => m_State;

    /// <summary>How often a damaged log was found and written again. Any thread may read it.</summary>
    public int LogRewrites => Volatile.Read(ref m_LogRewrites);

    /// <summary>Why the old backup was not used when this launch's was made, where it was refused and set aside; else empty. Any thread.</summary>
    public string BackupRefusal => m_BackupRefusal;

    /// <summary>The number of the last flush handed over.</summary>
    public long LastNumber => m_LastNumber;

    /// <summary>Queues a flush. Main thread only.</summary>
    /// <param name="entries">Each key with its value, or null where it was deleted.</param>
    /// <returns>The flush's number: it is on disk once <see cref="WriterState.Written"/> has reached it.</returns>
    public long HandOver(KeyValuePair<string, object?>[] entries)
    {
        lock (m_Gate)
        {
            m_Queue.Enqueue(new Flush(++m_LastNumber, entries));
            m_LastHandOver = Stopwatch.GetTimestamp();
            Monitor.PulseAll(m_Gate);
            return m_LastNumber;
        }
    }

    /// <summary>Whether this launch's backup is made. Any thread may read it.</summary>
    public bool IsBackedUp => m_IsBackedUp;

    /// <summary>Has the write-ahead log folded into the file at the next quiet moment, so that damage to the log costs no more.</summary>
    /// <remarks>The fold waits for no lock: what another program keeps it from folding is folded next time.</remarks>
    /// <param name="basis">What the launch can vouch for so far, for the backup that the first whole fold makes; null for none.</param>
    public void Fold(BackupBasis? basis)
    {
        lock (m_Gate)
        {
            m_Basis = basis ?? m_Basis;
            if (m_FoldAsked == 0) m_FoldAsked = Stopwatch.GetTimestamp();
            Monitor.PulseAll(m_Gate);
        }
    }

    /// <summary>Waits until the writer has tried a flush, or for so long.</summary>
    /// <returns>The state then.</returns>
    public WriterState WaitFor(long number, TimeSpan patience) => WaitUntil(state => state.Tried >= number, patience);

    /// <summary>Waits until a flush is on disk, or for so long, while the writer tries again as often as the file refuses it.</summary>
    /// <returns>The state then.</returns>
    public WriterState WaitUntilWritten(long number, TimeSpan patience) => WaitUntil(state => state.Written >= number, patience);

    /// <summary>Tries once more what is queued, with what failed before, and lets go of the file; waits at most so long for that.</summary>
    /// <remarks>
    /// With nothing queued, what failed is not tried again: the store has given up on it. If the writer is still busy by then, it
    /// closes the connection itself when it is done.
    /// </remarks>
    public void Close(TimeSpan patience)
    {
        lock (m_Gate)
        {
            m_IsClosing = true;
            Monitor.PulseAll(m_Gate);
        }

        m_Thread.Join(patience == Timeout.InfiniteTimeSpan || patience > TimeSpan.Zero ? patience : TimeSpan.Zero);
    }

    public void Dispose() => Close(Timeout.InfiniteTimeSpan);

    private static PrefsTrouble TroubleOf(Exception exception) => exception switch
    {
        SqliteException { SqliteErrorCode: SQLITE_FULL } => PrefsTrouble.DiskFull,
        SqliteException { SqliteErrorCode: SQLITE_BUSY or SQLITE_LOCKED } => PrefsTrouble.FileInUse,
        _ => PrefsTrouble.CannotWrite,
    };

    private WriterState WaitUntil(Func<WriterState, bool> isDone, TimeSpan patience)
    {
        var watch = Stopwatch.StartNew();
        lock (m_Gate)
        {
            while (!isDone(m_State) && patience - watch.Elapsed is { Ticks: > 0 } left) Monitor.Wait(m_Gate, left);
            return m_State;
        }
    }

    private void Run()
    {
        try
        {
            while (Next() is { } work) work();
        }
        finally
        {
            // Closing folds the log in, so a damaged one is set right first, or else left for the next launch to drop.
            if (m_Connection.State == System.Data.ConnectionState.Open && !IsLogIntact() && !TryRewriteLog())
                sqlite3_db_config(m_Connection.Handle, SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            m_Connection.Dispose();
        }
    }

    /// <summary>What to do next: write everything that is queued or kept, or fold the log; null once the store closes.</summary>
    private Action? Next()
    {
        lock (m_Gate)
        {
            while (true)
            {
                if (m_Queue.Count > 0)
                {
                    var flush = Take();
                    return () => Write(flush);
                }

                if (m_IsClosing) return null;

                var wait = Timeout.InfiniteTimeSpan;
                if (m_Failed.Count > 0)
                {
                    wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), m_RetryAt);
                    if (wait <= TimeSpan.Zero)
                    {
                        var kept = new Flush(m_State.Tried, [.. m_Failed]);
                        return () => Write(kept);
                    }
                }
                else if (m_FoldAsked != 0)
                {
                    var quiet = Stopwatch.GetElapsedTime(m_LastHandOver);
                    if (quiet >= s_Calm || Stopwatch.GetElapsedTime(m_FoldAsked) >= s_LongestPutOff) return FoldNow;

                    wait = s_Calm - quiet;
                }

                Monitor.Wait(m_Gate, wait);
            }
        }
    }

    private Flush Take()
    {
        var entries = m_Failed;
        var number = 0L;
        while (m_Queue.TryDequeue(out var flush))
        {
            foreach (var (key, value) in flush.Entries) entries[key] = value;
            number = flush.Number;
        }

        return new Flush(number, [.. entries]);
    }

    private void Write(Flush flush)
    {
        // The log itself may be what filled the disk: folded in, it gives its room back, which the file's pages mostly already have.
        if (m_State.Trouble == PrefsTrouble.DiskFull) TryFoldInWhole();

        WriterState next;
        try
        {
            Commit(flush.Entries);
            foreach (var (key, value) in flush.Entries) m_SinceFold[key] = value;
            m_Failed = [];
            m_LockedSince = 0;
            next = new WriterState(flush.Number, flush.Number, PrefsTrouble.None, "");
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the thread goes on: an exception that ended it would end the game, and drop what was handed over.
            m_Failed = new Dictionary<string, object?>(flush.Entries);
            next = m_State with { Tried = flush.Number, Trouble = TroubleOf(exception), Reason = exception.Message };
            if (next.Trouble == PrefsTrouble.FileInUse) next = Tolerate(next);
            else m_LockedSince = 0;
            var pause = m_LockedSince != 0 ? s_PauseWhileLocked : s_PauseAfterFailure;
            m_RetryAt = Stopwatch.GetTimestamp() + (long)(pause.TotalSeconds * Stopwatch.Frequency);
        }

        lock (m_Gate)
        {
            m_State = next;
            Monitor.PulseAll(m_Gate);
        }
    }

    /// <summary>A lock that has not lasted long yet is no trouble to tell: the writer keeps trying.</summary>
    private WriterState Tolerate(WriterState state)
    {
        if (m_LockedSince == 0) m_LockedSince = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(m_LockedSince) < s_LockTolerated && m_State.Trouble == PrefsTrouble.None
            ? state with { Trouble = PrefsTrouble.None, Reason = "" }
            : state;
    }

    /// <remarks>
    /// A fold that folds in the whole log also makes the launch's backup (<see cref="PrefsBackup"/>), until one is made: the one place
    /// where a backup is made.
    /// The connection has no lock wait of SQLite's, so a truncating fold that another program stands in the way of waits for nothing:
    /// it folds what it can, as a passive one does, and leaves the rest for next time.
    /// </remarks>
    private void FoldNow()
    {
        BackupBasis? basis;
        lock (m_Gate) (m_FoldAsked, basis) = (0, m_Basis);
        if (!TryFoldInWhole() || m_IsBackedUp || basis is null) return;

        m_IsBackedUp = PrefsBackup.Make(m_Connection, basis.Vouched, basis.SetAside, out var refusal);
        m_BackupRefusal = refusal;
    }

    /// <summary>Folds the whole log into the file and empties it, unless it is damaged beyond writing again or another program holds it.</summary>
    /// <returns>Whether the log is empty now.</returns>
    private bool TryFoldInWhole()
    {
        try
        {
            if (!IsLogIntact() && !TryRewriteLog()) return false;
            if (sqlite3_wal_checkpoint_v2(m_Connection.Handle, "main", SQLITE_CHECKPOINT_TRUNCATE, out _, out _) != SQLITE_OK) return false;

            m_SinceFold = [];
            return true;
        }
        catch (Exception)
        {
            // What the log holds is safe in it still, and the next fold tries again.
            return false;
        }
    }

    /// <summary>Looks at the log under the write lock, so that no other program's commit moves it on meanwhile.</summary>
    /// <remarks>What cannot be looked at, as a file that another program holds, counts as whole, as it did before the look.</remarks>
    private bool IsLogIntact()
    {
        try
        {
            Execute("BEGIN IMMEDIATE");
            try
            {
                return WriteAheadLog.IsIntact(m_Connection.DataSource);
            }
            finally
            {
                sqlite3_exec(m_Connection.Handle, "ROLLBACK");
            }
        }
        catch (Exception)
        {
            return true;
        }
    }

    /// <summary>Drops a damaged log and writes again what it held, from what was committed since the last fold.</summary>
    /// <remarks>Without its log, the file is as the last fold left it, which is whole.</remarks>
    /// <returns>Whether the log holds all of it again; if not, the connection must not fold it in.</returns>
    private bool TryRewriteLog()
    {
        var path = m_Connection.DataSource;
        Interlocked.Increment(ref m_LogRewrites);
        try
        {
            var fresh = new SqliteConnection(m_Connection.ConnectionString);
            sqlite3_db_config(m_Connection.Handle, SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            m_Connection.Dispose();
            foreach (var suffix in PrefsFile.Companions) File.Delete(path + suffix);
            m_Connection = fresh;
            fresh.Open();
            Execute(PrefsFile.WriteAheadLogged);
            Commit([.. m_SinceFold]);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <remarks>
    /// An upsert keeps a key's row where it is, where a replace would give it a new rowid, and so a place on the file's last pages,
    /// which a file cut short loses first. The row's value takes the new one's kind, as it stands.
    /// </remarks>
    private void Commit(KeyValuePair<string, object?>[] entries)
    {
        if (entries.Length == 0) return;

        Execute("BEGIN IMMEDIATE");
        try
        {
            using var write = new SqliteCommand(
                "INSERT INTO prefs VALUES ($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value", m_Connection);
            using var delete = new SqliteCommand("DELETE FROM prefs WHERE key = $key", m_Connection);
            foreach (var (key, value) in entries)
            {
                var command = value is null ? delete : write;
                command.Parameters.Clear();
                command.Parameters.AddWithValue("$key", key);
                if (value is not null) command.Parameters.AddWithValue("$value", value is float.NaN ? DBNull.Value : value);
                command.ExecuteNonQuery();
            }

            Execute("COMMIT");
        }
        catch
        {
            if (sqlite3_get_autocommit(m_Connection.Handle) == 0) sqlite3_exec(m_Connection.Handle, "ROLLBACK");
            throw;
        }
    }

    /// <summary>Runs a statement without the driver's wait for a lock, which would hold a frame that waits for the flush: a file that
    /// another program holds fails at once, and the writer's own pauses wait it out.</summary>
    private void Execute(string statement) =>
        SqliteException.ThrowExceptionForRC(sqlite3_exec(m_Connection.Handle, statement), m_Connection.Handle);

    private sealed record Flush(long Number, KeyValuePair<string, object?>[] Entries);
}
