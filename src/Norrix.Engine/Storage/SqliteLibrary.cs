using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Storage;

/// <summary>The database library, loaded once for the process and outside every launch.</summary>
/// <remarks>
/// At its first connection the library starts a timer of its own that lasts as long as the process, and a timer keeps the context
/// that it was started in: started inside a launch, it would keep that launch, and all that it holds, from ever being freed.
/// </remarks>
public static class SqliteLibrary
{
    private static readonly Lazy<bool> s_Loaded = new(Load);

    /// <summary>Loads the library unless it is loaded already. A connection opened after this holds no launch.</summary>
    public static void EnsureLoaded() => _ = s_Loaded.Value;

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
