using Newtonsoft.Json.Linq;

namespace Norrix.VirtualDevice;

/// <summary>What the stand-ins were told, a JSON line for each thing. Any thread may write.</summary>
public sealed class Journal(string folder, TimeProvider clock)
{
    public const string FileName = "journal.jsonl";
    public const string OlderFileName = "journal.1.jsonl";
    public const long MaxBytes = 5 * 1024 * 1024;

    private const int EntriesKeptInMemory = 5000;

    private readonly Queue<JournalEntry> m_Entries = new();
    private bool m_HasFailed;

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
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes }) File.Move(path, Path.Combine(folder, OlderFileName), overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception exception) when (SafeWrite.IsFileFailure(exception))
        {
            if (!m_HasFailed) Log.Error($"The journal cannot be written: {exception.Message}");
            m_HasFailed = true;
        }
    }
}

/// <summary>One thing that a stand-in was told.</summary>
public sealed record JournalEntry(DateTime Time, string Source, string What, JToken? Details);
