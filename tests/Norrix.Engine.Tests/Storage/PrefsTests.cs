using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Tests.Storage;

public sealed class PrefsTests
{
    [Fact]
    public void AKillKeepsWhatWasFlushedAndNothingElse()
    {
        using var first = new HeadlessHost();
        Prefs.SetString("digits", "007");
        Prefs.SetString("text", "é\0😀'");
        Prefs.SetInt("int", int.MinValue);
        Prefs.SetFloat("whole float", 2);
        Prefs.SetFloat("no number", float.NaN);
        Prefs.SetInt("deleted", 1);
        Prefs.Flush();
        Prefs.Delete("deleted");
        Prefs.Flush();
        Prefs.SetInt("unflushed", 1);
        first.Kill();

        using var second = first.Relaunch();

        Assert.Equal(["digits", "int", "no number", "text", "whole float"], Prefs.Keys.Order());
        Assert.Equal(("007", "é\0😀'"), (Prefs.GetString("digits"), Prefs.GetString("text")));
        Assert.Equal((int.MinValue, 2f, float.NaN), (Prefs.GetInt("int"), Prefs.GetFloat("whole float"), Prefs.GetFloat("no number")));
        Assert.Equal(-1, Prefs.GetInt("digits", fallback: -1));
    }

    [Fact]
    public void AFailedFlushWritesNothingAndDropsNothing()
    {
        using var host = new HeadlessHost();
        Sql(host, "CREATE TRIGGER full BEFORE INSERT ON prefs WHEN (SELECT count(*) FROM prefs) = 1 BEGIN SELECT RAISE(ABORT, 'full'); END");
        Prefs.SetInt("coins", 5);
        Prefs.SetInt("stars", 3);

        Assert.False(Prefs.Flush());
        Assert.Equal(0L, Sql(host, "SELECT count(*) FROM prefs"));
        Assert.Single(host.Logged(LogKind.Error));

        Sql(host, "DROP TRIGGER full");
        Assert.True(Prefs.Flush());
        Assert.Equal(8L, Sql(host, "SELECT sum(value) FROM prefs"));
    }

    [Fact]
    public void AFlushWritesOnlyWhatChanged()
    {
        using var host = new HeadlessHost();
        Prefs.SetString("same", "a");
        Prefs.SetString("changed", "a");
        Prefs.Flush();
        Sql(host, "UPDATE prefs SET value = 'untouched'");

        Prefs.SetString("same", "a");
        Prefs.SetString("changed", "b");
        Prefs.Flush();

        Assert.Equal("same", Sql(host, "SELECT group_concat(key) FROM prefs WHERE value = 'untouched'"));
    }

    /// <summary>A key saved again keeps its row, and so its place in the file, while its value takes each kind as it stands.</summary>
    [Fact]
    public void AKeySavedAgainKeepsItsRowAndTakesTheNewValuesKind()
    {
        using var host = new HeadlessHost();
        foreach (var key in (string[])["streak", "wallet", "board"]) Prefs.SetInt(key, 1);
        Assert.True(Prefs.Flush());
        var rowids = RowIds(host);

        (Action Save, string Stored)[] saves =
        [
            (() => Prefs.SetString("wallet", "7"), "text '7'"),
            (() => Prefs.SetFloat("wallet", 1.5f), "real 1.5"),
            (() => Prefs.SetFloat("wallet", float.NaN), "null NULL"),
            (() => Prefs.SetString("wallet", ""), "text ''"),
            (() => Prefs.SetInt("wallet", int.MaxValue), "integer 2147483647"),
        ];
        foreach (var (save, stored) in saves)
        {
            save();
            Prefs.SetInt("board", Prefs.GetInt("board") + 1);
            Assert.True(Prefs.Flush());

            Assert.Equal(stored, SavedFiles.Rows(SavedFiles.PrefsPath(host))["wallet"]);
            Assert.Equal(rowids, RowIds(host));
        }

        static string RowIds(HeadlessHost host) => (string)Sql(host, "SELECT group_concat(key || ' ' || id, ', ') FROM (SELECT key, rowid AS id FROM prefs ORDER BY key)")!;
    }

    [Fact]
    public void CheckpointsReachTheDiskInTheOrderTheyWereMade()
    {
        using var first = new HeadlessHost();
        for (var i = 1; i <= 300; i++)
        {
            Prefs.SetInt("last", i);
            Prefs.SetInt($"step {i}", i);
            if (i % 3 == 0) Prefs.Delete($"step {i - 1}");
            first.Checkpoint();
        }

        first.Kill();
        using var second = first.Relaunch();

        Assert.Equal(300, Prefs.GetInt("last"));
        Assert.Equal(Enumerable.Range(1, 300).Sum(i => i % 3 == 2 ? 0 : i), Prefs.Keys.Where(key => key.StartsWith("step")).Sum(key => Prefs.GetInt(key)));
    }

    [Fact]
    public void ALockedFileHoldsNoFrameIsReportedOnceAndCatchesUpWhenTheLockGoes()
    {
        using var host = new HeadlessHost();
        Prefs.SetInt("coins", 5);
        Assert.True(Prefs.Flush());

        using (Lock(host))
        {
            Prefs.SetInt("coins", 6);
            Assert.True(Time(host.Checkpoint) < s_NoFrameHeld, "A checkpoint waited for the lock.");
            RunUntil(host, () => Prefs.Trouble == PrefsTrouble.FileInUse);

            // Whatever must be on disk at once cannot be, and the game is not held up for it either.
            Prefs.SetInt("coins", 7);
            var flushed = true;
            Assert.True(Time(() => flushed = Prefs.Flush()) < s_NoFrameHeld, "A flush waited for the lock.");
            Assert.False(flushed);
            for (var i = 0; i < 3; i++) host.Checkpoint();
            RunFor(host, TimeSpan.FromSeconds(2.5));
            Assert.Equal(5L, Sql(host, "SELECT value FROM prefs WHERE key = 'coins'"));
        }

        RunUntil(host, () => Prefs.Trouble == PrefsTrouble.None);
        Assert.Equal(7L, Sql(host, "SELECT value FROM prefs WHERE key = 'coins'"));
        Assert.Single(host.Logged(LogKind.Error), error => error.Contains("database is locked"));
        Assert.Contains("prefs.db is written again.", host.Logged(LogKind.Log));
    }

    /// <summary>A purchase or a solve while another program holds the file: the frame goes on, and the writer writes it once it can.</summary>
    [Fact]
    public void TheFirstFlushUnderALockHoldsNoFrameAndIsWrittenAsSoonAsTheLockGoes()
    {
        using var host = new HeadlessHost();
        Prefs.SetInt("coins", 5);
        Assert.True(Prefs.Flush());

        using (Lock(host))
        {
            Prefs.SetInt("coins", 6);
            var flushed = true;
            var held = Time(() => flushed = Prefs.Flush());
            Assert.True(held < s_NoFrameHeld, $"The first flush under a lock held the frame for {held.TotalMilliseconds:F0} ms.");
            Assert.False(flushed);
        }

        // No frame runs and nothing more is handed over: the writer tries again on its own.
        Assert.True(SpinWait.SpinUntil(() => (long)Sql(host, "SELECT value FROM prefs WHERE key = 'coins'")! == 6, TimeSpan.FromSeconds(5)));
        Assert.Empty(host.Logged(LogKind.Error));
    }

    [Theory]
    [InlineData(1.5)]
    [InlineData(2.5)]
    public void QuittingWaitsOutALockThatPasses(double lockSeconds)
    {
        using var first = new HeadlessHost();
        Prefs.SetInt("coins", 5);
        Prefs.Flush();
        var held = Lock(first);
        Prefs.SetInt("coins", 6);
        using var release = new Timer(_ => held.Dispose(), null, TimeSpan.FromSeconds(lockSeconds), Timeout.InfiniteTimeSpan);

        first.Quit();

        Assert.Equal(6L, Sql(first, "SELECT value FROM prefs WHERE key = 'coins'"));
        Assert.DoesNotContain(first.Logged(LogKind.Error), error => error.Contains("before quitting"));
    }

    /// <summary>Windows ends a process some five seconds after its console is closed, so the loss must be in game.log before then.</summary>
    [Fact]
    public void QuittingOnALockThatStaysEndsWithinItsTimeAndLogsTheLossFirst()
    {
        using var first = new HeadlessHost();
        Prefs.SetInt("coins", 5);
        Prefs.Flush();
        using var held = Lock(first);
        Prefs.SetInt("coins", 6);
        var start = Stopwatch.GetTimestamp();
        var lossLogged = TimeSpan.Zero;
        first.Launch.Log.WrittenOnAnyThread += entry =>
        {
            if (entry.Text.Contains("the latest progress is lost")) lossLogged = Stopwatch.GetElapsedTime(start);
        };

        first.RequestQuit();
        first.Step();

        var quit = Stopwatch.GetElapsedTime(start);
        Assert.True(first.HasLetGo);
        Assert.InRange(quit, TimeSpan.FromSeconds(3), Host.LongestQuit);
        Assert.InRange(lossLogged, TimeSpan.FromSeconds(3), Host.LongestQuit - TimeSpan.FromMilliseconds(250));
        Assert.Contains("the latest progress is lost", File.ReadAllText(Path.Combine(first.DataFolder, "game.log")));
    }

    /// <summary>The log grows with every flush until a fold empties it, so on a small disk the log is what fills it, with old copies
    /// of the very pages that the file holds already: folded in, it gives the room back.</summary>
    [Fact]
    public void ALogThatFillsTheDiskIsFoldedInAndNothingPlayedIsLost()
    {
        const int Letters = 40;
        Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only root may mount the small disk that this needs.");
        using var disk = new SmallDisk(kibibytes: 256);
        using var first = new HeadlessHost(settings => settings with { DataFolder = disk.DataFolder });
        var path = SavedFiles.PrefsPath(first);
        for (var i = 0; i < 10; i++) Prefs.SetString($"solved {i}", new string('s', 4_000));
        Prefs.SetString("board", Board(0));
        Assert.True(Prefs.Flush());

        // As in a played folder, the save lies in the file, folded in at the launch's first minute.
        first.Run(61);
        Assert.True(SpinWait.SpinUntil(() => new FileInfo(path + "-wal").Length == 0, TimeSpan.FromSeconds(5)));

        var failures = 0;
        for (var letter = 1; letter <= Letters; letter++)
        {
            Prefs.SetInt("letters", letter);
            Prefs.SetString("board", Board(letter));
            if (!Prefs.Flush()) failures++;
            first.Run(1);
        }

        Assert.InRange(failures, 1, Letters / 4);
        Assert.Equal(PrefsTrouble.None, Prefs.Trouble);
        first.Quit();
        using var second = first.Relaunch();

        Assert.Equal((Letters, Board(Letters)), (Prefs.GetInt("letters"), Prefs.GetString("board")));

        static string Board(int letters) => string.Concat(Enumerable.Range(0, 8_000).Select(i => i < letters ? 'A' : '-'));
    }

    /// <summary>A kill leaves the write-ahead log beside the file; damaged, it loses what it held, but only since the last fold.</summary>
    [Theory]
    [InlineData("cut")]
    [InlineData("noise")]
    [InlineData("empty")]
    public void DamageToTheLogAfterAKillCostsOnlyWhatCameAfterTheLastFold(string damage)
    {
        using var first = new HeadlessHost();
        var path = SavedFiles.PrefsPath(first);
        Play(first, seconds: 61);

        // The minute's fold waits for a quiet moment on the writer's thread, and empties the log.
        SpinWait.SpinUntil(() => new FileInfo(path + "-wal").Length == 0, TimeSpan.FromSeconds(5));
        Play(first, seconds: 30);
        Assert.True(Prefs.Flush());
        var left = SavedFiles.Take(path);
        first.Kill();
        SavedFiles.PutBack(left);
        Spoil(path + "-wal", damage);

        using var second = first.Relaunch();

        Assert.Null(second.DamagedPrefsFile);
        var letters = Prefs.GetInt("letters");
        Assert.InRange(letters, 59, 91);
        Assert.Equal(letters, Prefs.Keys.Count(key => key.StartsWith("letter ")));
        Assert.True(Prefs.Has($"letter {letters}"));

        static void Play(HeadlessHost host, int seconds)
        {
            for (var i = 0; i < seconds; i++)
            {
                var letters = Prefs.GetInt("letters") + 1;
                Prefs.SetInt("letters", letters);
                Prefs.SetString($"letter {letters}", "A");
                host.Run(1);
            }
        }

        static void Spoil(string file, string damage)
        {
            var bytes = File.ReadAllBytes(file);
            Assert.NotEmpty(bytes);
            if (damage == "noise") new Random(7).NextBytes(bytes);
            File.WriteAllBytes(file, damage switch { "cut" => bytes[..(bytes.Length / 2)], "empty" => [], _ => bytes });
        }
    }

    /// <summary>SQLite folds the log without checking it, so a log damaged under a running game would spoil pages written long before.</summary>
    /// <remarks>
    /// The first change's page is written to the log before the damage and never after it, so only that copy of it is there. A page
    /// garbled under its frame's whole header is told only by the frame's checksum.
    /// </remarks>
    [Theory]
    [InlineData("noise", false)]
    [InlineData("noise", true)]
    [InlineData("cut", true)]
    [InlineData("page", false)]
    [InlineData("page", true)]
    public void DamageToTheLogDuringPlayLosesNothing(string damage, bool foldsBeforeQuitting)
    {
        using var first = new HeadlessHost();
        var path = SavedFiles.PrefsPath(first);
        for (var i = 0; i < 300; i++) Prefs.SetString($"board {i:000}", new string('o', 100));
        Assert.True(Prefs.Flush());
        Fold(first, path);
        Prefs.SetString("board 010", "solved");
        Assert.True(Prefs.Flush());

        const int LogHeader = 32, FrameHeader = 24, Page = 4096;
        var log = File.ReadAllBytes(path + "-wal");
        new Random(7).NextBytes(damage == "page" ? log.AsSpan(LogHeader + FrameHeader, Page) : log);
        File.WriteAllBytes(path + "-wal", damage == "cut" ? log[..(log.Length / 2)] : log);
        Prefs.SetString("board 290", "solved");
        Assert.True(Prefs.Flush());
        if (foldsBeforeQuitting) Fold(first, path);

        first.Quit();
        Assert.Equal("ok", SavedFiles.Sql(path, "PRAGMA integrity_check"));
        using var second = first.Relaunch();

        Assert.Null(second.DamagedPrefsFile);
        Assert.Equal(300, Prefs.Keys.Count(key => key.StartsWith("board ")));
        Assert.Equal(("solved", "solved"), (Prefs.GetString("board 010"), Prefs.GetString("board 290")));

        // The minute's fold waits for a quiet moment on the writer's thread.
        static void Fold(HeadlessHost host, string path)
        {
            host.Run(61);
            SpinWait.SpinUntil(() => new FileInfo(path + "-wal") is { Exists: true, Length: 0 }, TimeSpan.FromSeconds(5));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void AnUnreadableFileIsSetAsideAsItWas(int intactBytes)
    {
        using var first = new HeadlessHost();
        Prefs.SetInt("coins", 5);
        first.Quit();
        var path = Path.Combine(first.DataFolder, "prefs.db");
        var bytes = File.ReadAllBytes(path);
        bytes.AsSpan(intactBytes).Fill(0x55);
        File.WriteAllBytes(path, bytes);

        using var second = first.Relaunch();

        Assert.Equal(bytes, File.ReadAllBytes(second.DamagedPrefsFile!));
        Assert.Equal(0, second.RecoveredPrefsEntries);
        Assert.Single(second.Logged(LogKind.Error));
        Prefs.SetInt("coins", 1);
        Assert.True(Prefs.Flush());
    }

    [Fact]
    public void AFileThatCanOnlyBeReadRefusesTheLaunch()
    {
        using var first = new HeadlessHost();
        Prefs.SetInt("coins", 5);
        first.Quit();
        var path = Path.Combine(first.DataFolder, "prefs.db");
        var before = SavedFiles.Snapshot(first.DataFolder);

        using (SavedFiles.Unwritable(path))
        {
            var refusal = Assert.Throws<LaunchException>(() => first.Relaunch());

            Assert.Contains("prefs.db can be read but not written", refusal.Message);
            Assert.Equal(before, SavedFiles.Snapshot(first.DataFolder));
        }

        Assert.Equal(5L, Sql(first, "SELECT value FROM prefs WHERE key = 'coins'"));
    }

    /// <summary>Well under a second, which is how long the writer waits for a lock, on a busy machine.</summary>
    private static readonly TimeSpan s_NoFrameHeld = TimeSpan.FromMilliseconds(300);

    private static TimeSpan Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Steps frames in real time, so that the writer's thread and its waits for the lock go on meanwhile.</summary>
    private static void RunUntil(HeadlessHost host, Func<bool> condition)
    {
        var done = SpinWait.SpinUntil(() =>
        {
            host.Step(6);
            Thread.Sleep(10);
            return condition();
        }, TimeSpan.FromSeconds(20));
        Assert.True(done, $"The store's trouble is still {Prefs.Trouble}.");
    }

    private static void RunFor(HeadlessHost host, TimeSpan time) => SpinWait.SpinUntil(() =>
    {
        host.Step(6);
        Thread.Sleep(10);
        return false;
    }, time);

    /// <summary>Another program that holds the write lock on prefs.db until it is disposed of.</summary>
    private static SqliteConnection Lock(HeadlessHost host)
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(host.DataFolder, "prefs.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("BEGIN IMMEDIATE", connection);
        command.ExecuteNonQuery();
        return connection;
    }

    private static object? Sql(HeadlessHost host, string statement)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(host.DataFolder, "prefs.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }
}
