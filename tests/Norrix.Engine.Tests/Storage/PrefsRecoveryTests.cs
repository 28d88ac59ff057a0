using static Norrix.Engine.Tests.Storage.SavedFiles;

namespace Norrix.Engine.Tests.Storage;

/// <summary>What a damaged save still holds comes back whole, on real files: no more, no less, and never an older value in place of one that read.</summary>
public sealed class PrefsRecoveryTests(PrefsRecoveryTests.PlayedSave played) : IClassFixture<PrefsRecoveryTests.PlayedSave>
{
    private const int Entries = 48;
    private const string PrefsBackupName = "prefs.db.backup";

    /// <summary>A file cut at lengths that fall inside the table's pages, its index's, and the overflow pages of its long records.</summary>
    /// <remarks>
    /// Every row whose cell, and every byte that its value has on overflow pages, lies before the cut is kept with its exact value, as
    /// the file's own layout shows; the other rows come from the backup, with its older values, if there is one, and are lost if not.
    /// </remarks>
    [Theory]
    [MemberData(nameof(Cuts))]
    public void EveryRowWhoseBytesACutLeftWholeIsKept(int cut, bool hasBackup)
    {
        using var host = played.Copy();
        var path = PrefsPath(host);
        var (saved, backedUp) = (Rows(path), Rows(path + ".backup"));
        if (!hasBackup) File.Delete(path + ".backup");
        var keys = KeysByRowid(path);
        var whole = CellEnds(path).Where(cell => cell.Value <= cut).ToDictionary(cell => keys[cell.Key], cell => saved[keys[cell.Key]]);
        Assert.InRange(cut, 1, new FileInfo(path).Length - 1);
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..cut]);

        using var next = host.Relaunch();

        var expected = hasBackup ? saved.Keys.ToDictionary(key => key, key => whole.GetValueOrDefault(key) ?? backedUp[key]) : whole;
        Assert.Equal(expected, Rows(path));
        Assert.Equal((whole.Count, expected.Count - whole.Count), (next.RecoveredPrefsEntries, next.RestoredPrefsEntries));
        Assert.Contains("prefs.db was cut short", Assert.Single(next.Logged(LogKind.Error)));
    }

    /// <summary>A launch was killed with its last flush in the write-ahead log, and then the file beside the log was cut short.</summary>
    /// <remarks>The log holds the pages of the first and the last entries, the latter past every cut: those rows are kept, with the log's values.</remarks>
    [Theory]
    [InlineData(0.3)]
    [InlineData(0.6)]
    [InlineData(0.9)]
    public void AFileCutBesideItsLogIsFoundCutAndKeepsWhatTheLogAndItsWholeBytesHold(double share)
    {
        using var host = played.Copy();
        var path = PrefsPath(host);
        File.Delete(path + ".backup");
        var killed = host.Relaunch();
        Prefs.SetInt("entry00", 7);
        Prefs.SetString("entry47", "changed since");
        Assert.True(Prefs.Flush());
        var left = Take(path);
        killed.Kill();
        PutBack(left);
        var folded = Folded(path, path + ".folded");
        var (saved, keys, logged) = (Rows(folded), KeysByRowid(folded), LoggedPages(path));
        var cut = (int)(new FileInfo(path).Length * share);
        var whole = RowPlaces(folded).Where(row => row.Value.All(place => place.End <= cut || logged.Contains(place.Page)))
            .ToDictionary(row => keys[row.Key], row => saved[keys[row.Key]]);
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..cut]);

        using var next = killed.Relaunch();

        Assert.Equal(whole, Rows(path));
        Assert.Equal(("integer 7", "text 'changed since'"), (Rows(path)["entry00"], Rows(path)["entry47"]));
        Assert.InRange(whole.Count, 2, Entries - 1);
        Assert.Equal(whole.Count, next.RecoveredPrefsEntries);
        Assert.Contains("prefs.db was cut short", Assert.Single(next.Logged(LogKind.Error)));
        Assert.True(File.Exists(next.DamagedPrefsFile + "-wal"), "The log was not kept with the damaged file.");
    }

    /// <summary>A backup that a disk garbled since it was made, or one from before hashes were kept, gives nothing back, and is kept
    /// aside where no later backup replaces it; a sound one does, its hash written in either case, alone or with the file's name.</summary>
    /// <remarks>The index of the half that is left reads whole, so each entry that it lists and that reads nowhere is counted as lost.</remarks>
    [Theory]
    [InlineData("sound", "")]
    [InlineData("hashed in lower case", "")]
    [InlineData("hashed with its name", "")]
    [InlineData("garbled", "prefs.db.backup was not used, as it no longer holds what it held when it was made; it is kept as prefs.db.backup.refused-1.")]
    [InlineData("without a hash", "prefs.db.backup was not used, as no hash of it was kept when it was made; it is kept as prefs.db.backup.refused-1.")]
    public void ABackupIsUsedOnlyIfItHoldsWhatItHeldWhenItWasMade(string backup, string logged)
    {
        using var host = played.Copy();
        var path = PrefsPath(host);
        var (saved, backedUp) = (Rows(path), Rows(path + ".backup"));
        var hash = File.ReadAllText(path + ".backup-hash").Trim();
        if (backup == "hashed in lower case") File.WriteAllText(path + ".backup-hash", hash.ToLowerInvariant() + "\n");
        if (backup == "hashed with its name") File.WriteAllText(path + ".backup-hash", $"{hash.ToLowerInvariant()}  prefs.db.backup\n");
        if (backup == "garbled") Garble(path + ".backup", at: new FileInfo(path + ".backup").Length / 2, count: 16);
        if (backup == "without a hash") File.Delete(path + ".backup-hash");
        var refused = logged.Length > 0 ? File.ReadAllBytes(path + ".backup") : null;
        var cut = (int)new FileInfo(path).Length / 2;
        var whole = CellEnds(path).Where(cell => cell.Value <= cut).Select(cell => KeysByRowid(path)[cell.Key]).ToHashSet();
        Assert.True(IsLeaf(path, RootPage(path, "sqlite_autoindex_prefs_1")) && RootPage(path, "sqlite_autoindex_prefs_1") * 4096 <= cut);
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..cut]);

        using var next = host.Relaunch();

        var isUsed = logged.Length == 0;
        var lost = saved.Count - whole.Count;
        var expected = saved.Keys.Where(key => whole.Contains(key) || isUsed).ToDictionary(key => key, key => whole.Contains(key) ? saved[key] : backedUp[key]);
        Assert.Equal(expected, Rows(path));
        Assert.Equal(isUsed ? (lost, 0) : (0, lost), (next.RestoredPrefsEntries, next.LostPrefsEntries));
        var texts = saved.Keys.Where(key => saved[key].StartsWith("text")).ToList();
        Assert.Equal(texts.Where(key => isUsed && !whole.Contains(key)), texts.Where(key => SafeRead.Entry(key, parse: text => text).IsOlderCopy));
        Assert.EndsWith($"kept as {next.DamagedPrefsFile}.{(isUsed ? $" The {lost} entries that it lost were taken from an older copy." : $" The {lost} entries that it still listed could be read neither from it nor from an older copy, and are lost. {logged}")}",
            Assert.Single(next.Logged(LogKind.Error)));
        if (isUsed) return;

        next.Run(61);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(path + ".backup"), TimeSpan.FromSeconds(10)), "No backup was made at the fold.");
        next.Quit();
        Assert.Equal(refused, File.ReadAllBytes(path + ".backup.refused-1"));
        Assert.Equal(path + ".backup.refused-1", next.RefusedPrefsBackup);
    }

    /// <summary>A file that is missing, or holds less than its header, beside a backup: SQLite would start it afresh, and the next
    /// backup would be of that. It is restored from the backup, its entries read as the older copy, and the next backup holds as much.</summary>
    [Theory]
    [InlineData(-1, "prefs.db is missing, though its backup is there.")]
    [InlineData(0, "prefs.db is empty, though its backup is there.")]
    [InlineData(1, "prefs.db holds 1 byte, less than its header alone.")]
    [InlineData(99, "prefs.db holds 99 bytes, less than its header alone.")]
    public void AFileWithoutItsHeaderBesideABackupIsRestoredFromIt(int length, string damage)
    {
        using var host = played.Copy();
        var path = PrefsPath(host);
        var backedUp = Rows(Copied(path + ".backup"));
        var left = File.ReadAllBytes(path)[..Math.Max(0, length)];
        if (length < 0) File.Delete(path);
        else File.WriteAllBytes(path, left);

        using var next = host.Relaunch();

        Assert.Equal(backedUp, Rows(path));
        Assert.Equal((0, Entries, 0), (next.RecoveredPrefsEntries, next.RestoredPrefsEntries, next.LostPrefsEntries));
        Assert.Equal(length < 0 ? "" : path + ".damaged-1", next.DamagedPrefsFile);
        if (length >= 0) Assert.Equal(left, File.ReadAllBytes(next.DamagedPrefsFile!));
        var where = length < 0 ? "there was no file to keep" : $"the damaged file is kept as {path}.damaged-1";
        Assert.Equal($"prefs.db is damaged. {damage} Nothing of it could be read; {where}. The {Entries} entries that it lost were taken from an older copy.",
            Assert.Single(next.Logged(LogKind.Error)));
        Assert.True(SafeRead.Entry("entry02", parse: text => text).IsOlderCopy);

        next.Run(61);
        Assert.True(SpinWait.SpinUntil(() => new FileInfo(path + "-wal").Length == 0, TimeSpan.FromSeconds(10)), "The log was not folded.");
        next.Quit();
        Assert.Equal(backedUp, Rows(Copied(path + ".backup")));
    }

    /// <summary>A record garbled on the disk inside a sound page, which no launch reads before the next backup is made: that backup
    /// keeps the older copy, so the launch that reads the record takes it from there. An entry that an earlier launch rewrote after its
    /// backup, and that reads as well, is taken as the file holds it; one that the launch wrote, or read soundly, is taken as the file holds it, even where it reads worse to the store.</summary>
    [Fact]
    public void ABackupKeepsTheOlderCopyOfAnEntryGarbledOnTheDiskThatNoLaunchHasReadYet()
    {
        using var first = new HeadlessHost();
        var path = PrefsPath(first);
        var solved = Enumerable.Range(1, 6).Select(day => $"c2026010{day}").ToList();
        Prefs.SetJson("solved", solved);
        Prefs.SetJson("level", new { n = 1 });
        Prefs.SetInt("coins", 5);
        Prefs.SetJson("name", new { first = "Ann" });
        first.Run(61);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(path + ".backup"), TimeSpan.FromSeconds(10)), "No backup was made at the fold.");
        Prefs.SetJson("level", new { n = 2 });
        Prefs.SetString("name", "Ann");
        first.Quit();
        Garble(path, File.ReadAllBytes(path).AsSpan().IndexOf("\"c20260103"u8), count: 20);
        Assert.Equal("ok", Sql(path, "PRAGMA integrity_check"));

        using var second = first.Relaunch();
        Prefs.SetString("coins", "7");
        Assert.Equal("Ann", SafeRead.Entry("name", parse: text => text).Value);
        second.Run(61);
        Assert.True(SpinWait.SpinUntil(() => new FileInfo(path + "-wal").Length == 0, TimeSpan.FromSeconds(10)), "The log was not folded.");
        second.Quit();

        var backedUp = Rows(Copied(path + ".backup"));
        Assert.Equal(("text '{\"n\":2}'", "text '7'", "text 'Ann'"), (backedUp["level"], backedUp["coins"], backedUp["name"]));
        using var third = second.Relaunch();
        var reading = SafeRead.Entry<List<string>>("solved");

        Assert.Equal(solved, reading.Value);
        Assert.True(reading.IsOlderCopy);
        Assert.Equal(["solved"], third.PrefsEntriesTakenFromBackup);
    }

    /// <summary>A backup that cannot be put in place, here as the old one cannot be replaced, leaves the old one in use: its hash is
    /// still kept beside it.</summary>
    [Fact]
    public void ABackupThatCannotBePutInPlaceLeavesTheOldOneUsable()
    {
        Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only root may make a file that even root cannot replace.");
        using var host = played.Copy();
        var path = PrefsPath(host);
        var old = File.ReadAllBytes(path + ".backup");
        var next = host.Relaunch();
        Prefs.SetInt("entry00", 99);
        using (Unwritable(path + ".backup"))
        {
            next.Run(61);
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(path + "-wal").Length == 0, TimeSpan.FromSeconds(10)), "The log was not folded.");
            next.Quit();
        }

        Assert.Equal(old, File.ReadAllBytes(path + ".backup"));
        Assert.DoesNotContain(Directory.GetFiles(next.DataFolder), file => file.Contains("-new"));
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..4_500]);

        using var third = next.Relaunch();

        Assert.Equal("", third.PrefsBackupRefusal);
        Assert.InRange(third.RestoredPrefsEntries, 1, Entries);
    }

    /// <summary>A backup from before hashes were kept, beside a sound file: the next backup does not replace it, but sets it aside, and
    /// the log says so.</summary>
    [Fact]
    public void ABackupWithoutAHashIsKeptAsideByTheNextBackup()
    {
        using var host = played.Copy();
        var path = PrefsPath(host);
        File.Delete(path + ".backup-hash");
        var old = File.ReadAllBytes(path + ".backup");

        using var next = host.Relaunch();
        Prefs.SetInt("entry00", 99);
        next.Run(61);
        Assert.True(SpinWait.SpinUntil(() => Logs(next), TimeSpan.FromSeconds(10)), "Nothing was logged.");
        next.Quit();

        Assert.Equal(old, File.ReadAllBytes(path + ".backup.refused-1"));
        Assert.Equal("integer 99", Rows(Copied(path + ".backup"))["entry00"]);
        Assert.Equal(["prefs.db.backup was not used, as no hash of it was kept when it was made; it is kept as prefs.db.backup.refused-1. The new backup was made from prefs.db alone."],
            next.Logged(LogKind.Warning));
    }

    /// <summary>A launch killed while it made a backup leaves the copy half made, with SQLite's journal or log for it: the next deletes them.</summary>
    [Fact]
    public void WhatAKilledBackupLeftIsDeletedAndTheBackupIsAsItWas()
    {
        using var host = played.Copy();
        var path = PrefsPath(host);
        var before = Snapshot(host.DataFolder);
        foreach (var suffix in (string[])["-new", "-new-journal", "-new-wal", "-new-shm", "-hash-new"]) File.WriteAllText(path + ".backup" + suffix, "half");

        using var next = host.Relaunch();
        next.Quit();

        Assert.Equal(before.Keys.Order(), Snapshot(host.DataFolder).Keys.Order());
        Assert.Equal(before[PrefsBackupName], Snapshot(host.DataFolder)[PrefsBackupName]);
    }

    /// <summary>Bytes garbled inside a record that SQLite's check cannot see: the record is set aside, and the backup's copy taken.</summary>
    /// <remarks>Where the backup does not hold a copy that reads, the launch makes no backup, so that the one there is kept as it is.</remarks>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEntryThatDoesNotReadIsTakenFromTheBackup(bool backupHoldsIt)
    {
        using var first = new HeadlessHost();
        var path = PrefsPath(first);
        var solved = Enumerable.Range(1, 6).Select(day => $"c2026010{day}").ToList();
        Prefs.SetJson("solved", solved);
        if (!backupHoldsIt) Prefs.SetString("solved", "");
        first.Run(61);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(path + ".backup"), TimeSpan.FromSeconds(10)), "No backup was made at the fold.");
        Prefs.SetJson("solved", solved.Append("c20260107"));
        first.Quit();
        var backup = File.ReadAllBytes(path + ".backup");
        var at = File.ReadAllBytes(path).AsSpan().IndexOf("\"c20260103"u8);
        Garble(path, at, count: 20);
        Assert.Equal("ok", Sql(path, "PRAGMA integrity_check"));

        using var second = first.Relaunch();
        var reading = SafeRead.Entry<List<string>>("solved");
        second.Run(61);

        // The fold empties the log, then makes the backup, if it does, before the writer lets the launch end.
        Assert.True(SpinWait.SpinUntil(() => new FileInfo(path + "-wal").Length == 0, TimeSpan.FromSeconds(10)), "The log was not folded.");
        second.Quit();

        Assert.Equal(backupHoldsIt ? solved : null, reading.Value);
        Assert.Equal(backupHoldsIt ? ["solved"] : [], second.PrefsEntriesTakenFromBackup);
        Assert.StartsWith("The saved entry \"solved\" cannot be read", second.Logged(LogKind.Error)[0]);
        Assert.Equal(backupHoldsIt ? ["The saved entry \"solved\" was taken from an older copy."] : [], second.Logged(LogKind.Warning));
        Assert.Contains("\"solved.damaged\"", Rows(path).Keys.Select(key => $"\"{key}\""));
        Assert.Equal(backupHoldsIt ? [] : ["solved"], second.PrefsEntriesLost);

        // The launch made a backup at its fold, which still holds the older copy of the entry that did not read.
        Assert.NotEqual(backup, File.ReadAllBytes(path + ".backup"));
        Assert.Equal(backupHoldsIt ? Rows(path)["solved"] : "text ''", Rows(Copied(path + ".backup"))["solved"]);
    }

    /// <summary>Runs a frame, in which the store logs what its writer found, and tells whether a warning is logged by now.</summary>
    private static bool Logs(HeadlessHost host)
    {
        host.Run(0.1f);
        return host.Logged(LogKind.Warning).Count > 0;
    }

    private static bool IsLeaf(string file, long page) => ReadPage(file, page)[0] is 10 or 13;

    /// <summary>A copy of a file to read with SQLite, which may leave files of its own beside it.</summary>
    private static string Copied(string file)
    {
        File.Copy(file, file + ".read", overwrite: true);
        return file + ".read";
    }

    /// <summary>Overwrites bytes of a file with others, as a disk that garbles a sector can.</summary>
    private static void Garble(string file, long at, int count)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
        stream.Position = at;
        stream.Write(Enumerable.Repeat((byte)0x01, count).ToArray());
    }

    /// <summary>Cut lengths spread over the whole file, at 1,999 bytes apart so that they land at many offsets in a page.</summary>
    public static TheoryData<int, bool> Cuts()
    {
        var data = new TheoryData<int, bool>();
        foreach (var hasBackup in (bool[])[false, true])
        {
            for (var cut = 4_500; cut < 60_000; cut += 1_999) data.Add(cut, hasBackup);
        }

        return data;
    }

    /// <summary>Two launches: the first makes a backup at its first fold, the second changes every value, so that each differs from the backup's.</summary>
    public sealed class PlayedSave
    {
        private readonly Dictionary<string, byte[]> m_Files;

        public PlayedSave()
        {
            using var first = new HeadlessHost();
            var path = PrefsPath(first);
            Save(launch: 1);
            first.Run(61);
            Assert.True(SpinWait.SpinUntil(() => File.Exists(path + ".backup"), TimeSpan.FromSeconds(10)), "No backup was made at the fold.");
            using var second = first.Relaunch();
            Save(launch: 2);
            second.Quit();
            m_Files = Directory.GetFiles(second.DataFolder, "prefs.db*").ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        }

        /// <summary>A launch that has quit, on a folder of its own that holds the played save.</summary>
        public HeadlessHost Copy()
        {
            var host = new HeadlessHost();
            host.Quit();
            foreach (var (name, bytes) in m_Files) File.WriteAllBytes(Path.Combine(host.DataFolder, name), bytes);
            return host;
        }
    }

    /// <summary>Values of every kind and of many lengths, a few of them so long that they go on over pages of their own.</summary>
    private static void Save(int launch)
    {
        for (var i = 0; i < Entries; i++)
        {
            var key = $"entry{i:D2}";
            switch (i % 6)
            {
                case 0:
                    Prefs.SetInt(key, (i * 1_000) + launch);
                    break;
                case 1:
                    Prefs.SetFloat(key, (i / 7f) + launch);
                    break;
                case 5 when i % 12 == 5:
                    Prefs.SetString(key, Board(launch, i, cells: 250 + (i * 10)));
                    break;
                default:
                    Prefs.SetString(key, $"é\0😀' {launch}:" + Board(launch, i, cells: i * 3));
                    break;
            }
        }

        Assert.True(Prefs.Flush());
    }

    private static string Board(int launch, int entry, int cells) =>
        string.Concat(Enumerable.Range(0, cells).Select(cell => $"{{\"cell\":{cell},\"letter\":\"{(char)('A' + ((launch + entry + cell) % 26))}\"}}"));
}
