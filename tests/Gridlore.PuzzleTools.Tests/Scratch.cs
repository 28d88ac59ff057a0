/*
 * Gives a test a content folder of its own, made on construction and deleted with all it holds on
 * Dispose. Files get there by Borrow, which copies real ones, or by writing to PathOf; Run then
 * works on the folder if its Root is passed as the content argument.
 */
using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Tests;

/// <summary>A temporary folder, and the tool's command line to use on it.</summary>
public sealed class Scratch : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("gridlore-puzzles-").FullName;

    /// <summary>
    /// Each access makes a new ContentFolder, so nothing an earlier instance held is carried over.
    /// </summary>
    public ContentFolder Content => new(Root);

    public static (int Exit, string Output, string Error) Run(params string[] args)
    {
        using StringWriter output = new(), error = new();
        // The tuple is evaluated from left to right, so the command has finished before the
        // writers are read.
        return (Commands.Run(args, output, error), output.ToString(), error.ToString());
    }

    /// <summary>
    /// Makes the parent folders too, so that callers can write or copy to the path at once. The
    /// file must be relative, as Path.Combine drops Root before a rooted path.
    /// </summary>
    public string PathOf(string file)
    {
        var path = Path.Combine(Root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <summary>Copies files of the real content here.</summary>
    public void Borrow(params IEnumerable<string> files)
    {
        // File.Copy does not overwrite, so borrowing a file that is already here throws.
        foreach (var file in files)
            File.Copy(Path.Combine(ContentFolder.Locate(), file), PathOf(file));
    }

    public void BorrowBank() => Borrow([.. new ContentFolder(ContentFolder.Locate()).BankFiles, ContentFolder.LivelyFile, ContentFolder.TiredFile, ContentFolder.ObscureFile]);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
