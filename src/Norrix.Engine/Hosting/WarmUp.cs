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

    private static void OpenDatabase()
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        using var query = new SqliteCommand("SELECT 1", connection);
        query.ExecuteScalar();
    }

    private sealed record Sample(string Text, int Number, DateTime Time, Dictionary<string, List<string>> Lists);
}
