/*
 * Stores byte arrays as files in one cache folder and keeps a JSON index of their names and write
 * times. Initialize must come first: it loads the index, drops entries whose names are refused,
 * and deletes what has expired. Names become paths through GetFilePath, and removals go through
 * DeleteWhere, which keeps disk and index in step. A file counts as present only if it is both
 * indexed and on disk.
 */
using Norrix.Framework.Core.Timing;

namespace Norrix.Framework.Core.Caching;

/// <summary>A folder of files with an index of when each was written. What is a week old is deleted at the start.</summary>
public sealed class FileCache : Module<FileCache>, IFileCache, IFileCacheDebug
{
    public const int ExpireInSeconds = 604800;
    public const string FolderName = "NorrixCache";
    public const string IndexFileName = "index.json";

    private ITimeProvider? m_TimeProvider;
    private IndexData m_Index = new();

    public IReadOnlyList<Item> Items => m_Index.Items;

    private static string Folder => Path.GetFullPath(Path.Combine(Application.CacheFolder, FolderName));
    private static string IndexPath => Path.Combine(Folder, IndexFileName);
    private ITimeProvider Time => m_TimeProvider ?? throw new ModuleNotInitializedException(this);

    public void Initialize(ITimeProvider timeProvider)
    {
        if (m_TimeProvider is not null) return;

        m_TimeProvider = timeProvider;
        // The check passes only if every item has a valid date, because expiry is computed from
        // it.
        var stored = SafeRead.File(IndexPath, index => index.Items.TrueForAll(HasDate), Json.ReadFields<IndexData>);
        m_Index = stored.Or(new IndexData());
        // Entries with refused names must go before anything is deleted, since DeleteWhere takes
        // for granted that each indexed name has a path.
        var refused = m_Index.Items.RemoveAll(item => GetFilePath(item.File) is null);
        if (stored.IsDamaged || refused > 0) SaveIndex();
        DeleteExpiredItems();
    }

    public bool Put(string file, byte[] bytes)
    {
        // Reading the clock first makes an uninitialized cache throw before any byte is written.
        var now = Time.ToLong(Time.NowLocal);
        if (GetFilePath(file) is not { } path || !SafeWrite.File(path, bytes)) return false;

        if (Find(file) is { } item) item.LastModifiedDate = now;
        else m_Index.Items.Add(new Item { File = file, LastModifiedDate = now });
        SaveIndex();
        return true;
    }

    /// <summary>
    /// Age is not checked here: an expired file is still returned until DeleteExpiredItems removes
    /// it.
    /// </summary>
    public byte[]? Get(string file)
    {
        try
        {
            return Exist(file) ? File.ReadAllBytes(GetFilePath(file)!) : null;
        }
        catch (Exception exception) when (SafeWrite.IsFileFailure(exception))
        {
            Logger.ForceLogError($"The cached file \"{file}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    public bool Exist(string file) => Find(file) is not null && File.Exists(GetFilePath(file));

    public bool IsExpired(string file) => !Exist(file) || HasExpired(Find(file)!);

    /// <summary>
    /// A file written two days ago has five days left (-2 + 7). At exactly seven days the result is
    /// zero, which HasExpired already counts as expired.
    /// </summary>
    public TimeSpan GetExpiresIn(Item item) => Time.FromLong(item.LastModifiedDate) - Time.NowLocal + TimeSpan.FromSeconds(ExpireInSeconds);

    public void Delete(string file) => DeleteWhere(item => item.File == file);

    public void DeleteExpiredItems() => DeleteWhere(HasExpired);

    public void Clear() => DeleteWhere(_ => true);

    public string? GetFilePath(string file)
    {
        // An empty name, or one with a NUL character, becomes an empty path, which fails the
        // prefix test below.
        var path = string.IsNullOrEmpty(file) || file.Contains('\0') ? "" : Path.GetFullPath(file, Folder);
        // The separator after the folder keeps out siblings: "../NorrixCache2/a" begins with the
        // folder's name but not with the folder itself. The index file is refused too, so no entry
        // can overwrite it.
        if (path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) && !path.EqualsIgnoreCase(IndexPath)) return path;

        Logger.ForceLogError($"The file cache refuses the name \"{file}\".");
        return null;
    }

    private static bool HasDate(Item item) => DateBinary.IsValid(item.LastModifiedDate);

    private Item? Find(string file) => m_Index.Items.Find(item => item.File == file);

    private bool HasExpired(Item item) => GetExpiresIn(item) <= TimeSpan.Zero;

    private void DeleteWhere(Predicate<Item> match)
    {
        // FindAll makes a separate list, so removing items from the index does not disturb the
        // loop.
        var doomed = m_Index.Items.FindAll(match);
        foreach (var item in doomed)
        {
            SafeWrite.Delete(GetFilePath(item.File)!);
            m_Index.Items.Remove(item);
        }

        if (doomed.Count > 0) SaveIndex();
    }

    private void SaveIndex() => SafeWrite.File(IndexPath, Json.WriteFields(m_Index));

    /// <summary>One cached file and the time of its last writing.</summary>
    public sealed class Item
    {
        public string File = "";
        public long LastModifiedDate;
    }

    private sealed class IndexData
    {
        public List<Item> Items = [];
    }
}
