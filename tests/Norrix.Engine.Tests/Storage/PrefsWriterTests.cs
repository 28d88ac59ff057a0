/*
 * Tests a background preferences writer against a real SQLite file in a temporary folder. Each
 * test hands over a flush that fails, waits for the trouble to be reported with nothing written,
 * then hands over a second flush and expects both to be written. The results are read through a
 * fresh connection once the writer has been closed.
 */
using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Tests.Storage;

public sealed class PrefsWriterTests : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(10);

    private readonly string m_Folder = Directory.CreateTempSubdirectory("norrix-writer-").FullName;

    /// <summary>
    /// This property hides the Path class here, so the class needs its full name.
    /// </summary>
    private string Path => System.IO.Path.Combine(m_Folder, "prefs.db");

    [Fact]
    public void AFullDiskIsNamedAndWhatFailedIsWrittenWithTheNextFlushOnceThereIsRoom()
    {
        var connection = Open();
        // The inner query runs first, so the limit equals the pages already in use and the file
        // cannot grow to hold the long board value.
        Execute(connection, $"PRAGMA max_page_count = {Execute(connection, "PRAGMA page_count")}");
        using var writer = new PrefsWriter(connection);

        var first = writer.HandOver([new("board", new string('x', 100_000)), new("coins", 5)]);
        var state = writer.WaitFor(first, s_Patience);
        Assert.Equal((PrefsTrouble.DiskFull, 0L), (state.Trouble, state.Written));

        // The writer pauses before it tries again, so the connection is free for a moment.
        Execute(connection, "PRAGMA max_page_count = 1000000");
        var second = writer.HandOver([new("coins", 6), new("stars", 3)]);
        Assert.Equal(new WriterState(second, second, PrefsTrouble.None, ""), writer.WaitFor(second, s_Patience));
        writer.Close(s_Patience);

        using var reader = Open();
        // The board comes from the failed flush; 9 is coins 6 plus stars 3, so the newer coins
        // replaced the kept 5.
        Assert.Equal((100_000L, 9L), (Execute(reader, "SELECT length(value) FROM prefs WHERE key = 'board'"),
            Execute(reader, "SELECT sum(value) FROM prefs WHERE key != 'board'")));
    }

    /// <summary>Whatever a write throws, the writer's thread goes on: the flush is kept, and written with a later one.</summary>
    [Fact]
    public void AFlushThatThrowsAnythingIsKeptAndTriedAgain()
    {
        using var writer = new PrefsWriter(Open());

        // The driver cannot store an object of its own kind, and says so with an exception that is not SQLite's.
        var first = writer.HandOver([new("coins", 5), new("odd", new object())]);
        var state = writer.WaitFor(first, s_Patience);
        Assert.Equal((PrefsTrouble.CannotWrite, 0L), (state.Trouble, state.Written));

        // The null takes the place of the value that cannot be stored and leaves no row, while
        // coins 5 survives from the first flush.
        var second = writer.HandOver([new("odd", null), new("stars", 3)]);
        Assert.Equal(new WriterState(second, second, PrefsTrouble.None, ""), writer.WaitFor(second, s_Patience));
        writer.Close(s_Patience);

        using var reader = Open();
        Assert.Equal("coins 5, stars 3", Execute(reader, "SELECT group_concat(key || ' ' || value, ', ') FROM (SELECT * FROM prefs ORDER BY key)"));
    }

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    private static object? Execute(SqliteConnection connection, string statement)
    {
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection($"Data Source={Path};Pooling=False");
        connection.Open();
        // The table may already exist, as each test opens the file twice. The value column has no
        // type, so integers and text keep their own kinds.
        Execute(connection, "PRAGMA journal_mode = WAL; CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
        return connection;
    }
}
