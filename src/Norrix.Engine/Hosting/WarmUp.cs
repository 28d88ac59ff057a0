using Microsoft.Data.Sqlite;

namespace Norrix.Engine.Hosting;

/// <summary>Uses each of the engine's libraries once, on other threads, since the first use is what makes a start slow.</summary>
public static class WarmUp
{
    /// <summary>Returns at once. A library that cannot be loaded fails again where it is really needed, and is reported there.</summary>
    /// <param name="artFolder">Under content/. All its drawings are read, so that no screen's first visit has to.</param>
    /// <param name="rehearsals">The game's own first uses, such as reading its saved entries, each on a thread of its own.</param>
    public static void Begin(string artFolder, params IEnumerable<Action> rehearsals)
    {
        Task.Run(() => ReadDrawings(artFolder));
        foreach (var rehearsal in rehearsals) Task.Run(rehearsal);
        Task.Run(() => Json.Read<Sample[]>(Json.Write(new Sample[] { new("", 0, DateTime.UnixEpoch, []) })));
        Task.Run(() =>
        {
            OpenDatabase();
            foreach (var weight in Enum.GetValues<FontWeight>()) FontFace.Of(weight, isItalic: false).Shape("a");
            Sprite.Of(Enum.Parse<Icon>(nameof(Icon.Home))).ToPicture(1, 1);
        });
    }

    private static void ReadDrawings(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(Resources.PathOf(folder), $"*{PictureSprite.Extension}", SearchOption.AllDirectories))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(Resources.Folder, file), null).Replace('\\', '/');
            _ = Sprite.Drawing(name).Size;
        }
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
