using System.Text;

namespace Norrix.Engine.Hosting;

/// <summary>Uses each of the engine's libraries once, on other threads, since the first use is what makes a start slow.</summary>
public static class WarmUp
{
    /// <summary>Long enough for several of the widest vectors, of 64 bytes.</summary>
    private const int LongestSearch = 256;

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
            SqliteLibrary.EnsureLoaded();
            foreach (var weight in Enum.GetValues<FontWeight>()) FontFace.Of(weight, isItalic: false).Shape("a");
            Sprite.Of(Enum.Parse<Icon>(nameof(Icon.Home))).ToPicture(1, 1);
        });
        Task.Run(SearchText);
    }

    /// <summary>
    /// Searches, checks and transcodes texts of each length as saving does: the runtime's code for this processor's vector
    /// instructions is compiled at its first use, which was the first checkpoint's, 15 to 20 methods on the main thread.
    /// </summary>
    private static void SearchText()
    {
        for (var length = 1; length <= LongestSearch; length *= 2)
        {
            var text = new string('a', length);
            var bytes = Encoding.UTF8.GetBytes(text + "\u00e9");
            _ = Ascii.IsValid(text) && Ascii.IsValid(bytes);
            _ = text.AsSpan().IndexOfAny("\u00e9\u00e8\u00ea\u00e0\u00e7\u20ac\u00a3");
            _ = Encoding.UTF8.GetString(bytes);
        }
    }

    private static void ReadDrawings(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(Resources.PathOf(folder), $"*{PictureSprite.Extension}", SearchOption.AllDirectories))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(Resources.Folder, file), null).Replace('\\', '/');
            _ = Sprite.Drawing(name).Size;
        }
    }

    private sealed record Sample(string Text, int Number, DateTime Time, Dictionary<string, List<string>> Lists);
}
