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

    private static object? Sql(HeadlessHost host, string statement)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(host.DataFolder, "prefs.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }
}
