namespace Norrix.Framework.Core.Caching;

/// <summary>Keeps files for a week, by name.</summary>
public interface IFileCache
{
    void Clear();
    void DeleteExpiredItems();
    bool Exist(string file);
    void Delete(string file);
    bool IsExpired(string file);
    bool Put(string file, byte[] bytes);
    byte[]? Get(string file);

    /// <summary>Where the file is or would be; null for a name that leads out of the cache.</summary>
    string? GetFilePath(string file);
}

/// <summary>What the developer page shows of the file cache.</summary>
public interface IFileCacheDebug
{
    IReadOnlyList<FileCache.Item> Items { get; }

    TimeSpan GetExpiresIn(FileCache.Item item);
}
