using System.Text;

namespace Norrix.Engine.Hosting;

/// <summary>Rehearses first uses on other threads, outside every launch, since the first use is what makes a start slow.</summary>
/// <remarks>The engine's own rehearsals are here; the game lists all that a launch rehearses, its own among them.</remarks>
public static class WarmUp
{
    /// <summary>Long enough for several of the widest vectors, of 64 bytes.</summary>
    private const int LongestSearch = 256;

    /// <summary>Returns at once, and runs each rehearsal on a thread of the pool, with no launch: none may need one.</summary>
    /// <remarks>
    /// A task keeps the context that it was started in, and with it the running launch, if there is one; a rehearsal that read from
    /// it would hold the launch's state from another thread. A library that cannot be loaded fails again where it is really needed,
    /// and is reported there.
    /// </remarks>
    public static void Begin(params IEnumerable<Action> rehearsals)
    {
        foreach (var rehearsal in rehearsals) OutsideTheLaunch(rehearsal);
    }

    /// <summary>Runs work on a thread of the pool, without the launch of the calling code.</summary>
    public static void OutsideTheLaunch(Action work)
    {
        if (ExecutionContext.IsFlowSuppressed())
        {
            Task.Run(work);
            return;
        }

        using (ExecutionContext.SuppressFlow()) Task.Run(work);
    }

    /// <summary>Reads all the drawings of a folder under content/, so that no screen's first visit has to.</summary>
    public static Action Drawings(string folder) => () =>
    {
        foreach (var file in Directory.EnumerateFiles(Resources.PathOf(folder), $"*{PictureSprite.Extension}", SearchOption.AllDirectories))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(Resources.Folder, file), null).Replace('\\', '/');
            _ = Sprite.Drawing(name).Size;
        }
    };

    /// <summary>Writes and reads a record with one of each kind of member.</summary>
    public static void Records() => Json.Read<Sample[]>(Json.Write(new Sample[] { new("", 0, DateTime.UnixEpoch, []) }));

    /// <summary>Opens the database library, shapes a letter in each weight and makes an icon.</summary>
    public static void Libraries()
    {
        SqliteLibrary.EnsureLoaded();
        foreach (var weight in Enum.GetValues<FontWeight>()) FontFace.Of(weight, isItalic: false).Shape("a");
        Sprite.Of(Enum.Parse<Icon>(nameof(Icon.Home))).ToPicture(1, 1);
    }

    /// <summary>
    /// Searches, checks and transcodes texts of each length as saving does: the runtime's code for this processor's vector
    /// instructions is compiled at its first use, which was the first checkpoint's, 15 to 20 methods on the main thread.
    /// </summary>
    public static void TextSearch()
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

    private sealed record Sample(string Text, int Number, DateTime Time, Dictionary<string, List<string>> Lists);
}
