/*
 * Checks the file cache on disk, the downloads stored through it and the hashes that name them.
 * Each test has its own phone, and StartCache loads the cache afresh from the folder, so a
 * relaunch followed by StartCache shows what lasts between launches. Time passes only through the
 * host's clock.
 */
using Norrix.Framework.Core.Caching;
using Norrix.Framework.Core.Timing;
using TimeProvider = Norrix.Framework.Core.Timing.TimeProvider;

namespace Norrix.Framework.Tests.Core.Caching;

public sealed class CachingTests : IDisposable
{
    private readonly TestPhone m_Device = new();

    private static string Folder => Directory.CreateDirectory(Path.Combine(Application.CacheFolder, "NorrixCache")).FullName;

    public void Dispose() => m_Device.Dispose();

    [Fact]
    public void AFileLastsAWeekAcrossLaunches()
    {
        StartCache().Put("pictures/a.png", [1, 2]);
        m_Device.Host.Clock.Advance(TimeSpan.FromDays(7) - TimeSpan.FromSeconds(1));
        // The relaunch makes the next read come from the index on disk and not from memory.
        m_Device.Relaunch();
        Assert.Equal([1, 2], StartCache().Get("pictures/a.png"));

        // Now exactly seven days old, so the limit itself counts as expired. The read just before
        // has not renewed the file, and both entry and file go.
        m_Device.Host.Clock.Advance(TimeSpan.FromSeconds(1));
        m_Device.Relaunch();
        Assert.Empty(StartCache().Items);
        Assert.False(File.Exists(Path.Combine(Folder, "pictures/a.png")));
    }

    /// <summary>
    /// In turn: JSON cut short, no list, an empty entry, a date out of range, and an old entry
    /// whose path leads out of the folder.
    /// </summary>
    [Theory]
    [InlineData("{\"Items\":[")]
    [InlineData("{\"Items\":null}")]
    [InlineData("{\"Items\":[null]}")]
    [InlineData("{\"Items\":[{\"File\":\"a\",\"LastModifiedDate\":9223372036854775807}]}")]
    [InlineData("{\"Items\":[{\"File\":\"../precious\",\"LastModifiedDate\":0}]}")]
    public void ABadIndexIsAnErrorOnceAndHarmsNothing(string index)
    {
        var precious = Path.Combine(Application.CacheFolder, "precious");
        // The last index names this file as long expired, so a cleanup that followed the path
        // would delete it.
        File.WriteAllText(precious, "");
        File.WriteAllText(Path.Combine(Folder, "index.json"), index);

        Assert.Empty(StartCache().Items);
        Assert.Single(m_Device.Errors);
        Assert.True(File.Exists(precious));

        // A second launch without an error shows that the first did not leave the bad index in
        // place.
        m_Device.Relaunch();
        StartCache();
        Assert.Empty(m_Device.Errors);
    }

    /// <summary>
    /// "NorrixCache2" begins with the cache folder's own name, so comparing paths by prefix alone
    /// would let it through. "index.json" is the cache's own file, and "a folder" is a directory
    /// that cannot be written as a file.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("../NorrixCache2/outside")]
    [InlineData("index.json")]
    [InlineData("")]
    [InlineData("a folder")]
    public void APutThatIsRefusedOrFailsLeavesNothingBehind(string name)
    {
        Directory.CreateDirectory(Path.Combine(Folder, "a folder"));
        var cache = StartCache();

        Assert.False(cache.Put(name, [1]));
        Assert.Empty(cache.Items);
        Assert.Empty(Directory.GetFiles(Application.CacheFolder, "*", SearchOption.AllDirectories));
        Assert.Empty(m_Device.Exceptions);
    }

    [Fact]
    public void ADownloadIsCachedUnderItsHashAndAFailedOneIsNot()
    {
        using var server = new LoopbackServer(path => path.StartsWith("/icon") ? (200, "pixels") : (404, "no such thing"));
        var web = WebResources.CreateInstance();
        web.Cache = StartCache();
        var (url, missing) = ($"{server.Address}/icon.png?size=1.5", $"{server.Address}/missing.png");

        Assert.Equal("pixels"u8.ToArray(), Load(url).Content);
        Assert.True(Load(url).Success);
        Assert.True(Load(missing).Fail);
        Assert.True(Load("no address").Fail);

        // Only the first icon load and the missing file reach the server: the second icon load is
        // answered from the cache, and "no address" fails before any request.
        Assert.Equal(2, server.Requests.Count);
        // The extension comes from the path alone, as the query has a dot of its own in "1.5".
        Assert.Equal($"{MD5.Hash(url)}.png", Path.GetFileName(web.GetFilePathInCache(url)));
        Assert.False(web.HasInCache(missing));

        WebResourceLoader Load(string address)
        {
            // Loading is spread over frames, so the host is run until the loader finishes.
            var loader = web.LoadFromCacheOrDownload(address);
            web.Run([loader]);
            LoopbackServer.RunUntil(m_Device.Host, () => loader.Finished);
            return loader;
        }
    }

    [Fact]
    public void TheHashesAreTheStandardOnes()
    {
        // These are the published check values for both algorithms. Cached files are named by the
        // MD5, so another result would orphan them.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5.Hash("abc"));
        Assert.Equal("cbf43926", Crc32Helper.ComputeHexHash("123456789"));
    }

    private static FileCache StartCache()
    {
        FileCache.CreateInstance().Initialize(new TimeProvider(new FakeOnlineTime()));
        return FileCache.Instance;
    }
}
