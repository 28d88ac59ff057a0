namespace Norrix.Framework.Core.Caching;

/// <summary>Fetches files from the web, by way of the file cache.</summary>
public interface IWebResources
{
    WebResourceLoader LoadFromCacheOrDownload(string url);
    WebResourceLoader LoadFromCache(string url);
    WebResourceDownloader Download(string url);
    WebResourceDownloader DownloadAndCache(string url);
    string? GetFilePathInCache(string url);
}
