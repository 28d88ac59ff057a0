using Microsoft.Data.Sqlite;
using Norrix.Engine.Storage;

namespace Norrix.Engine.Tests.Storage;

/// <summary>The bytes of a store's file and its log, to damage and then to write out as a folder of their own.</summary>
internal sealed class StoreCopy(byte[] file, byte[]? log)
{
    public byte[] File { get; set; } = file;

    public byte[]? Log { get; set; } = log;

    /// <summary>Writes the files into a new folder, and gives the store's path there.</summary>
    private string WriteOut()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("norrix-copy-").FullName, "prefs.db");
        System.IO.File.WriteAllBytes(path, File);
        if (Log is not null) System.IO.File.WriteAllBytes(path + "-wal", Log);
        return path;
    }



    /// <summary>Each key with its value as SQLite reads the files, from a copy of its own, since SQLite folds a log in as it opens it.</summary>
    public Dictionary<string, string> SqliteRows() => InFolder(path =>
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT key, value FROM prefs", connection);
        using var rows = command.ExecuteReader();
        var read = new Dictionary<string, string>();
        while (rows.Read()) read.Add(rows.GetString(0), Shown(rows.GetValue(1)));
        return read;
    });

    /// <summary>Each key with its value as the page reader reads the files; where a key comes twice, the later row's.</summary>
    public Dictionary<string, string> ReaderRows() => InFolder(path =>
    {
        using var pages = FilePages.Open(path);
        return pages is null ? [] : new TableCells(pages).Rows().Values.GroupBy(row => row.Key).ToDictionary(key => key.Key, key => Shown(key.Last().Value));
    });

    /// <summary>How many bytes the reader finds missing, as a launch asks before it lets SQLite open the file.</summary>
    public long Missing() => InFolder(ShortPrefsFile.Missing);

    /// <summary>What <paramref name="read"/> gives of the files, written out into a folder of their own that is deleted after.</summary>
    public T InFolder<T>(Func<string, T> read)
    {
        var path = WriteOut();
        try
        {
            return read(path);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    public void InFolder(Action<string> use) => InFolder(path =>
    {
        use(path);
        return true;
    });

    public static string Shown(object value) => value switch
    {
        byte[] bytes => $"blob {Convert.ToHexString(bytes)}",
        string text => $"text {text}",
        long number => $"integer {number}",
        double number => $"real {number:R}",
        _ => $"{value.GetType().Name} {value}",
    };
}
