using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Storage;

/// <summary>Writes the store's flushes to its file on a thread of its own, in the order they were handed over.</summary>
/// <remarks>
/// The main thread hands over a flush as the keys that changed with their values at that moment, and gets a number back.
/// The writer owns the connection from then on. Flushes that queue while one is written go into the next transaction
/// together, the later value of a key winning, so the file only ever moves from one flush's state to a later one's.
/// A flush that fails is kept and written with the next, so nothing that was handed over is dropped.
/// </remarks>
internal sealed class PrefsWriter : IDisposable
{
    private const int Busy = 5;
    private const int Locked = 6;
    private const int Full = 13;

    private readonly SqliteConnection m_Connection;
    private readonly Thread m_Thread;
    private readonly object m_Gate = new();
    private readonly Queue<Flush> m_Queue = [];
    private Dictionary<string, object?> m_Failed = [];
    private long m_LastNumber;
    private bool m_IsClosing;
    private volatile WriterState m_State = WriterState.Fresh;

    public PrefsWriter(SqliteConnection connection)
    {
        m_Connection = connection;
        m_Thread = new Thread(Run) { Name = "prefs.db writer", IsBackground = true };
        m_Thread.Start();
    }

    /// <summary>What the last attempt came to. Any thread may read it.</summary>
    public WriterState State => m_State;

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
            Monitor.PulseAll(m_Gate);
            return m_LastNumber;
        }
    }

    /// <summary>Waits until the writer has tried a flush, or for so long.</summary>
    /// <returns>The state then.</returns>
    public WriterState WaitFor(long number, TimeSpan patience)
    {
        var watch = Stopwatch.StartNew();
        lock (m_Gate)
        {
            while (m_State.Tried < number && patience - watch.Elapsed is { Ticks: > 0 } left) Monitor.Wait(m_Gate, left);
            return m_State;
        }
    }

    /// <summary>Writes what was handed over, then lets go of the file; waits at most so long for that.</summary>
    /// <remarks>If the writer is still busy by then, it closes the connection itself when it is done.</remarks>
    public void Close(TimeSpan patience)
    {
        lock (m_Gate)
        {
            m_IsClosing = true;
            Monitor.PulseAll(m_Gate);
        }

        m_Thread.Join(patience);
    }

    public void Dispose() => Close(Timeout.InfiniteTimeSpan);

    private static PrefsTrouble TroubleOf(SqliteException exception) => exception.SqliteErrorCode switch
    {
        Full => PrefsTrouble.DiskFull,
        Busy or Locked => PrefsTrouble.FileInUse,
        _ => PrefsTrouble.CannotWrite,
    };

    private void Run()
    {
        try
        {
            while (Take() is { } flush) Write(flush);
        }
        finally
        {
            m_Connection.Dispose();
        }
    }

    /// <summary>Everything that is queued, as one flush; null once the store closes with nothing left to write.</summary>
    private Flush? Take()
    {
        lock (m_Gate)
        {
            while (m_Queue.Count == 0 && !m_IsClosing) Monitor.Wait(m_Gate);
            if (m_Queue.Count == 0) return null;

            var entries = m_Failed;
            var number = 0L;
            while (m_Queue.TryDequeue(out var flush))
            {
                foreach (var (key, value) in flush.Entries) entries[key] = value;
                number = flush.Number;
            }

            return new Flush(number, [.. entries]);
        }
    }

    private void Write(Flush flush)
    {
        WriterState next;
        try
        {
            Commit(flush.Entries);
            m_Failed = [];
            next = new WriterState(flush.Number, flush.Number, PrefsTrouble.None, "");
        }
        catch (SqliteException exception)
        {
            m_Failed = new Dictionary<string, object?>(flush.Entries);
            next = m_State with { Tried = flush.Number, Trouble = TroubleOf(exception), Reason = exception.Message };
        }

        lock (m_Gate)
        {
            m_State = next;
            Monitor.PulseAll(m_Gate);
        }
    }

    private void Commit(KeyValuePair<string, object?>[] entries)
    {
        if (entries.Length == 0) return;

        using var transaction = m_Connection.BeginTransaction();
        using var write = new SqliteCommand("INSERT OR REPLACE INTO prefs VALUES ($key, $value)", m_Connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM prefs WHERE key = $key", m_Connection, transaction);
        foreach (var (key, value) in entries)
        {
            var command = value is null ? delete : write;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            if (value is not null) command.Parameters.AddWithValue("$value", value is float.NaN ? DBNull.Value : value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private sealed record Flush(long Number, KeyValuePair<string, object?>[] Entries);
}
