namespace Norrix.Engine.Hosting;

/// <summary>The read-only files that ship with the application, named by their path under content/.</summary>
public static class Resources
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's text, or null when no such file ships.</summary>
    public static string? Text(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;
}
