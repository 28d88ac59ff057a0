using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using CsCheck;
using Norrix.Engine.Storage;
using static Norrix.Engine.Tests.Storage.SavedFiles;

namespace Norrix.Engine.Tests.Storage;

/// <summary>A damaged store's pages give back every row that lies whole on them, and no row that a change or a delete left behind.</summary>
public sealed class DamagedPagesTests
{
    private const int PageSize = 4096;
    private const int FirstTrunkAt = 32;
    private const int ApplicationIdAt = 68;
    private const byte TableInterior = 5;

    /// <summary>The table's interior pages are lost, so that no leaf can be reached from the root: every row on the leaves still reads.</summary>
    /// <remarks>A store from before freed pages were zeroed counts too, where its freelist reads whole: here it has no freed page at all.</remarks>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryLeafWhoseParentIsLostGivesItsRows(bool zeroesFreedPages)
    {
        var copy = MadeStore.Folded(Tagged(0, 600, write: 1), zeroesFreedPages: zeroesFreedPages);
        var sqlite = copy.SqliteRows();

        var interior = PagesOf(copy.File, TableInterior);
        foreach (var page in interior) Zero(copy.File, page);

        Assert.NotEmpty(interior);
        Assert.Equal(sqlite, copy.ReaderRows());
    }

    /// <summary>The game's own store: what it deletes leaves no bytes behind, and its file says that its freed pages hold zeros.</summary>
    [Fact]
    public void TheGamesStoreZeroesWhatItFreesAndSaysSo()
    {
        using var first = new HeadlessHost();
        var keys = Enumerable.Range(0, 200).Select(i => $"gone{i:D3}").ToList();
        foreach (var key in keys) Prefs.SetString(key, $"deleted:{key}:" + new string('d', 2000));
        Prefs.SetInt("kept", 1);
        Assert.True(Prefs.Flush());
        foreach (var key in keys) Prefs.Delete(key);
        Assert.True(Prefs.Flush());
        first.Quit();
        var path = PrefsPath(first);

        var bytes = ((string[])[path, path + "-wal"]).Where(File.Exists).SelectMany(File.ReadAllBytes).ToArray();
        Assert.Equal(FreedPages.ZeroedMark, BinaryPrimitives.ReadInt32BigEndian(File.ReadAllBytes(path).AsSpan(ApplicationIdAt)));
        Assert.Equal(-1, bytes.AsSpan().IndexOf("deleted:"u8));
        Assert.Equal("integer 1", Rows(path)["kept"]);
    }

    /// <summary>A leaf's bytes are copied over another page, with one value changed: two copies of a row, each with its own value.</summary>
    /// <remarks>
    /// Where the root reaches neither copy, neither can be told live, and that row is not read, while the rows that both copies agree
    /// on are. Where the root reaches the original, the copy is on a page that was a long value's, and the original wins.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfTwoCopiesOfARowThatDifferOnlyOneThatTheRootReachesIsRead(bool rootReachesTheOriginal)
    {
        var copy = MadeStore.Folded([("long", new string('x', 10_000)), .. Tagged(0, 300, write: 1)]);
        var sqlite = copy.SqliteRows();
        var (keys, places) = copy.InFolder(path => (KeysByRowid(path), RowPlaces(path)));
        var leaves = places.Values.Select(place => place[0].Page).Distinct().Order().ToList();
        var original = leaves[0];
        var overwritten = rootReachesTheOriginal ? places[keys.Single(row => row.Value == "long").Key][2].Page : leaves[1];
        var lost = rootReachesTheOriginal ? ["long"] : places.Where(row => row.Value[0].Page == overwritten).Select(row => keys[row.Key]).ToHashSet();
        var changed = places.Where(row => row.Value[0].Page == original).Select(row => keys[row.Key]).First(key => key.StartsWith("entry") && int.Parse(key[5..]) % 7 != 0);
        if (!rootReachesTheOriginal) foreach (var page in PagesOf(copy.File, TableInterior)) Zero(copy.File, page);
        copy.File.AsSpan((int)(original - 1) * PageSize, PageSize).CopyTo(copy.File.AsSpan((int)(overwritten - 1) * PageSize));
        var at = copy.File.AsSpan((int)(overwritten - 1) * PageSize, PageSize).IndexOf(Encoding.UTF8.GetBytes($"1:{changed}:"));
        copy.File[((int)(overwritten - 1) * PageSize) + at + changed.Length + 3] ^= 0x01;

        Assert.Equal(sqlite.Where(row => !lost.Contains(row.Key) && (rootReachesTheOriginal || row.Key != changed)).ToDictionary(), copy.ReaderRows());
    }

    /// <summary>A kill left a change in the log, and the file was then cut just past its first page, so that the table's root is in neither.</summary>
    /// <remarks>The rows on the leaves that the log holds read, with the log's values; so do those whose bytes lie before the cut; no other.</remarks>
    [Fact]
    public void ALeafInTheLogReadsThoughItsRootIsLost()
    {
        using var store = new MadeStore();
        store.Set(Tagged(0, 300, write: 1));
        store.Fold();
        store.Set(Tagged(150, 151, write: 2));
        var copy = store.Kill();
        const int cut = PageSize + 1;
        var (whole, rootIsLogged, length) = copy.InFolder(path =>
        {
            var folded = Folded(path, path + ".folded");
            var (keys, logged) = (KeysByRowid(folded), LoggedPages(path));
            var whole = RowPlaces(folded).Where(row => row.Value.All(place => place.End <= cut || logged.Contains(place.Page))).Select(row => keys[row.Key]).ToHashSet();
            return (whole, logged.Contains(RootPage(folded, "prefs")), new FileInfo(folded).Length);
        });
        var sqlite = copy.SqliteRows();
        copy.File = copy.File[..cut];

        Assert.False(rootIsLogged, "The log holds the table's root.");
        Assert.Contains("entry150", whole);
        Assert.Equal(sqlite.Where(row => whole.Contains(row.Key)).ToDictionary(), copy.ReaderRows());
        Assert.InRange(copy.Missing(), 1, length);
    }

    /// <summary>The game's own save: a launch killed with a solve in the log, then the file cut just past its first page.</summary>
    /// <remarks>The relaunch keeps the solve, as the log holds its leaf whole, though the table's root is in neither file.</remarks>
    [Fact]
    public void AKilledLaunchsSolveInTheLogOutlivesACutAtItsFirstPage()
    {
        using var first = new HeadlessHost();
        for (var i = 0; i < 300; i++) Prefs.SetString($"entry{i:D3}", $"{i}:" + new string('v', i % 40 * 5));
        first.Quit();
        var killed = first.Relaunch();
        Prefs.SetString("entry150", "solved");
        Assert.True(Prefs.Flush());
        var left = Take(PrefsPath(first));
        killed.Kill();
        PutBack(left);
        var path = PrefsPath(first);
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..(PageSize + 1)]);

        using var next = killed.Relaunch();

        Assert.Equal("text 'solved'", Rows(path)["entry150"]);
    }

    /// <summary>Entries were deleted and the rest changed, so that freed pages hold rows as they were; then the table's pages above its leaves were lost, and perhaps the freelist's first page.</summary>
    /// <remarks>
    /// A freed leaf never gives a deleted key back, nor an older value of a live one. Where the freed pages hold zeros, or the freelist
    /// tells them, every live leaf still reads; where neither, a leaf that the root does not reach could be a freed one, and none reads.
    /// </remarks>
    [Theory]
    [InlineData(false, "nothing", true)]
    [InlineData(false, "the interior pages", true)]
    [InlineData(false, "the interior pages and the freelist's trunk", false)]
    [InlineData(true, "the interior pages and the freelist's trunk", true)]
    public void AFreedLeafNeverBringsBackWhatWasChangedOrDeleted(bool zeroesFreedPages, string lost, bool allRead)
    {
        using var store = new MadeStore(zeroesFreedPages: zeroesFreedPages);
        store.Set(Tagged(0, 600, write: 1));
        store.Fold();
        store.Set(Tagged(0, 600, write: 2));
        store.Fold();
        store.Delete(Enumerable.Range(100, 300).Select(i => $"entry{i:D3}"));
        store.Set([.. Tagged(0, 100, write: 3), .. Tagged(400, 600, write: 3)]);
        store.Fold();
        var copy = store.Kill();
        var sqlite = copy.SqliteRows();
        var text = Encoding.UTF8.GetString(copy.File);
        Assert.Equal(!zeroesFreedPages, text.Contains("2:entry200:") && sqlite.Keys.Any(key => text.Contains($"2:{key}:")));
        Assert.NotEqual(0u, BinaryPrimitives.ReadUInt32BigEndian(copy.File.AsSpan(FirstTrunkAt)));

        if (lost.Contains("interior")) foreach (var page in PagesOf(copy.File, TableInterior)) Zero(copy.File, page);
        if (lost.Contains("trunk")) Zero(copy.File, BinaryPrimitives.ReadUInt32BigEndian(copy.File.AsSpan(FirstTrunkAt)));
        var read = copy.ReaderRows();

        Assert.All(read, row => Assert.Equal(sqlite[row.Key], row.Value));
        Assert.Equal(allRead ? sqlite.Count : 0, read.Count);
    }

    /// <summary>A store from before freed pages were zeroed, with old rows on its freed pages: its first launch zeroes them and marks the file.</summary>
    /// <remarks>From then on, a leaf that the root does not reach reads, though the freelist is lost too, and no old row comes back.</remarks>
    [Fact]
    public void AFileFromBeforeHasItsFreedPagesZeroedAtItsFirstLaunch()
    {
        var old = FromBefore();
        var sqlite = old.SqliteRows();
        Assert.Contains("1:entry200:", Encoding.UTF8.GetString(old.File));

        var opened = new StoreCopy(old.InFolder(path =>
        {
            using (PrefsFile.Open(path, _ => { })) { }

            return File.ReadAllBytes(path);
        }), null);

        Assert.Equal(FreedPages.ZeroedMark, BinaryPrimitives.ReadInt32BigEndian(opened.File.AsSpan(ApplicationIdAt)));
        Assert.DoesNotContain("1:entry200:", Encoding.UTF8.GetString(opened.File));
        Assert.Equal(sqlite, opened.SqliteRows());
        foreach (var page in PagesOf(opened.File, TableInterior)) Zero(opened.File, page);
        Zero(opened.File, BinaryPrimitives.ReadUInt32BigEndian(opened.File.AsSpan(FirstTrunkAt)));
        Assert.Equal(sqlite, opened.ReaderRows());
    }

    /// <summary>A store from before, on a disk with room for a launch's write but not for zeroing its freed pages: the launch goes on, and the file stays as it was.</summary>
    [Fact]
    public void AFileFromBeforeOnAFullDiskOpensUnmarked()
    {
        var old = FromBefore();
        var sqlite = old.SqliteRows();
        using var disk = new SmallDisk(kibibytes: 1024);
        Directory.CreateDirectory(disk.DataFolder);
        var path = Path.Combine(disk.DataFolder, "prefs.db");
        File.WriteAllBytes(path, old.File);
        disk.Fill(roomLeft: 48 * 1024);

        using (PrefsFile.Open(path, _ => { })) { }

        var opened = new StoreCopy(File.ReadAllBytes(path), null);
        Assert.NotEqual(0u, BinaryPrimitives.ReadUInt32BigEndian(opened.File.AsSpan(FirstTrunkAt + 4)));
        Assert.Equal(0, BinaryPrimitives.ReadInt32BigEndian(opened.File.AsSpan(ApplicationIdAt)));
        Assert.Equal(sqlite, opened.SqliteRows());
    }

    /// <summary>Values and keys of lengths on either side of where a page stops holding a payload whole, and where its share of a long one is largest.</summary>
    [Theory]
    [InlineData(512)]
    [InlineData(1024)]
    [InlineData(4096)]
    public void APayloadOfAnyLengthNearAPagesLimitsReads(int pageSize)
    {
        using var store = new MadeStore(pageSize);
        var (tableMost, indexMost, perOverflowPage) = (LocalPayload.TableLeafMost(pageSize), LocalPayload.IndexMost(pageSize), pageSize - 4);
        var least = LocalPayload.Least(pageSize);
        var values = Near(tableMost).Concat(Near(least + (tableMost - least) + perOverflowPage)).Select((length, i) => ($"v{i:D3}", (object)new byte[length]));
        var keys = Near(indexMost).Concat(Near(least + (indexMost - least) + perOverflowPage)).Select(length => (new string('k', length), (object)1L));
        store.Set([.. values, .. keys]);
        store.Fold();
        var copy = store.Kill();

        var listed = copy.InFolder(path =>
        {
            using var pages = FilePages.Open(path)!;
            return new TableCells(pages).ListedKeys();
        });

        Assert.Equal(copy.SqliteRows(), copy.ReaderRows());
        Assert.Equal(copy.SqliteRows().Keys.Order(), listed!.Order());

        // Lengths of payload from a little under a limit to a little over it, whatever the few bytes that a record's header takes.
        static IEnumerable<int> Near(int limit) => Enumerable.Range(limit - 12, 16);
    }

    /// <summary>A record whose header's sizes no longer add up to its payload's is no row, though its bytes are all there.</summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(2)]
    public void ARecordWhoseSizesDoNotAddUpIsNoRow(int change)
    {
        var copy = MadeStore.Folded([("k", new string('x', 40)), .. Tagged(0, 20, write: 1)]);
        var sqlite = copy.SqliteRows();

        // The record's header: its length, then the key's kind (text of one byte), then the value's (text of 40 bytes).
        var at = copy.File.AsSpan().IndexOf((byte[])[3, 15, 13 + (2 * 40), (byte)'k']);
        copy.File[at + 2] = (byte)(copy.File[at + 2] + change);

        Assert.Equal(sqlite.Where(row => row.Key != "k").ToDictionary(), copy.ReaderRows());
    }

    /// <summary>The header's page size is garbled, and every page is whole: the size is found from the pages, and every row reads.</summary>
    [Theory]
    [InlineData(0x20, 0x00)]
    [InlineData(0x08, 0x00)]
    [InlineData(0x00, 0x01)]
    [InlineData(0x10, 0x01)]
    public void AGarbledPageSizeIsFoundFromThePages(byte high, byte low)
    {
        var copy = MadeStore.Folded(Tagged(0, 118, write: 1));
        var sqlite = copy.SqliteRows();
        (copy.File[16], copy.File[17]) = (high, low);

        Assert.Equal(sqlite, copy.ReaderRows());
    }

    /// <summary>The game's own save with its header damaged: the page size garbled as 10 00 becomes 20 00, or a count of 0x7FFFFFFF pages beside a cell that claims 3 GB on an overflow page that names itself.</summary>
    /// <remarks>The relaunch keeps every entry but the one whose cell was damaged.</remarks>
    [Theory]
    [InlineData("page size")]
    [InlineData("page count and payload")]
    public void ASaveWithADamagedHeaderKeepsEveryEntryThatReads(string damage)
    {
        using var first = new HeadlessHost();
        for (var i = 0; i < 118; i++) Prefs.SetString($"entry{i:D3}", $"{i}:" + new string('v', i * 7));
        Prefs.SetString("long", new string('x', 5000));
        first.Quit();
        var path = PrefsPath(first);
        var saved = Rows(path);
        var file = File.ReadAllBytes(path);
        if (damage == "page size") file[16] = 0x20;
        else
        {
            ClaimHugePayloadOnASelfNamingPage(file, "long");
            MadeStore.SetPageCount(file, int.MaxValue, trusted: true);
            saved.Remove("long");
        }

        File.WriteAllBytes(path, file);

        using var next = first.Relaunch();

        Assert.Equal(saved, Rows(path));
        Assert.Equal(saved.Count, next.RecoveredPrefsEntries);
    }

    /// <summary>The header counts 0x7FFFFFFF pages, as SQLite would trust, and a cell claims 3 GB on an overflow page that names itself as the next.</summary>
    /// <remarks>Nothing is cut: SQLite is left to call the file damaged. Every other row reads, in little time and memory.</remarks>
    [Fact]
    public void AHugeCountAndAHugePayloadCostOnlyTheirRow()
    {
        var copy = MadeStore.Folded([("long", new string('x', 5000)), .. Tagged(0, 118, write: 1)]);
        var sqlite = copy.SqliteRows();
        ClaimHugePayloadOnASelfNamingPage(copy.File, "long");
        MadeStore.SetPageCount(copy.File, int.MaxValue, trusted: true);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        var read = copy.ReaderRows();
        var missing = copy.Missing();
        clock.Stop();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(sqlite.Where(row => row.Key != "long").ToDictionary(), read);
        Assert.Equal(0, missing);
        Assert.InRange(allocated, 0, 20_000_000);
        TestContext.Current.SendDiagnosticMessage($"Read in {clock.ElapsedMilliseconds} ms, {allocated / 1000} kB allocated.");
    }

    /// <summary>A long value's first overflow page names itself as the next: the chain ends there, and the row does not read.</summary>
    /// <remarks>Read on round the loop, the chain would fill the value up to its size with that page's bytes over and over.</remarks>
    [Fact]
    public void AnOverflowChainThatComesBackOnItselfIsNoRow()
    {
        var copy = MadeStore.Folded([("long", new string('x', 10_000)), .. Tagged(0, 20, write: 1)]);
        var sqlite = copy.SqliteRows();
        var overflow = copy.InFolder(path => RowPlaces(path)[KeysByRowid(path).Single(row => row.Value == "long").Key][1].Page);
        BinaryPrimitives.WriteUInt32BigEndian(copy.File.AsSpan((int)(overflow - 1) * PageSize), (uint)overflow);

        Assert.Equal(sqlite.Where(row => row.Key != "long").ToDictionary(), copy.ReaderRows());
    }

    /// <summary>A file cut to its half, whose header also counts 0x7FFFFFFF pages: no more is called missing than was cut.</summary>
    [Fact]
    public void AHugeCountCallsNoMoreMissingThanWasCut()
    {
        var copy = MadeStore.Folded(Tagged(0, 600, write: 1));
        var length = copy.File.Length;
        MadeStore.SetPageCount(copy.File, int.MaxValue, trusted: true);
        copy.File = copy.File[..(length / 2)];

        Assert.InRange(copy.Missing(), 1, length - (length / 2));
    }

    /// <summary>Bytes garbled anywhere in the file or its log, and either of them cut anywhere: the reader gives rows or none, and never throws.</summary>
    [Fact]
    public void NoDamageMakesTheReaderThrow()
    {
        using var store = new MadeStore(pageSize: 1024);
        store.Set([("long", new string('x', 3000)), .. Tagged(0, 60, write: 1)]);
        store.Fold();
        store.Set(Tagged(0, 30, write: 2));
        var copy = store.Kill();
        var (file, log) = (copy.File, copy.Log!);

        var garbles = Gen.Select(Gen.Int[0, file.Length + log.Length - 1], Gen.Byte).Array[1, 12];
        Gen.Select(garbles, Gen.Int[1, file.Length], Gen.Int[0, log.Length]).Sample((garbled, fileCut, logCut) =>
        {
            var damaged = new StoreCopy([.. file], [.. log]);
            foreach (var (at, value) in garbled)
            {
                if (at < file.Length) damaged.File[at] = value;
                else damaged.Log![at - file.Length] = value;
            }

            (damaged.File, damaged.Log) = (damaged.File[..fileCut], damaged.Log![..logCut]);

            damaged.InFolder(path =>
            {
                using var pages = FilePages.Open(path);
                if (pages is null) return;

                _ = new TableCells(pages).Rows();
                _ = new TableCells(pages).ListedKeys();
                _ = pages.Missing;
            });
        }, iter: 300);
    }

    /// <summary>The files of a store from before freed pages were zeroed, whose freed pages hold the rows deleted from its middle.</summary>
    private static StoreCopy FromBefore()
    {
        using var store = new MadeStore(zeroesFreedPages: false);
        store.Set(Tagged(0, 600, write: 1));
        store.Fold();
        store.Delete(Enumerable.Range(100, 300).Select(i => $"entry{i:D3}"));
        store.Fold();
        return store.Kill();
    }

    /// <summary>Text values that name their key and their write, so that an older copy left in a freed page can be found in the file's bytes.</summary>
    private static IEnumerable<(string Key, object Value)> Tagged(int from, int to, int write) =>
        Enumerable.Range(from, to - from).Select(i => ($"entry{i:D3}", (object)$"{write}:entry{i:D3}:{new string((char)('a' + (i % 26)), (i % 7 * 30) + (write > 1 ? 40 : 0))}"));

    private static List<long> PagesOf(byte[] file, byte kind) =>
        [.. Enumerable.Range(2, (file.Length / PageSize) - 1).Where(page => file[(page - 1) * PageSize] == kind).Select(page => (long)page)];

    private static void Zero(byte[] file, long page) => file.AsSpan((int)(page - 1) * PageSize, PageSize).Clear();

    /// <summary>Rewrites a row's cell to claim 3 GB, of which its page holds the least, with an overflow page that points to itself.</summary>
    private static void ClaimHugePayloadOnASelfNamingPage(byte[] file, string key)
    {
        var (rowid, places) = new StoreCopy(file, null).InFolder(path =>
        {
            var rowid = KeysByRowid(path).Single(row => row.Value == key).Key;
            return (rowid, RowPlaces(path)[rowid]);
        });

        var (leaf, overflow) = (places[0].Page, places[1].Page);
        var leafStart = (int)(leaf - 1) * PageSize;
        var least = LocalPayload.Least(PageSize);
        var claimed = least + (((3_000_000_000L - least) / (PageSize - 4)) + 1) * (PageSize - 4);
        var cell = leafStart + CellOf(file.AsSpan(leafStart, PageSize), rowid);
        var written = Varint(claimed).Concat(Varint(rowid)).Concat(new byte[least]).ToArray();
        written.CopyTo(file, cell);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(cell + written.Length), (uint)overflow);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan((int)(overflow - 1) * PageSize), (uint)overflow);
    }

    /// <summary>Where on a table's leaf the cell of a rowid begins.</summary>
    private static int CellOf(ReadOnlySpan<byte> leaf, long rowid)
    {
        for (var i = 0; i < BinaryPrimitives.ReadUInt16BigEndian(leaf[3..]); i++)
        {
            int at = BinaryPrimitives.ReadUInt16BigEndian(leaf[(8 + (2 * i))..]);
            var start = at;
            SqliteVarint.TryRead(leaf, ref at, out _);
            SqliteVarint.TryRead(leaf, ref at, out var found);
            if (found == rowid) return start;
        }

        throw new UnreachableException();
    }

    private static byte[] Varint(long value)
    {
        var bytes = new List<byte> { (byte)(value & 0x7F) };
        for (value >>= 7; value > 0; value >>= 7) bytes.Insert(0, (byte)(0x80 | (value & 0x7F)));
        return [.. bytes];
    }
}
