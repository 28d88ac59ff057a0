using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Storage;

/// <summary>The database library, loaded once for the process and outside every launch, and the one way to connect to a file of the store's.</summary>
/// <remarks>
/// At its first connection the library starts a timer of its own that lasts as long as the process, and a timer keeps the context
/// that it was started in: started inside a launch, it would keep that launch, and all that it holds, from ever being freed.
/// </remarks>
public static class SqliteLibrary
{
    private static readonly Lazy<bool> s_Loaded = new(Load);

    /// <summary>Loads the library unless it is loaded already. A connection opened after this holds no launch.</summary>
    public static void EnsureLoaded() => _ = s_Loaded.Value;

    /// <summary>A connection to a file, not yet open, with the library loaded.</summary>
    /// <remarks>
    /// No pool, so that closing the connection lets go of the file at once, for a move or a delete; and the driver waits a second at
    /// most for a lock, where a frame may be waiting on it. The writer's own statements wait for none.
    /// </remarks>
    internal static SqliteConnection Connect(string path, bool readOnly = false)
    {
        EnsureLoaded();
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = 1,
        };
        return new SqliteConnection(options.ToString());
    }

    private static bool Load()
    {
        if (ExecutionContext.IsFlowSuppressed()) OpenOne();
        else using (ExecutionContext.SuppressFlow()) OpenOne();
        return true;
    }

    private static void OpenOne()
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        using var query = new SqliteCommand("SELECT 1", connection);
        query.ExecuteScalar();
    }
}
