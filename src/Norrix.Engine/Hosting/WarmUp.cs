using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Hosting;

/// <summary>Uses each of the engine's libraries once, on other threads, since the first use is what makes a start slow.</summary>
public static class WarmUp
{
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <g transform="rotate(9)"><rect width="4" height="4" rx="1" fill="#123456"/><circle r="2" opacity=".5"/><path d="M0 0h4q2 2 0 4z" stroke="#fff"/></g>
        </svg>
        """;

    /// <summary>Returns at once. A library that cannot be loaded fails again where it is really needed, and is reported there.</summary>
    public static void Begin()
    {
        Task.Run(() => Sprite.Svg(nameof(WarmUp), () => Drawing).ToPicture(1, 1));
        Task.Run(() => Json.Read<Sample[]>(Json.Write(new Sample[] { new("", 0, DateTime.UnixEpoch, []) })));
        Task.Run(() =>
        {
            OpenDatabase();
            foreach (var weight in Enum.GetValues<FontWeight>()) FontFace.Of(weight, isItalic: false).Shape("a");
            Sprite.Of(Enum.Parse<Icon>(nameof(Icon.Home))).ToPicture(1, 1);
        });
    }

    /// <summary>Reads the SVG files of a folder under content/ on another thread, so that no screen's first visit has to.</summary>
    public static void ReadDrawings(string folder) => Task.Run(() =>
    {
        foreach (var file in Directory.EnumerateFiles(Resources.PathOf(folder), "*.svg", SearchOption.AllDirectories))
        {
            _ = Sprite.Svg(Path.GetRelativePath(Resources.Folder, file).Replace('\\', '/')).Size;
        }
    });

    private static void OpenDatabase()
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        using var query = new SqliteCommand("SELECT 1", connection);
        query.ExecuteScalar();
    }

    private sealed record Sample(string Text, int Number, DateTime Time, Dictionary<string, List<string>> Lists);
}
