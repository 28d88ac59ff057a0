namespace Norrix.Engine.Storage;

/// <summary>Tells a store's file that was cut short, as by a copy or a disk that stopped half-way.</summary>
/// <remarks>
/// SQLite refuses a file that ends before the pages that its header counts, so that nothing of it can be read; and it reads a last
/// page that was cut in the middle as if zeros followed, so that a value may come back with zeros for its end, and pass the check.
/// A file with a write-ahead log may lack pages that the log holds, as where a kill cut a checkpoint short, since SQLite reads
/// those from the log; but a page that the log does not hold is missing from such a file as from any other. A header whose count of
/// pages damage made larger than any page that the file still refers to tells no cut: that file is left to SQLite, which finds it
/// damaged, and the message says so rather than that terabytes are missing.
/// </remarks>
internal static class ShortPrefsFile
{
    /// <summary>How many bytes of the file's pages are missing: none where it is whole, or is not a SQLite file that SQLite could judge.</summary>
    public static long Missing(string path)
    {
        using var pages = FilePages.Open(path);
        return pages?.Missing ?? 0;
    }
}
