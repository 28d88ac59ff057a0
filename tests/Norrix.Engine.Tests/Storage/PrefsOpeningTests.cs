using Microsoft.Data.Sqlite;
using static Norrix.Engine.Tests.Storage.SavedFiles;

namespace Norrix.Engine.Tests.Storage;

/// <summary>Opening the saved game on real files: damaged ones give back what still reads, and a refused launch changes nothing.</summary>
public sealed class PrefsOpeningTests
{
    private const int Entries = 600;

    [Fact]
    public void ADamagedIndexPageCostsNothing()
    {
        using var first = new HeadlessHost();
        SaveAPlayersWorth();
        first.Quit();
        var path = PrefsPath(first);
        var saved = Rows(path);
        Spoil(path, RootPage(path, "sqlite_autoindex_prefs_1"));
        var damaged = File.ReadAllBytes(path);

        using var second = first.Relaunch();

        Prefs.SetInt("coins", 6);
        Assert.True(Prefs.Flush());
        Assert.Equal(damaged, File.ReadAllBytes(second.DamagedPrefsFile!));
        Assert.Equal(Entries, second.RecoveredPrefsEntries);
        Assert.Contains($"The {Entries} entries that could still be read were kept", Assert.Single(second.Logged(LogKind.Error)));
        Assert.Equal("ok", Sql(path, "PRAGMA integrity_check"));
        Assert.Equal(saved, Rows(path).Where(row => row.Key != "coins").ToDictionary());

        second.MarkDamageSeen();
        using var third = second.Relaunch();

        Assert.Null(third.DamagedPrefsFile);
        Assert.Equal((6, Entries + 1), (Prefs.GetInt("coins"), Prefs.Keys.Count));
    }

    /// <summary>A file cut short, as by a copy or a disk that stopped half-way: by a page, by less, by more, or to its middle.</summary>
    /// <remarks>A row of the page that is cut in two is kept if its cell ends before the cut, and only then.</remarks>
    [Theory]
    [InlineData(1, 4096)]
    [InlineData(1, 100)]
    [InlineData(1, 4196)]
    [InlineData(0.5, 1000)]
    public void AFileCutShortCostsOnlyTheRowsOfWhatWasCutOff(double share, int less)
    {
        using var first = new HeadlessHost();
        SaveAPlayersWorth();
        first.Quit();
        var path = PrefsPath(first);
        var saved = Rows(path);
        var keys = KeysByRowid(path);
        var length = (long)(new FileInfo(path).Length * share) - less;
        var whole = CellEnds(path).Where(cell => cell.Value <= length).ToDictionary(cell => keys[cell.Key], cell => saved[keys[cell.Key]]);
        using (var file = new FileStream(path, FileMode.Open)) file.SetLength(length);
        var cut = File.ReadAllBytes(path);

        using var second = first.Relaunch();

        Assert.InRange(whole.Count, 1, Entries - 1);
        Assert.Equal(whole, Rows(path));
        Assert.Equal((whole.Count, whole.Count), (second.RecoveredPrefsEntries, Prefs.Keys.Count));
        Assert.Contains("prefs.db was cut short", Assert.Single(second.Logged(LogKind.Error)));
        Assert.Equal(cut, File.ReadAllBytes(second.DamagedPrefsFile!));
        Assert.DoesNotContain(Directory.GetFiles(first.DataFolder), file => file.Contains(".reading-") || file.EndsWith(".recovered"));
    }

    /// <summary>The record that is rewritten most, and grows, takes its new pages from the end of the file, which a cut loses first;
    /// and a spoiled first page costs every entry. The launch before made a backup at its first fold, and this one rewrote that record,
    /// added an entry and deleted one.</summary>
    [Theory]
    [InlineData("cut by a page")]
    [InlineData("its first page spoiled")]
    public void WhatADamagedFileLostComesBackFromTheBackupOfAnEarlierLaunch(string damage)
    {
        using var first = new HeadlessHost();
        SaveAPlayersWorth();
        Prefs.SetString("solved", Solved(1_500));
        var path = PrefsPath(first);
        first.Run(61);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(path + ".backup"), TimeSpan.FromSeconds(10)), "No backup was made at the fold.");
        using var second = first.Relaunch();
        Prefs.SetString("solved", Solved(1_800));
        Prefs.SetInt("coins", 5);
        Prefs.Delete("c20260000");
        second.Quit();
        var (saved, backedUp) = (Rows(path), Rows(path + ".backup"));
        var isCut = damage == "cut by a page";
        if (isCut) File.WriteAllBytes(path, File.ReadAllBytes(path)[..^4096]);
        else Spoil(path, 1);

        using var third = second.Relaunch();

        // A deleted entry stays deleted where the damaged file's index still lists what it holds; without it, it comes back.
        var expected = isCut ? new Dictionary<string, string>(saved) { ["solved"] = backedUp["solved"] } : backedUp;
        Assert.Equal(expected, Rows(path));
        Assert.Equal(isCut ? (saved.Count - 1, 1) : (0, backedUp.Count), (third.RecoveredPrefsEntries, third.RestoredPrefsEntries));
        Assert.Equal(expected.Count, Prefs.Keys.Count);
        Assert.Contains(isCut ? "The 1 entry that it lost was taken from an older copy." : $"The {backedUp.Count} entries that it lost were taken",
            Assert.Single(third.Logged(LogKind.Error)));
    }

    /// <summary>The launch that recovered was killed before its notice was dismissed: at the put-in-place, before it, or a second in.</summary>
    [Theory]
    [InlineData("before the new file was in place")]
    [InlineData("once the new file was in place")]
    [InlineData("a second into the launch")]
    public void ARecoveryWhoseLaunchWasKilledIsToldOfAtTheNext(string killed)
    {
        using var first = new HeadlessHost();
        SaveAPlayersWorth();
        first.Quit();
        var path = PrefsPath(first);
        Spoil(path, RootPage(path, "sqlite_autoindex_prefs_1"));
        var damaged = path + ".damaged-1";
        var recovering = first;
        if (killed == "a second into the launch")
        {
            recovering = first.Relaunch();
            recovering.Run(1);
            recovering.Kill();
        }
        else
        {
            PrefsRecovery.Recover(path, "SQLite's check of prefs.db finds: damage.");
            if (killed == "before the new file was in place") File.Move(path, path + ".recovered");
        }

        using var second = recovering.Relaunch();

        Assert.Equal((damaged, Entries), (second.DamagedPrefsFile, second.RecoveredPrefsEntries));
        Assert.Contains($"The {Entries} entries that could still be read were kept", Assert.Single(second.Logged(LogKind.Error)));
        Assert.Equal(Entries, Prefs.Keys.Count);

        second.MarkDamageSeen();
        using var third = second.Relaunch();

        Assert.Null(third.DamagedPrefsFile);
        Assert.Empty(third.Logged(LogKind.Error));
        Assert.Equal(Entries, Prefs.Keys.Count);
    }

    /// <summary>Every page reads, but the index still lists an entry that was deleted, as when a write was torn between two pages.</summary>
    [Fact]
    public void AnIndexThatNoLongerMatchesItsTableCostsNothing()
    {
        using var first = new HeadlessHost();
        foreach (var key in (string[])["coins", "streak", "board"]) Prefs.SetInt(key, 5);
        first.Quit();
        var path = PrefsPath(first);
        var index = RootPage(path, "sqlite_autoindex_prefs_1");
        var before = ReadPage(path, index);
        using var between = first.Relaunch();
        Prefs.Delete("board");
        Prefs.SetInt("bonus", 7);
        between.Quit();
        WritePage(path, index, before);

        using var second = between.Relaunch();

        Prefs.SetInt("board", 6);
        Assert.True(Prefs.Flush());
        Prefs.Delete("bonus");
        Assert.True(Prefs.Flush());
        Assert.NotNull(second.DamagedPrefsFile);

        using var third = second.Relaunch();

        Assert.Equal(["board", "coins", "streak"], Prefs.Keys.Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(1)]
    public void ADamagedPageOfTheTableCostsOnlyTheEntriesOnIt(double where)
    {
        using var first = new HeadlessHost();
        SaveAPlayersWorth();
        first.Quit();
        var path = PrefsPath(first);
        var saved = Rows(path);
        var leaves = TableLeaves(path);
        Assert.True(leaves.Count > 10, $"{leaves.Count} pages");
        var (page, lost) = leaves[(int)Math.Round(where * (leaves.Count - 1))];
        Spoil(path, page);

        using var second = first.Relaunch();

        var kept = Rows(path);
        Assert.NotNull(second.DamagedPrefsFile);
        Assert.Equal((Entries - lost, Entries - lost), (second.RecoveredPrefsEntries, kept.Count));
        Assert.All(kept, row => Assert.Equal(saved[row.Key], row.Value));
        Assert.Equal("ok", Sql(path, "PRAGMA integrity_check"));
        Assert.Equal(kept.Count, Prefs.Keys.Count);
    }

    [Fact]
    public void ARecoveryCutShortBeforeItsNewFileWasInPlaceIsFinished()
    {
        using var first = new HeadlessHost();
        Prefs.SetInt("coins", 5);
        first.Quit();
        var path = PrefsPath(first);
        File.Move(path, path + ".recovered");

        using var second = first.Relaunch();

        Assert.Equal(5, Prefs.GetInt("coins"));
        Assert.False(File.Exists(path + ".recovered"));
    }

    /// <summary>With little room, the new file does not fit; with room for it, the launch's first write does not, and the recovery is undone.</summary>
    /// <remarks>A file cut short is read from copies, which take room too.</remarks>
    [Theory]
    [InlineData(false, false, 64, "prefs.db is damaged, and what could still be read of it cannot be saved")]
    [InlineData(false, true, 16, "prefs.db cannot be saved to, as the disk")]
    [InlineData(true, false, 64, "prefs.db is damaged, and what could still be read of it cannot be saved")]
    public void ADamagedFileWhoseRecoveryFindsNoRoomIsLeftInPlace(bool isCut, bool hasRoomForTheNewFile, int kibibytesMore, string refused)
    {
        Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only root may mount the small disk that this needs.");
        using var disk = new SmallDisk(kibibytes: 2048);
        using (var first = new HeadlessHost(settings => settings with { DataFolder = disk.DataFolder }))
        {
            SaveAPlayersWorth();
        }

        var path = Path.Combine(disk.DataFolder, "prefs.db");
        var length = (int)new FileInfo(path).Length;
        if (isCut) File.WriteAllBytes(path, File.ReadAllBytes(path)[..^100]);
        else Spoil(path, RootPage(path, "sqlite_autoindex_prefs_1"));
        disk.Fill(roomLeft: (hasRoomForTheNewFile ? length : 0) + (kibibytesMore * 1024));
        var before = Snapshot(disk.DataFolder);

        var refusal = Assert.Throws<LaunchException>(() => new HeadlessHost(settings => settings with { DataFolder = disk.DataFolder }));

        Assert.Contains(refused, refusal.Message);
        Assert.Equal(before, Snapshot(disk.DataFolder));
        disk.Free();
        using var second = new HeadlessHost(settings => settings with { DataFolder = disk.DataFolder });
        Assert.Equal(isCut ? Entries - 1 : Entries, second.RecoveredPrefsEntries);
    }

    /// <summary>The new file could not be put in place, as where another program took it away once the damaged one was set aside.</summary>
    [Fact]
    public void ANewFileThatCannotBePutInPlacePutsTheDamagedOneBack()
    {
        using var first = new HeadlessHost();
        Prefs.SetInt("coins", 5);
        first.Quit();
        var path = PrefsPath(first);
        var before = Snapshot(first.DataFolder);
        File.Move(path, path + ".damaged-1");
        File.WriteAllText(RecoveryNotice.FileFor(path), "prefs.db.damaged-1\n1\nThe check finds damage.");

        Assert.ThrowsAny<IOException>(() => PrefsRecovery.PutInPlace(path, path + ".damaged-1"));

        Assert.Equal(before, Snapshot(first.DataFolder));
    }

    [Fact]
    public void AWalThatIsAFolderRefusesTheLaunchAndLeavesTheFolderAsItWas()
    {
        using var first = new HeadlessHost();
        Prefs.SetInt("coins", 5);
        first.Quit();
        Directory.CreateDirectory(PrefsPath(first) + "-wal");
        var before = Snapshot(first.DataFolder);

        var refusal = Assert.Throws<LaunchException>(() => first.Relaunch());

        Assert.Contains("prefs.db-wal is a folder", refusal.Message);
        Assert.Equal(before, Snapshot(first.DataFolder));
    }

    /// <summary>A copy of the game that another user ran on the folder, and that was killed, leaves these files behind.</summary>
    [Theory]
    [InlineData("-wal")]
    [InlineData("-shm")]
    public void AFileBesideTheStoreThatCannotBeWrittenRefusesTheLaunch(string suffix)
    {
        using var first = new HeadlessHost();
        Prefs.SetInt("coins", 5);
        Prefs.Flush();
        var path = PrefsPath(first);
        var left = Take(path);
        first.Kill();
        PutBack(left);
        var before = Snapshot(first.DataFolder);

        using (Unwritable(path + suffix))
        {
            var refusal = Assert.Throws<LaunchException>(() => first.Relaunch());

            Assert.Contains($"prefs.db{suffix} can be read but not written", refusal.Message);
            Assert.Equal(before, Snapshot(first.DataFolder));
        }

        using var second = first.Relaunch();
        Assert.Equal(5, Prefs.GetInt("coins"));
    }

    [Fact]
    public void AFileThatAnotherProgramHoldsRefusesTheLaunch()
    {
        using var first = new HeadlessHost();
        Prefs.SetInt("coins", 5);
        first.Quit();
        var path = PrefsPath(first);

        using (var other = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            other.Open();
            using var hold = new SqliteCommand("BEGIN IMMEDIATE", other);
            hold.ExecuteNonQuery();

            var refusal = Assert.Throws<LaunchException>(() => first.Relaunch());

            Assert.Contains("prefs.db cannot be saved to, as another program is using it", refusal.Message);
        }

        using var second = first.Relaunch();
        Assert.Equal(5, Prefs.GetInt("coins"));
    }

    [Theory]
    [InlineData(true, 0)] // Not even SQLite's shared memory can be made.
    [InlineData(true, 32 * 1024)] // The shared memory fits, but a page of the log does not.
    [InlineData(false, 0)]
    public void AFullDiskRefusesTheLaunchAndLeavesNoFileBehind(bool hasPlayed, int roomLeft)
    {
        Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only root may mount the small disk that this needs.");
        using var disk = new SmallDisk(kibibytes: 1024);
        Directory.CreateDirectory(disk.DataFolder);
        if (hasPlayed)
        {
            using var first = new HeadlessHost(settings => settings with { DataFolder = disk.DataFolder });
            Prefs.SetInt("coins", 5);
            first.Quit();
        }

        disk.Fill(roomLeft);
        var before = Snapshot(disk.DataFolder);

        var refusal = Assert.Throws<LaunchException>(() => new HeadlessHost(settings => settings with { DataFolder = disk.DataFolder }));

        Assert.Matches("prefs.db cannot be saved to, as the disk (is|may be) full", refusal.Message);
        Assert.Equal(before, Snapshot(disk.DataFolder));
        disk.Free();
        using var second = new HeadlessHost(settings => settings with { DataFolder = disk.DataFolder });
        Assert.Equal(hasPlayed ? 5 : 0, Prefs.GetInt("coins"));
    }

    /// <summary>A record of solved puzzles, which grows by a few bytes with each one.</summary>
    private static string Solved(int count) => string.Join(',', Enumerable.Range(0, count).Select(id => $"c2026{id:D5}"));

    /// <summary>Values of every kind, some as long as a board's record, so that the table and its index span many pages.</summary>
    private static void SaveAPlayersWorth()
    {
        for (var i = 0; i < Entries; i++)
        {
            var key = $"c2026{i:D4}";
            switch (i % 4)
            {
                case 0:
                    Prefs.SetInt(key, i * -37);
                    break;
                case 1:
                    Prefs.SetFloat(key, i % 8 == 1 ? float.NaN : i / 7f);
                    break;
                case 2:
                    Prefs.SetString(key, $"é\0😀' {i}");
                    break;
                default:
                    Prefs.SetString(key, string.Concat(Enumerable.Range(0, 60).Select(cell => $"{{\"cell\":{cell},\"letter\":\"{(char)('A' + ((i + cell) % 26))}\"}}")));
                    break;
            }
        }

        Assert.True(Prefs.Flush());
    }
}
