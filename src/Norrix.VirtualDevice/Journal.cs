using System.Text;
using Newtonsoft.Json.Linq;

namespace Norrix.VirtualDevice;

/// <summary>What the stand-ins were told, a JSON line for each thing. Any thread may write.</summary>
/// <remarks>
/// The journal shares the data folder's disk with the saved game, and matters less: on a disk that is nearly full it stops writing
/// while less than <see cref="RoomKeptForTheSave"/> would be left, so that the save's next flushes still find room. The entries stay
/// in memory all the same.
/// </remarks>
public sealed class Journal(string folder, TimeProvider clock)
{
    public const string FileName = "journal.jsonl";
    public const string OlderFileName = "journal.1.jsonl";
    public const long MaxBytes = 5 * 1024 * 1024;

    /// <summary>Room for a veteran's whole save, some 3 MB, to be written once more, as its write-ahead log may until it is folded in.</summary>
    public const long RoomKeptForTheSave = 4 * 1024 * 1024;

    private const int EntriesKeptInMemory = 5000;

    private readonly Queue<JournalEntry> m_Entries = new();
    private bool m_HasFailed;
    private bool m_HasMadeRoom;

    /// <summary>The latest entries of this launch, oldest first.</summary>
    public IReadOnlyList<JournalEntry> Entries
    {
        get
        {
            lock (m_Entries) return [.. m_Entries];
        }
    }

    public IReadOnlyList<JournalEntry> Of(string source, string? what = null) =>
        [.. Entries.Where(entry => entry.Source == source && (what is null || entry.What == what))];

    public void Write(string source, string what, object? details = null)
    {
        var entry = new JournalEntry(clock.GetLocalNow().DateTime, source, what, Json.Read<JToken>(details is null ? null : Json.Write(details)));
        lock (m_Entries)
        {
            if (m_Entries.Count == EntriesKeptInMemory) m_Entries.Dequeue();
            m_Entries.Enqueue(entry);
            Append(Json.Write(new { time = entry.Time, source, what, details = entry.Details }));
        }
    }

    private void Append(string line)
    {
        try
        {
            var path = Path.Combine(folder, FileName);
            if (!HasRoomFor(line)) return;

            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes }) File.Move(path, Path.Combine(folder, OlderFileName), overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception exception) when (SafeWrite.IsFileFailure(exception))
        {
            if (!m_HasFailed) Log.Error($"The journal cannot be written: {exception.Message}");
            m_HasFailed = true;
        }
    }

    /// <summary>Whether the disk keeps room for the save once the line is written; the first time it would not, the log says so.</summary>
    private bool HasRoomFor(string line)
    {
        if (new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace - Encoding.UTF8.GetByteCount(line) >= RoomKeptForTheSave) return true;

        if (!m_HasMadeRoom) Log.Warning("The disk of the data folder is nearly full, so the journal is no longer written, to keep room for the saved game.");
        m_HasMadeRoom = true;
        return false;
    }
}

/// <summary>One thing that a stand-in was told.</summary>
public sealed record JournalEntry(DateTime Time, string Source, string What, JToken? Details);
