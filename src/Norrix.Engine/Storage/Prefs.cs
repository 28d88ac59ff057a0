using System.Text;
using Newtonsoft.Json;

namespace Norrix.Engine.Storage;

/// <summary>The running launch's key-value store. Writes stay in memory until a flush. Main thread only.</summary>
/// <remarks>A key that is missing, or holds another kind of value, reads as the fallback.</remarks>
public static class Prefs
{
    private static readonly LaunchLocal<StringBuilder> s_Draft = new(static () => new StringBuilder());

    public static IReadOnlyList<string> Keys => [.. Store.Keys];

    private static PrefsStore Store => Host.Current.Prefs;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;
    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;
    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) as float? ?? fallback;

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");
    public static void SetInt(string key, int value) => Store.Set(key, value);
    public static void SetFloat(string key, float value) => Store.Set(key, value);

    /// <summary>Stores a record as compact JSON. <see cref="SafeRead.Entry"/> reads it back.</summary>
    /// <remarks>Records are saved every few seconds and seldom change, so a new text is made only when one has.</remarks>
    public static void SetJson(string key, object record, params IEnumerable<JsonConverter> converters)
    {
        var draft = s_Draft.Value.Clear();
        Json.Append(draft, record, converters);
        if (!draft.Equals(GetString(key).AsSpan())) SetString(key, draft.ToString());
    }

    public static bool Has(string key) => Store.Get(key) is not null;

    /// <summary>Names the kind of value that the key holds, unless it holds a text or nothing.</summary>
    internal static string? OtherKindAt(string key) => Store.Get(key) switch
    {
        null or string => null,
        int => "a whole number",
        float number when float.IsNaN(number) => "NULL",
        float => "a number",
        var other => other.GetType().Name,
    };

    /// <summary>Moves a value that did not read, of whatever kind, to another key, in place of what that key held.</summary>
    internal static void SetAside(string key, string newKey) => Store.SetAside(key, newKey);

    /// <summary>The entry read soundly: the backup may take its copy.</summary>
    internal static void Vouch(string key) => Store.Vouch(key);

    /// <summary>Whether the entry holds the older copy that the recovery of a damaged file took from the backup.</summary>
    internal static bool IsOlderCopy(string key) => Store.IsOlderCopy(key);

    /// <summary>Puts the backup's value of an entry that did not read in its place, if the backup holds one that reads.</summary>
    /// <returns>Whether the entry was taken from the backup.</returns>
    internal static bool TakeFromBackup(string key, Func<object, bool> reads) => Store.TakeFromBackup(key, reads);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll()
    {
        foreach (var key in Keys) Delete(key);
    }

    /// <summary>Writes what changed, all or nothing, and waits until it is on disk, if the file takes it at once.</summary>
    /// <remarks>
    /// For what must be on disk before the game goes on, such as a purchase. While the file refuses writes, the answer comes at once, and
    /// the store keeps trying on its own until one is written; a failure that lasts is logged. The host's checkpoints write without waiting.
    /// </remarks>
    /// <returns>Whether everything is on disk.</returns>
    public static bool Flush() => Store.Flush();

    /// <summary>Why flushes do not reach the disk just now; <see cref="PrefsTrouble.None"/> once one does again.</summary>
    public static PrefsTrouble Trouble => Store.Trouble;

    /// <summary>Leaves the file as it is for the rest of the launch. Writes still reach the memory.</summary>
    public static void StopFlushing() => Store.IsFrozen = true;
}
