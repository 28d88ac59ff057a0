/*
 * Gives loaders for web addresses, filled at once from the file cache or still downloading. Cache
 * must be set before a lookup, as its getter throws until then. Storing hangs on the downloader's
 * OnFinish, so a download that no routine waits for is not cached.
 */
namespace Norrix.Framework.Core.Caching;

/// <summary>Downloads files and caches each under the hash of its address.</summary>
public sealed class WebResources : Module<WebResources>, IWebResources
{
    public IFileCache Cache { get => field ?? throw new ModuleNotInitializedException(this); set; }

    public WebResourceLoader LoadFromCacheOrDownload(string url) => LoadFromCache(url) is { Success: true } cached ? cached : DownloadAndCache(url);

    public WebResourceLoader LoadFromCache(string url) => new(Cache.Get(FileNameOf(url)));

    public WebResourceDownloader Download(string url) => new(url);

    public WebResourceDownloader DownloadAndCache(string url)
    {
        var downloader = Download(url);
        downloader.OnFinish += () =>
        {
            if (downloader.Success) Cache.Put(FileNameOf(url), downloader.Content!);
        };
        return downloader;
    }

    public bool HasInCache(string url) => Cache.Exist(FileNameOf(url));

    public string? GetFilePathInCache(string url) => HasInCache(url) ? Cache.GetFilePath(FileNameOf(url)) : null;

    /// <summary>
    /// The hash covers the whole address, but the extension comes from its path alone: "a.png?v=2"
    /// ends in ".png".
    /// </summary>
    private static string FileNameOf(string url) =>
        MD5.Hash(url) + (Uri.TryCreate(url, UriKind.Absolute, out var address) ? Path.GetExtension(address.AbsolutePath) : "");
}
